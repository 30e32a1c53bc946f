using Zumbralo.Content.World;

namespace Zumbralo.Content.Toys.Workshop;

/// <summary>A force field and the chevrons that explain it.</summary>
internal static class Wind
{
    // The strengths of the toys' fields were set under this gravity, where 2.8 just matches it. A field grows with
    // gravity, so that each keeps lifting, and each jet puffing, as it was made to.
    private const float TunedGravity = 35f;

    private const float Spacing = 0.42f;
    private const float SecondsPerChevron = 0.3f;

    public static SceneObject Between(Vector2 from, Vector2 to, float width, float strength)
    {
        var middle = (from + to) / 2f;
        var length = Vector2.Distance(from, to);
        var heading = (to - from).Heading();
        var stream = Shape.Box(length, width, 0.18f).Turned(heading);
        var chevrons = Chevrons(Math.Max(2, (int)(length / Spacing)), from, width, heading);
        var blow = new AnimationClip("Blow", SecondsPerChevron, time => Pose(chevrons, from, to, time))
        {
            Loops = true,
        };
        return new SceneObject("Wind")
        {
            Decal.Of("Stream", middle, Depth.Markings, (stream, Paints.Print(Palette.Blue.Light, 0.22f))),
            chevrons,
            Field(from, to, width, strength),
            new Animator(blow),
        };
    }

    /// <summary>The force field alone, which shows nothing.</summary>
    public static SceneObject Field(Vector2 from, Vector2 to, float width, float strength) =>
        new SceneObject("Field", (from + to) / 2f)
        {
            new BoxCollider2D(Vector2.Distance(from, to), width) { IsTrigger = true },
            new ForceField { magnitude = strength * Gravity.Strength / TunedGravity },
        }.Turned((to - from).Heading());

    private static SceneObject[] Chevrons(int count, Vector2 at, float streamWidth, float heading)
    {
        var reach = Math.Min(streamWidth * 0.3f, 0.26f);
        var tip = reach * 0.4f;
        var chevron = Shape.Line(0.075f, new(-tip, reach), new(tip, 0f), new(-tip, -reach)).Turned(heading);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(_ => Decal.Of("Chevron", at, Depth.Markings + 1, (chevron, Paints.Print(Palette.Blue.Light)))),
        ];
    }

    // Each chevron grows out of nothing at the start and shrinks away at the end.
    private static void Pose(SceneObject[] chevrons, Vector2 from, Vector2 to, float time)
    {
        for (var i = 0; i < chevrons.Length; i++)
        {
            var along = (i + time / SecondsPerChevron) / chevrons.Length;
            var stepsFromEnd = Math.Min(along, 1f - along) * chevrons.Length;
            chevrons[i].Transform.LocalPosition = Vector2.Lerp(from, to, float.Lerp(0.04f, 0.96f, along)).AtDepth();
            chevrons[i].Transform.LocalScale = new Vector3(Math.Min(1f, stepsFromEnd * 1.5f));
        }
    }
}
