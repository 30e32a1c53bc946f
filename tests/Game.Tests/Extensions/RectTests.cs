/*
 * Checks anchors, pivots and placement on a child rectangle of 100 by 50 inside a parent of 400 by
 * 200. The constructor joins the two for each test, because placement is worked out relative to
 * the parent. Corners are mostly read in world coordinates, so the parent's scale takes part in
 * the result.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class RectTests
{
    private readonly RectTransform parent = Place.At(0f, 0f, 400f, 200f);
    private readonly RectTransform child = Place.At(0f, 0f, 100f, 50f);

    public RectTests() => new SceneObject("Parent", parent).Add(new SceneObject("Child", child));

    /// <summary>
    /// The expected numbers are the lower-left anchor, then the upper-right one. BottomStretch is
    /// expected to give 0.5 all round, whatever its name suggests.
    /// </summary>
    [Theory]
    [InlineData(RectExt.AnchorPresets.TopRight, 1f, 1f, 1f, 1f)]
    [InlineData(RectExt.AnchorPresets.BottonCenter, 0.5f, 0f, 0.5f, 0f)]
    [InlineData(RectExt.AnchorPresets.HorStretchTop, 0f, 1f, 1f, 1f)]
    [InlineData(RectExt.AnchorPresets.VertStretchCenter, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(RectExt.AnchorPresets.BottomStretch, 0.5f, 0.5f, 0.5f, 0.5f)]
    public void Presets_set_the_anchors(RectExt.AnchorPresets preset, float left, float bottom, float right, float top)
    {
        child.SetAnchor(preset);
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (child.AnchorMin, child.AnchorMax));
    }

    [Theory]
    [InlineData(RectExt.AnchorPresets.MiddleCenter)]
    [InlineData(RectExt.AnchorPresets.StretchAll)]
    public void A_new_pivot_leaves_the_rectangle_in_place(RectExt.AnchorPresets preset)
    {
        child.SetAnchor(preset);
        // Read before the pivot moves. Afterwards the pivot sits on this corner, and since the
        // parent lies at the origin unscaled, the local position must equal it too.
        var corner = child.LowerLeftCorner(inWorldCoordinates: true);
        child.SetPivot(TextAlignment.BottomLeft);
        Assert.Equal((corner, corner), (child.LowerLeftCorner(inWorldCoordinates: true), child.LocalPosition.XY()));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.01f, false)]
    [InlineData(0.01f, true)]
    public void A_preset_lays_corner_on_corner_at_any_scale(float scale, bool alsoSetPivot)
    {
        // The parent's top right corner is (200, 100) before scaling. At 0.01 it lies at (2, 1),
        // and the child's lower left at (1, 0.5).
        parent.LocalScale = new Vector3(scale);
        child.ApplyAnchorPreset(TextAlignment.TopRight, alsoSetPivot, alsoSetPosition: true);
        Near.Equal(new Vector2(200f, 100f) * scale, child.UpperRightCorner(inWorldCoordinates: true));
        Near.Equal(new Vector2(100f, 50f) * scale, child.LowerLeftCorner(inWorldCoordinates: true));
    }

    [Fact]
    public void What_cannot_be_placed_is_refused()
    {
        // Placed below the child, so the recursion has to go down two levels to meet an object
        // without a rectangle.
        child.SceneObject.Add(new SceneObject("No rectangle"));
        Assert.Throws<InvalidCastException>(() => parent.ApplyAnchorPresetRecursively(TextAlignment.TopLeft));
        // The parent is the root here, so it has nothing to be placed against.
        Assert.Equal(
            "Parent needs to have a parent to be positioned relative to it.",
            Assert.Throws<NullReferenceException>(() => parent.PositionRelativeToParent(Vector2.Zero)).Message);
        Assert.Equal(
            "Didn't account for 9",
            Assert.Throws<NotImplementedException>(() => ((TextAlignment)9).ToViewportCoords()).Message);
    }
}
