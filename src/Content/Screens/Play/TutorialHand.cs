/*
 * Builds a hand from a ripple and a glove, with an Animator whose four clips are functions of
 * time. Each clip works out a press, a spread and a glow, and Pose applies them to both parts.
 * Pose sets every property that a clip changes, so nothing is left over when one clip follows
 * another.
 */
using GameProject;

namespace Zumbralo.Content.Screens.Play;

/// <summary>A gloved hand whose fingertip is its position. It taps until it is told otherwise.</summary>
internal static class TutorialHand
{
    private const float Size = 240f;
    private const float TapSeconds = 0.55f;
    private const float GripSeconds = 0.15f;
    private const float ScrollSeconds = 1.2f;

    public static SceneObject Build(RectTransform place, out Animator animator, float degrees = 0f)
    {
        place.Rotate(Vectors.Forward, degrees);
        var ripple = Ui.Picture(Skins.Flat(Color.White), Place.At(0f, 0f, 170f, 170f), out var rippleImage);
        // The picture is shifted by (60, -100.8) inside a glove of no size, which puts the
        // fingertip at the origin. Scaling and turning therefore leave the fingertip where it is.
        var glove = new SceneObject("Glove", Place.At(0f, 0f, 0f, 0f))
        {
            Ui.Picture(Pictures.Hand, Place.At(0.25f * Size, -0.42f * Size, Size, Size)),
        };

        animator = new Animator(
            new(nameof(HandAnimationType.HandClick), TapSeconds, time => Tap(time / TapSeconds)) { Loops = true },
            new(nameof(HandAnimationType.HandDrag), GripSeconds, time => Grip(time / GripSeconds)),
            new(nameof(HandAnimationType.HandRelease), GripSeconds, time => Grip(1f - time / GripSeconds)),
            new(nameof(HandAnimationType.HandScroll), ScrollSeconds, Scroll) { Loops = true })
        {
            UsesRealTime = true,
        };
        return new SceneObject("Hand", place) { ripple, glove, animator };

        // The press is full at phase 0 and 1 and none at 0.5, so the loop closes without a jump.
        // The ripple is transparent by the time it reaches full size, which hides its return to
        // zero.
        void Tap(float phase) => Pose(press: MathF.Abs(float.CosPi(phase)), spread: phase, glow: 1f - phase);

        // HandRelease feeds this the time backwards, from 1 to 0, and so takes up where a finished
        // HandDrag ends.
        void Grip(float press) => Pose(press, spread: 0.5f * press, glow: press);

        void Scroll(float time)
        {
            Pose(press: 1f, spread: 0f, glow: 0f);
            // Must follow Pose, which sets the same position. At 0.3 seconds the sine is 1 and the
            // hand is 80 up; at 0.9 seconds it is 80 down.
            glove.RectTransform.AnchoredPosition = Vectors.Up * 80f * float.SinPi(2f * time / ScrollSeconds);
        }

        void Pose(float press, float spread, float glow)
        {
            glove.Scaled(float.Lerp(1.08f, 0.92f, press));
            glove.RectTransform.AnchoredPosition = new Vector3(14f, -18f, 0f) * (1f - press);
            ripple.Scaled(spread);
            rippleImage.Color = Palette.Yellow.Light.WithAlpha(0.8f * glow);
        }
    }
}
