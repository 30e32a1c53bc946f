/*
 * Checks which control receives a press, drag or release, for UI elements on a canvas and for an
 * object in the world. Tests build a small scene, send input either through Host, which plays
 * whole gestures over time, or through Pointer, which queues raw events until frames run, and then
 * read Heard or a control's value. Buttons made by NamedButton add their name to Heard when
 * clicked.
 */
namespace Zumbralo.Engine.Tests.UI;

public class PointerTests : EngineTest
{
    [Theory]
    [InlineData("nothing special", "front")]
    [InlineData("front is inactive", "back")]
    [InlineData("front is scaled to nothing", "back")]
    [InlineData("front is masked away", "back")]
    [InlineData("front lets taps through", "back")]
    [InlineData("back has a higher canvas", "back")]
    [InlineData("a picture covers both", "front")]
    [InlineData("a blocker covers both", "")]
    [InlineData("a blocker lies within front", "front")]
    [InlineData("front is not interactable", "")]
    [InlineData("front's group is not interactable", "")]
    public void ATapReachesTheTopmostControlThatIsInTheWay(string situation, string expected)
    {
        // Both buttons cover the same 200 by 200 square. Front is drawn later, through its holder,
        // and so wins unless the situation changes that.
        var (back, front) = (NamedButton("back"), NamedButton("front"));
        var holder = new SceneObject("Holder", Place.At(0f, 0f, 10f, 10f)) { front };
        var canvas = SpawnCanvas(back, holder);
        // The texts must match the rows above exactly, since an unknown one falls to the null case
        // and leaves the scene as it is.
        Action? arrange = situation switch
        {
            "front is inactive" => () => holder.Hidden(),
            "front is scaled to nothing" => () => holder.Scaled(0f),
            "front is masked away" => () => holder.Add(new RectMask()),
            "front lets taps through" => () => holder.Add(new CanvasGroup { BlocksRaycasts = false }),
            "back has a higher canvas" => () => back.Add(new Canvas { SortingOrder = 1 }),
            "a picture covers both" => () => canvas.Add(Cover(blocks: false)),
            "a blocker covers both" => () => canvas.Add(Cover(blocks: true)),
            "a blocker lies within front" => () => front.Add(Cover(blocks: true)),
            "front is not interactable" => () => front.Get<Button>().IsInteractable = false,
            "front's group is not interactable" => () => holder.Add(new CanvasGroup { IsInteractable = false }),
            _ => null,
        };
        arrange?.Invoke();

        Host.Tap(OnCanvas(50f, 50f));
        AssertHeard(expected);

        static SceneObject Cover(bool blocks) => new("Cover", Place.Fill()) { new Image { IsRaycastTarget = blocks } };
    }

    [Fact]
    public void ClicksShorterThanAFrameAllArriveInOrderEvenWhilePaused()
    {
        SpawnCanvas(NamedButton("left", x: -300f), NamedButton("right", x: 300f));
        Clock.TimeScale = 0f;
        foreach (var x in (float[])[-300f, 300f, 300f])
        {
            // The events are queued before any frame runs. The move to the centre lies outside
            // both buttons and must not spoil the click that has already ended.
            Pointer.FeedPress(OnCanvas(x, 0f));
            Pointer.FeedRelease(OnCanvas(x, 0f));
            Pointer.FeedMove(Vector2.Zero);
        }

        // Two frames for each of the three clicks, one for the press and one for the release.
        Host.RunFrames(6);
        AssertHeard("left, right, right");
    }

    [Fact]
    public void APressThatEndsOnAnotherControlClicksNeither()
    {
        SpawnCanvas(NamedButton("left", x: -300f), NamedButton("right", x: 300f));
        Host.Drag(OnCanvas(-300f, 0f), OnCanvas(300f, 0f), 0.1);
        AssertHeard("");
    }

    [Fact]
    public void ASliderEndsWhereItIsReleasedEvenWhenTheLastMoveSharesThatFrame()
    {
        var slider = new Slider { Max = 10f };
        SpawnCanvas(new SceneObject("Slider", Place.At(0f, 0f, 1000f, 100f)) { slider });

        // The slider spans -500 to 500, so -400 is a tenth of the way: 1 out of 10. The later
        // point, 300, is eight tenths.
        Pointer.FeedPress(OnCanvas(-400f, 0f));
        // Height 500 is far outside the slider, which keeps following the pointer once it has been
        // pressed.
        Pointer.FeedMove(OnCanvas(300f, 500f));
        Pointer.FeedRelease(OnCanvas(300f, 500f));
        Host.RunFrames();
        // The first frame takes the press alone; the move and the release wait for the second.
        Assert.Equal(1f, slider.Value, 0.01f);
        Host.RunFrames();
        Assert.Equal(8f, slider.Value, 0.01f);
    }

    [Theory]
    [InlineData(-530f, 0f)]
    [InlineData(-250f, 2.5f)]
    [InlineData(535f, 10f)]
    public void ASliderAnswersBeyondItsHandlesTravelAndFollowsThatTravel(float x, float value)
    {
        var knob = new SceneObject("Knob", Place.At(0f, 0f, 80f, 80f));
        // The handle's parent sets the range: its 1000 units run from -500 to 500, so -250 gives
        // 2.5, while -530 and 535 hit the wider slider and are held to 0 and 10. Starting at 3
        // shows that a tap changed the value.
        var slider = new Slider { Max = 10f, Handle = knob.RectTransform, Value = 3f };
        SpawnCanvas(new SceneObject("Slider", Place.At(0f, 0f, 1080f, 100f))
        {
            slider,
            new SceneObject("Travel", Place.At(0f, 0f, 1000f, 0f)) { knob },
        });

        Host.Tap(OnCanvas(x, 0f));
        Assert.Equal(value, slider.Value, 0.01f);
    }

    [Fact]
    public void AButtonInAScrollViewTakesATapButYieldsADrag()
    {
        var content = Place.TopStrip(height: 2000f);
        // The view covers y -1000 to 0. The content hangs from its top and is 2000 high, so its
        // centre is at -1000 and the item, 500 above that, is at -500.
        SpawnCanvas(new SceneObject("View", Place.At(0f, -500f, 1000f, 1000f))
        {
            new RectMask(),
            new ScrollView(content, new Scrollbar()),
            new SceneObject("Content", content) { NamedButton("item", y: 500f) },
        });

        Host.Tap(OnCanvas(0f, -500f));
        AssertHeard("item");
        // The content moves along with the pointer, so the release is still over the item; the
        // drag alone must cancel the click.
        Host.Drag(OnCanvas(0f, -500f), OnCanvas(0f, -200f), 0.2);
        AssertHeard("");
        Assert.InRange(content.AnchoredPosition.Y, 280f, 330f);

        Host.Wait(3);
        // Momentum carries the content on after the release, but not past 1000, the content's
        // height less the view's.
        Assert.InRange(content.AnchoredPosition.Y, 400f, 1000f);
    }

    [Fact]
    public void AnObjectInTheWorldIsPressedWhereTheMainCameraShowsIt()
    {
        var camera = new SceneObject("Camera", new Vector2(0f, 20f)) { Tag = Camera.MainTag }.Spawn().Add(new Camera());
        var area = new BoxCollider2D(1f, 1f) { IsTrigger = true };
        new SceneObject("Sign", new Vector2(1f, 22f)) { area, new Sign(Heard) }.Spawn();
        Host.RunFrames();

        // The screen's centre shows the camera's own position, (0, 20), which the sign's box, from
        // (0.5, 21.5) to (1.5, 22.5), does not reach.
        Host.Tap(Screen.Size / 2f);
        AssertHeard("");
        Host.Tap(camera.WorldToScreen(new Vector3(1.4f, 22.4f, 0f)).XY());
        AssertHeard("pressed");
    }

    private SceneObject NamedButton(string name, float x = 0f, float y = 0f) =>
        new(name, Place.At(x, y, 200f, 200f)) { new Button(() => Heard.Add(name)) };

    private sealed class Sign(List<string> heard) : Component, IWorldPressHandler
    {
        public void OnPressed() => heard.Add("pressed");
    }
}
