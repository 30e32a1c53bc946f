/*
 * Checks where anchored UI elements end up on screen. Layouts are built with Place, put on a
 * canvas whose coordinates have their origin in the centre, and compared through AssertCovers,
 * which takes the expected corners in those canvas coordinates.
 */
namespace Zumbralo.Engine.Tests.UI;

public class AnchorTests : EngineTest
{
    [Fact]
    public void ElementsPinAndStretchAndFollowAParentThatChangesSize()
    {
        var corner = Place.At(Anchor.TopRight, -100f, -50f, 80f, 40f);
        var filler = Place.Fill(left: 10f, bottom: 20f, right: 30f, top: 40f);
        var strip = Place.BottomStrip(height: 100f, gap: 5f);
        var panel = Place.At(0f, 0f, 400f, 600f);
        SpawnCanvas(new SceneObject("Panel", panel)
        {
            new SceneObject("Corner", corner),
            new SceneObject("Filler", filler),
            new SceneObject("Strip", strip),
        });
        // The panel spans (-200, -300) to (200, 300). The corner's centre is its top right plus
        // (-100, -50), so (100, 250), and half of 80 by 40 on either side gives these bounds.
        AssertCovers(corner, (60f, 230f), (140f, 270f));
        AssertCovers(filler, (-190f, -280f), (170f, 260f));
        AssertCovers(strip, (-200f, -295f), (200f, -195f));

        (panel.SizeDelta, panel.Pivot) = (new Vector2(500f, 800f), Anchor.BottomLeft);
        // With its pivot at the bottom left the panel now spans (0, 0) to (500, 800), so the same
        // offsets put the corner's centre at (400, 750).
        AssertCovers(corner, (360f, 730f), (440f, 770f));
        AssertCovers(filler, (10f, 20f), (470f, 760f));
        AssertCovers(strip, (0f, 5f), (500f, 105f));
    }

    [Fact]
    public void AnElementScalesAboutItsPivotAndCanBeSentToAWorldPoint()
    {
        var element = Place.At(Anchor.Left, 0f, 0f, 100f, 100f);
        element.Pivot = Anchor.Left;
        SpawnCanvas(new SceneObject("Element", element).Scaled(2f));
        AssertCovers(element, (-540f, -100f), (-340f, 100f));

        element.Position = element.ScreenToWorld(OnCanvas(0f, 300f), Camera.Showing(Layers.UI)!);
        // The anchor is the canvas's left edge at -540, so canvas x 0 is 540 away from it.
        AssertNear(new Vector2(540f, 300f), element.AnchoredPosition.XY(), 0.01f);
    }

    /// <summary>
    /// Goes from the local rect through world to screen, so pivot, scale and parents count. Two
    /// opposite corners are compared, which is enough for an unrotated element.
    /// </summary>
    private static void AssertCovers(RectTransform element, (float X, float Y) min, (float X, float Y) max)
    {
        AssertNear(OnCanvas(min.X, min.Y), OnScreen(element.Rect.Min), 0.01f);
        AssertNear(OnCanvas(max.X, max.Y), OnScreen(element.Rect.Max), 0.01f);

        Vector2 OnScreen(Vector2 local) =>
            Camera.Showing(Layers.UI)!.WorldToScreen(element.ToWorldPoint(local.AtDepth())).XY();
    }
}
