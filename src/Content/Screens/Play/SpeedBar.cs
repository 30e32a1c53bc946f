/*
 * Builds the speed bar from a fill image, which starts at 0, and two particle systems, and gives
 * all three to FireRateBar. The embers stand before the readout in the list and the sparks before
 * the bolt, so both are drawn behind what follows them.
 */
using GameProject;

namespace Zumbralo.Content.Screens.Play;

internal static class SpeedBar
{
    /// <summary>
    /// Build starts with this size, and both phone classes keep it through
    /// PlatformDependSizeDeltaSetter. Tablets alone get the narrower, thicker TabletSize.
    /// </summary>
    private static readonly Vector2 PhoneSize = new(460f, 36f);
    private static readonly Vector2 TabletSize = new(440f, 40f);

    /// <summary>
    /// The area is 460 - 40 = 420 wide. It is taken from PhoneSize, so it stays the same on a
    /// tablet.
    /// </summary>
    private static readonly ParticleEffect Embers = new(Shape.Circle(0.5f), Palette.Yellow.Light, Palette.Orange.Light)
    {
        Area = new Vector2(PhoneSize.X - 40f, 10f),
        Direction = (70f, 110f),
        Speed = (90f, 220f),
        Size = (9f, 17f),
    };

    private static readonly ParticleEffect Sparks = new(Shape.Star(4, 0.5f, 0.18f), Color.White, Palette.Yellow.Light)
    {
        Speed = (140f, 300f),
        Size = (22f, 38f),
        Spin = (-240f, 240f),
    };

    public static SceneObject Build() => new("SpeedBar", Place.At(0f, HudLayout.SpeedBarRow, PhoneSize.X, PhoneSize.Y))
    {
        new SceneObject("Embers", Place.Fill())
            .With(new ParticleSystem(Embers) { EmissionRate = 26f }.As(out var embers)),
        Ui.Picture(Skins.Readout, Place.Fill(-3f)),
        new SceneObject("Fill", Place.Fill(1f))
        {
            new Image(Skins.Outlined(Palette.Yellow)) { FillMethod = FillMethod.Horizontal, FillAmount = 0f }
                .As(out var fill),
        },
        new SceneObject("Bolt", Place.At(Anchor.Left, 0f, 2f, 76f, 76f))
        {
            new ParticleSystem(Sparks) { EmissionRate = 12f }.As(out var sparks),
            Ui.Picture(Icons.Bolt, Place.Fill()),
        },
        new PlatformDependSizeDeltaSetter
        {
            sizeDeltaLowPhone = PhoneSize,
            sizeDeltaHighPhone = PhoneSize,
            sizeDeltaTablet = TabletSize,
        },
        new FireRateBar { fillImage = fill, fireRateParticles = [embers, sparks] },
        new PopInAtGameStart(),
    };
}
