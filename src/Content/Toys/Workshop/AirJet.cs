namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// A nozzle fed by a pipe from the wall, which puffs air through a heap of balls now and then. Streaks of air show
/// each puff, and how far and which way it pushes.
/// </summary>
internal static class AirJet
{
    private const float PipeThickness = 0.13f;
    private const float NeckWidth = 0.24f;
    private const float NeckLength = 0.45f;
    private const float MouthWidth = 0.6f;
    private const float MouthLength = 0.3f;
    private const float StreakThickness = 0.09f;
    private const float StreakLength = 0.42f;

    /// <param name="pipe">From the wall toward the foot of the nozzle's neck.</param>
    /// <param name="mouth">Where the air comes out, at the near end of the field and within its width.</param>
    public static SceneObject Build(
        Swatch paint, Vector2[] pipe, Vector2 mouth, Vector2 from, Vector2 to, float width, float strength)
    {
        var along = Vector2.Normalize(to - from);
        var reach = along * Vector2.Dot(to - mouth, along);
        var field = Wind.Field(from, to, width, strength);
        var streaks = Streaks(mouth, along, width);
        return new SceneObject("JamBreaker")
        {
            Pipe(paint, [.. pipe, mouth - along * (MouthLength + NeckLength / 2f)]),
            Decal.Of("Nozzle", mouth, Depth.Machines + 1, Nozzle(along, paint)).As(out var nozzle),
            streaks,
            field,
            new PoolVibrator { forceField = field },
            new AirPuff(field, nozzle.Transform, [.. streaks.Select(streak => streak.Transform)], reach, StreakLength),
        };
    }

    // Drawn turned, not placed turned, so that its shadow still falls down and to the right.
    private static (Shape, Material)[] Nozzle(Vector2 along, Swatch paint)
    {
        var heading = along.Heading();
        var (neckEnd, collar) = (-MouthLength - NeckLength, -MouthLength - 0.1f);
        var neck = Shape.Box(Rect.Between(new(neckEnd, -NeckWidth / 2f), new(-MouthLength + 0.02f, NeckWidth / 2f)));
        var bell = Shape.Polygon(
            new(-MouthLength, -NeckWidth / 2f), new(0f, -MouthWidth / 2f),
            new(0f, MouthWidth / 2f), new(-MouthLength, NeckWidth / 2f));
        var ring = Shape.Box(Rect.Around(new(collar, 0f), new(0.1f, NeckWidth + 0.12f)), 0.04f);
        var opening = Shape.Box(Rect.Around(new(-0.06f, 0f), new(0.07f, MouthWidth - 0.2f)), 0.035f);
        return
        [
            (Shape.Union(neck, bell).Turned(heading), Paints.Plastic(paint)),
            (ring.Turned(heading), Paints.Plastic(Palette.Grey)),
            (opening.Turned(heading), Paints.Print(Palette.Ink, 0.75f)),
        ];
    }

    // It ends inside the neck, and starts at a plate on the wall.
    private static SceneObject Pipe(Swatch paint, Vector2[] path) => Decal.Of("Pipe", Depth.Machines,
        (Shape.Line(PipeThickness, path), Paints.Plastic(paint)),
        (Shape.Box(Rect.Around(path[0], new(0.16f, 0.34f)), 0.04f), Paints.Plastic(Palette.Grey)));

    // Three lanes across the mouth, the middle one first to go.
    private static SceneObject[] Streaks(Vector2 mouth, Vector2 along, float width)
    {
        var across = new Vector2(-along.Y, along.X) * Math.Min(width * 0.28f, MouthWidth * 0.45f);
        var dash = Shape.Line(StreakThickness, Vector2.Zero, along * StreakLength);
        return
        [
            .. new[] { 0f, 1f, -1f }.Select(lane => Decal.Of("Streak", mouth + across * lane, Depth.Effects,
                (dash, Paints.Print(Palette.Blue.Light, 0.9f)))),
        ];
    }
}
