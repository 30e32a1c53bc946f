namespace Zumbralo.Content.Toys.Workshop;

/// <summary>A whole machine: its sections stacked in a cabinet, with all that a map needs.</summary>
/// <param name="Sections">From the top; the first holds the hopper and the feeder.</param>
/// <param name="NextToy">The number of the toy that its sign sells.</param>
internal sealed record Toy(string Name, ToyTheme Theme, int NextToy, bool IsNextToyReady, Func<Section[]> Sections)
{
    private const int BallsPerMerge = 3;

    private static readonly Vector2 SpawnPoint = new(-1.2f, Cabinet.Ceiling - 0.45f);

    /// <param name="prices">Stands in when the remote parameters have no list for this toy.</param>
    public SceneObject Build(BallPriceScriptable prices)
    {
        var sections = Sections();
        var cabinet = new Cabinet(Theme, sections[0].Height, sections.Sum(section => section.Height));
        return new SceneObject(Name)
        {
            Backdrop.Build(Theme.Sky),
            cabinet.Build(out var floor),
            Stack(sections),
            new SceneObject("Balls")
            {
                new SceneObject("SpawnPoint", SpawnPoint).As(out var spawnPoint),
                new SceneObject("MergePoint").As(out var mergePoint),
                new BallSpawner
                {
                    spawnPoint = spawnPoint.Transform,
                    mergePoint = mergePoint.Transform,
                    mergeCount = BallsPerMerge,
                    ballPrices = prices,
                }.As(out var spawner),
            },
            new LevelController(),
            new MapController
            {
                lower = floor.With(NextToySign.Build(NextToy, IsNextToyReady)),
                ballSpawner = spawner,
                inside = Cabinet.Inside,
            },
        };
    }

    private static IEnumerable<SceneObject> Stack(Section[] sections)
    {
        var top = new Vector2(Cabinet.Middle, Cabinet.Ceiling);
        foreach (var section in sections)
        {
            yield return section.Build(top);
            top.Y -= section.Height;
        }
    }
}
