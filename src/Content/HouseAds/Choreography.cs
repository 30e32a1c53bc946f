namespace Zumbralo.Content.HouseAds;

/// <summary>How each game's hero and props move. A pose depends on the loop's phase alone, so loops join up.</summary>
internal static class Choreography
{
    private const float HeroSize = 480f;
    private const float PropSize = 200f;

    /// <summary>Bounces from side to side, flattening as it lands.</summary>
    public static IEnumerable<SceneObject> PuddleHop(HouseGame game) =>
    [
        .. Props(game, 4, (phase, index) => new(
            -390f + 260f * index, 700f - 1100f * phase, 12f * Wave(phase * 2f), 0.8f * Presence(phase))),
        Hero(game, phase =>
        {
            var height = MathF.Abs(Wave(phase * 2f));
            var squash = 0.22f * MathF.Pow(1f - height, 4f) - 0.05f * height;
            return new(250f * Wave(phase), -220f + 400f * height, -14f * Wave(phase + 0.25f) * height, 1f, squash);
        }),
    ];

    /// <summary>Floats weightless while the pastries orbit.</summary>
    public static IEnumerable<SceneObject> CometBakery(HouseGame game) =>
    [
        .. Props(game, 5, (phase, _) => new(
            400f * Wave(phase + 0.25f), 360f * Wave(phase), 360f * phase, 0.9f - 0.2f * Wave(phase))),
        Hero(game, phase => new(0f, 40f * Wave(phase * 2f), 9f * Wave(phase))),
    ];

    /// <summary>Surges over the swell while the markers rush past.</summary>
    public static IEnumerable<SceneObject> TideRacers(HouseGame game) =>
    [
        .. Props(game, 3, (phase, _) => new(680f - 1360f * phase, 30f + 24f * Wave(phase * 3f), Scale: 0.7f)),
        Hero(game, phase => new(150f * Wave(phase), -80f + 80f * Wave(phase * 3f), 14f * Wave(phase * 3f + 0.25f))),
        .. Props(game, 2, (phase, _) => new(
            700f - 1400f * (phase * 2f % 1f), -330f + 30f * Wave(phase * 4f), 10f * Wave(phase * 4f), 1.15f)),
    ];

    /// <summary>Hops on a swaying stack that sinks as fast as it grows.</summary>
    public static IEnumerable<SceneObject> MossTower(HouseGame game) =>
    [
        .. Props(game, 4, (phase, index) => new(
            index % 2 == 0 ? -24f : 24f, 40f - 640f * phase, 4f * Wave(phase * 2f), 1.4f * Presence(phase))),
        Hero(game, phase =>
        {
            var height = MathF.Abs(Wave(phase * 2f));
            return new(30f * Wave(phase * 2f), 130f + 170f * height, 7f * Wave(phase), 0.85f, 0.1f - 0.14f * height);
        }),
    ];

    /// <summary>Flutters a figure of eight among rising lanterns.</summary>
    public static IEnumerable<SceneObject> LanternMoth(HouseGame game) =>
    [
        .. Props(game, 5, (phase, index) => new(
            -400f + 200f * (index * 2 % 5) + 30f * Wave(phase), -500f + 1000f * phase, 8f * Wave(phase * 2f),
            Presence(phase))),
        Hero(game, phase => new(
            270f * Wave(phase), 170f * Wave(phase * 2f), -18f * Wave(phase + 0.25f), 0.9f, 0.1f * Wave(phase * 12f))),
    ];

    private static SceneObject Hero(HouseGame game, Func<float, Pose> pose) => Actor(game.Hero, HeroSize, pose);

    /// <summary>Props that share a motion, spread evenly over the loop.</summary>
    private static IEnumerable<SceneObject> Props(HouseGame game, int count, Func<float, int, Pose> pose) =>
        Enumerable.Range(0, count).Select(
            index => Actor(game.Prop, PropSize, phase => pose((phase + (float)index / count) % 1f, index)));

    private static SceneObject Actor(Sprite sprite, float size, Func<float, Pose> pose)
    {
        var place = Place.At(0f, 0f, size, size);
        pose(0f).ApplyTo(place);
        return Ui.Picture(sprite, place).Looping(HouseAdScene.LoopSeconds, phase => pose(phase).ApplyTo(place));
    }

    private static float Wave(float turns) => float.SinPi(2f * turns);

    /// <summary>Grows from nothing as a loop starts and shrinks away as it ends.</summary>
    private static float Presence(float phase) => Math.Clamp(4f * float.SinPi(phase), 0.01f, 1f);
}
