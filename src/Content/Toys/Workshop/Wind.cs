namespace Zumbralo.Content.Toys.Workshop;

/// <summary>A force field and the chevrons that explain it.</summary>
internal static class Wind
{
    private const float Spacing = 0.42f;
    private const float SecondsPerChevron = 0.3f;

    public static SceneObject Between(Vector2 from, Vector2 to, float width, float strength)
    {
        var (length, heading) = (Vector2.Distance(from, to), (to - from).Heading());
        var reach = Math.Min(width * 0.3f, 0.26f);
        var chevron = Shape.Line(0.075f, new(-reach * 0.4f, reach), new(reach * 0.4f, 0f), new(-reach * 0.4f, -reach)).Turned(heading);
        var count = Math.Max(2, (int)(length / Spacing));
        SceneObject[] chevrons =
            [.. Enumerable.Range(0, count).Select(_ => Decal.Of("Chevron", from, Depth.Markings + 1, (chevron, Paints.Print(Palette.Blue.Light))))];
        return new SceneObject("Wind")
        {
            Decal.Of("Stream", (from + to) / 2f, Depth.Markings, (Shape.Box(length, width, 0.18f).Turned(heading), Paints.Print(Palette.Blue.Light, 0.22f))),
            chevrons,
            new SceneObject("Field", (from + to) / 2f)
            {
                new BoxCollider2D(length, width) { IsTrigger = true },
                new ForceField { magnitude = strength },
            }.Turned(heading),
            new Animator(new AnimationClip("Blow", SecondsPerChevron, Pose) { Loops = true }),
        };

        // Each chevron grows out of nothing at the start and shrinks away at the end.
        void Pose(float time)
        {
            for (var i = 0; i < count; i++)
            {
                var along = (i + time / SecondsPerChevron) / count;
                chevrons[i].Transform.LocalPosition = Vector2.Lerp(from, to, float.Lerp(0.04f, 0.96f, along)).AtDepth();
                chevrons[i].Transform.LocalScale = new Vector3(Math.Min(1f, Math.Min(along, 1f - along) * count * 1.5f));
            }
        }
    }
}
