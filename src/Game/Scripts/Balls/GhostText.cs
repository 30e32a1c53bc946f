using Kelmora;

namespace GameProject;

/// <summary>
/// The money that floats up from a checkpoint. Where checkpoints crowd, each keeps clear of those already in flight, a
/// step up or aside, and one that finds no room is not shown at all: a heap of figures can be read by nobody.
/// </summary>
public sealed class GhostText : Component, IPooledObject
{
    private const float StartScale = 0.8f;
    private const float PopSeconds = 0.2f;
    private const float Rise = 0.5f;
    private const float Gap = 0.04f;
    private const int FlightSamples = 6;

    // In steps of the text's own size: straight up first, then aside, then both.
    private static readonly Vector2[] Steps = [new(0f, 0f), new(0f, 1f), new(-1f, 0f), new(1f, 0f), new(0f, 2f),
        new(-1f, 1f), new(1f, 1f)];

    private static readonly PerRun<List<GhostText>> InFlight = new(() => []);

    // By message, which is laid out once: many are popped off screen, where nothing else would lay them out.
    private static readonly PerRun<Dictionary<string, Rect>> Footprints = new(() => []);

    public float flightTime = 0.5f;
    public float fadeDelay = 0.3f;

    private WorldText text = null!;
    private Transform? mainCam;
    private Color initialColor;
    private Vector3 origin;
    private Rect footprint;
    private float age;

    public void OnObjectInstantiate()
    {
        mainCam = Camera.Main?.Transform;
        text = SceneObject.GetInChildren<WorldText>();
        initialColor = text.Color;
    }

    public void OnObjectGetFromPool()
    {
    }

    public void OnObjectReturnToPool() => InFlight.Value.Remove(this);

    /// <summary>It goes back to its pool by itself.</summary>
    /// <param name="within">The world area that it keeps inside through its whole flight, moved in where need be.</param>
    public void Pop(Vector3 spawnPos, string message, Rect within)
    {
        (text.Text, age) = (message, 0f);
        footprint = FootprintOf(message);
        if (FindRoom(spawnPos, within) is not { } room)
        {
            ActionManager.ReturnItemToPool?.Invoke(SceneObject, PoolType.GhostText);
            return;
        }

        origin = room;
        InFlight.Value.Add(this);
        Pose();
    }

    // A scene that is left takes its texts along, wherever they were.
    protected override void OnDestroyed() => InFlight.Value.Remove(this);

    protected override void OnPhysicsStep()
    {
        mainCam ??= Camera.Main?.Transform;
        if (mainCam is not null)
            Transform.Forward = mainCam.Forward;
    }

    // Posed from its age instead of tweened: a busy machine pops dozens a second, and this allocates nothing.
    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        Pose();
        if (age >= flightTime)
            ActionManager.ReturnItemToPool?.Invoke(SceneObject, PoolType.GhostText);
    }

    private Rect FootprintOf(string message)
    {
        if (!Footprints.Value.TryGetValue(message, out var known))
            Footprints.Value[message] = known = text.InkBounds.Moved(text.Transform.LocalPosition.XY()).Grown(Gap / 2f);
        return known;
    }

    private Vector3? FindRoom(Vector3 spawnPos, Rect within)
    {
        var start = MovedInside(spawnPos, within);
        foreach (var step in Steps)
        {
            var place = start + (step * footprint.Size).AtDepth();
            if (Fits(place, within) && IsFree(place))
                return place;
        }

        return null;
    }

    // Away from the walls and down from the roof, as far as the whole flight needs.
    private Vector3 MovedInside(Vector3 place, Rect within)
    {
        var flight = Swept(footprint, place);
        var across = Math.Max(0f, within.X - flight.X) - Math.Max(0f, flight.Max.X - within.Max.X);
        var down = Math.Max(0f, flight.Max.Y - within.Max.Y);
        return place + new Vector3(across, -down, 0f);
    }

    private bool Fits(Vector3 place, Rect within)
    {
        // Allowing for the rounding of a text just moved inside.
        var flight = Swept(footprint, place);
        var room = within.Grown(0.001f);
        return room.Contains(flight.Min) && room.Contains(flight.Max);
    }

    // A loop, not a query: a busy machine pops dozens a second, and this allocates nothing.
    private bool IsFree(Vector3 place)
    {
        foreach (var other in InFlight.Value)
        {
            if (other.Meets(footprint, place))
                return false;
        }

        return true;
    }

    // Whether a text just popped there would touch this one at any moment of the flight that this one has left.
    private bool Meets(Rect newFootprint, Vector3 place)
    {
        if (!Swept(footprint, origin).Overlaps(Swept(newFootprint, place)))
            return false;

        var left = flightTime - age;
        for (var i = 0; i <= FlightSamples; i++)
        {
            var after = left * i / FlightSamples;
            var mine = footprint.Moved(origin.XY() + new Vector2(0f, RiseAt(age + after)));
            if (mine.Overlaps(newFootprint.Moved(place.XY() + new Vector2(0f, RiseAt(after)))))
                return true;
        }

        return false;
    }

    private static Rect Swept(Rect footprint, Vector3 from) =>
        footprint.Moved(from.XY()) with { Height = footprint.Height + Rise };

    private float RiseAt(float time) => Rise * Ease.OutQuad.Apply(Scalars.InverseLerp(0f, flightTime, time));

    private void Pose()
    {
        Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1f, Progress(Ease.OutBack, 0f, PopSeconds)));
        Transform.Position = origin + Vectors.Up * RiseAt(age);
        text.Color = initialColor.WithAlpha(initialColor.A * (1f - Progress(Ease.InQuad, fadeDelay, flightTime)));
    }

    private float Progress(Ease ease, float from, float to) => ease.Apply(Scalars.InverseLerp(from, to, age));
}
