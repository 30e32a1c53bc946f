/*
 * Plays the opening logo as a clip of 1.5 seconds. Build makes the pictures and an Animator that
 * drives Pose with the clip's time. Pose works out places, sizes, alphas and visibility from that
 * time alone, so nothing carries over from one frame to the next. The pictures are fields of the
 * instance, shared by the scene and the pose, and the clip's end is reported to the handler.
 */
namespace Zumbralo.Content.Screens.Startup;

/// <summary>
/// A ball drops, lands and bursts into the mark, and the name rises under it. Until the burst only plain shapes
/// show, which leaves time to read the art in the background.
/// </summary>
internal sealed class KelmoraLogo
{
    /// <summary>
    /// In seconds. The ball is squashed between Landing and Burst, and at Burst it gives way to
    /// mark, rays and confetti.
    /// </summary>
    private const float Landing = 0.32f, Burst = 0.42f, Length = 1.5f;
    private const float MarkY = 150f, WordY = -230f, DropHeight = 1200f;
    private const int ConfettiCount = 14;

    private static readonly Swatch[] Colours =
        [Palette.Orange, Palette.Teal, Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple];

    private readonly SceneObject ball = Bead(Palette.Orange, 150f);
    private readonly SceneObject mark = Ui.Picture(Pictures.KelmoraMark, Place.At(0f, MarkY, 520f, 520f));
    private readonly SceneObject word = Ui.Picture(Pictures.KelmoraWord, Place.At(0f, WordY, 700f, 153f));
    private readonly SceneObject rays = Ui.Sunburst(Palette.Purple.Light, Place.At(0f, MarkY, 1300f, 1300f));
    private readonly SceneObject waiting = new("Waiting", Place.At(0f, -440f, 0f, 0f)) { Colours[..3].Select(Hopper) };

    /// <summary>
    /// Fourteen beads in seven colours make pairs that lie opposite each other in the ring, one
    /// flying 520 and the other 420.
    /// </summary>
    private readonly SceneObject[] confetti =
        [.. Enumerable.Range(0, ConfettiCount).Select(index => Bead(Colours[index % Colours.Length], 64f))];

    private KelmoraLogo()
    {
    }

    public static SceneObject Build()
    {
        ArtLibrary.PreloadAll(Pictures.KelmoraMark, Pictures.Sunburst, Pictures.KelmoraWord);
        var logo = new KelmoraLogo();
        var handler = new SDKLogoAnimationEventHandler();
        return new("Logo", Place.At(0f, 0f, 0f, 0f))
        {
            logo.rays.With(new CanvasGroup()),
            logo.confetti,
            logo.ball,
            logo.mark,
            logo.word.With(new CanvasGroup()),
            logo.waiting,
            handler,
            new Animator(new AnimationClip("Logo", Length, logo.Pose) { Ended = handler.OnLogoAnimationCompleted }),
        };
    }

    private static SceneObject Bead(Swatch swatch, float size) =>
        Ui.Picture(Skins.Outlined(swatch), Place.At(0f, 0f, size, size)).With(
            Ui.Picture(Skins.Flat(Palette.Gloss), Place.At(-0.15f * size, 0.18f * size, 0.26f * size, 0.26f * size)));

    /// <summary>One of the beads that hop in turn while a slow server keeps the game waiting.</summary>
    private static SceneObject Hopper(Swatch swatch, int index)
    {
        var bead = Bead(swatch, 52f);
        // The negative half of the sine is cut to 0, so a bead rests between hops. Each trails the
        // one before by 0.175 of a loop. The x is centred for three beads: -80, 0 and 80.
        return bead.Looping(0.9f, phase =>
            Move(bead, new Vector2(80f * (index - 1), 40f * Math.Max(0f, float.SinPi(2f * phase - 0.35f * index)))));
    }

    private static void Move(SceneObject target, Vector2 position) =>
        target.RectTransform.AnchoredPosition = position.AtDepth();

    /// <summary>
    /// The quotient is below 0 before a step and above 1 after it; the callers count on Apply to
    /// hold the ends.
    /// </summary>
    private static float Progress(float time, float from, float seconds, Ease ease) =>
        ease.Apply((time - from) / seconds);

    private void Pose(float time)
    {
        PoseBall(time);
        PoseConfetti(time);

        // OutBack passes 1 before it settles and float.Lerp does not clamp, so the mark swells a
        // little beyond full size.
        var grown = Progress(time, Burst, 0.45f, Ease.OutBack);
        mark.Scaled(float.Lerp(0.3f, 1f, grown)).Turned(float.Lerp(50f, 0f, grown)).SetActive(time >= Burst);
        rays.Get<CanvasGroup>().Alpha = 0.55f * Progress(time, Burst, 0.5f, Ease.OutQuad);
        rays.SetActive(time >= Burst);

        Move(word, new Vector2(0f, float.Lerp(WordY - 110f, WordY, Progress(time, 0.62f, 0.4f, Ease.OutBack))));
        word.Get<CanvasGroup>().Alpha = Progress(time, 0.62f, 0.22f, Ease.Linear);
        word.SetActive(time >= Burst);
        waiting.SetActive(time >= Length);
    }

    private void PoseBall(float time)
    {
        var squash = 0.35f * Progress(time, Landing, Burst - Landing, Ease.OutQuad);
        // Falls from 1350 to 150, gathering speed through InQuad: after half the time it has
        // dropped only a quarter, to 1050.
        Move(ball, new Vector2(0f, MarkY + DropHeight * (1f - Progress(time, 0f, Landing, Ease.InQuad))));
        ball.Transform.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
        ball.SetActive(time < Burst);
    }

    private void PoseConfetti(float time)
    {
        var flight = Progress(time, Burst, 0.75f, Ease.OutQuad);
        for (var index = 0; index < confetti.Length; index++)
        {
            var (sin, cos) = float.SinCosPi(2f * index / confetti.Length);
            var reach = index % 2 == 0 ? 520f : 420f;
            Move(confetti[index], new Vector2(0f, MarkY) + new Vector2(sin, cos) * reach * flight);
            // The sixth power keeps a bead almost whole until late: its scale is 0.98 at half
            // flight and 0.47 at 0.9.
            confetti[index].Scaled(1f - MathF.Pow(flight, 6f)).SetActive(flight is > 0f and < 1f);
        }
    }
}
