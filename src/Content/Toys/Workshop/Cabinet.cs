namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// What holds a toy's sections: the board, the walls, the return tube up the left side, and the floor, which slopes
/// to the tube and sinks as sections open. The walls' pictures stretch down to it.
/// </summary>
/// <param name="firstHeight">Of the first section, under which the floor starts.</param>
internal sealed class Cabinet(ToyTheme theme, float firstHeight, float fullHeight)
{
    /// <summary>The floor sinks through each new section, and must not drag its wheels and springs along.</summary>
    public const byte FloorGroup = 1;

    public const float Ceiling = 6.2f;

    /// <summary>The middle of the sections, which the tube pushes to the right.</summary>
    public const float Middle = 0.3f;

    private const float Wall = 0.2f;
    private const float TubeWall = 0.12f;
    private const float SlopeThickness = Wall + 0.08f;

    // Across: the faces that balls touch, then the middle lines of the outer walls, the tube's wall and the tube.
    private const float LeftFace = Middle + Section.Left;
    private const float RightFace = Middle + Section.Right;
    private const float Side = RightFace + Wall / 2f;
    private const float TubeWallX = LeftFace - TubeWall / 2f;
    private const float TubeX = (TubeWallX - TubeWall / 2f - Side + Wall / 2f) / 2f;

    // Upward: where the roof's arch meets the walls, and where the tube lets balls out.
    private const float Shoulder = Ceiling - 0.55f;
    private const float TubeExit = Ceiling - 0.3f;

    /// <summary>Between the faces of the walls, under the roof's arch, and down to far below any floor.</summary>
    public static readonly Rect Inside = Rect.Between(new Vector2(LeftFace, -1000f), new Vector2(RightFace, Shoulder));

    // Steep enough that balls dropped in a crowd by the last section roll apart and on into the tube.
    private static readonly Vector2 FloorLow = new(-Side, -1.7f);
    private static readonly Vector2 FloorHigh = new(Side, -0.4f);

    private readonly Material glass = Paints.Print(Palette.Blue.Light, 0.24f);

    public SceneObject Build(out SceneObject floor)
    {
        floor = new SceneObject("Floor", new Vector2(0f, Ceiling - firstHeight));
        var level = floor.Transform;
        return new SceneObject("Cabinet")
        {
            Walls(),
            Roof(),
            Stretched(level, Board()),
            Stretched(level, Strip("Tube", -Side, TubeWallX, Depth.Markings, glass.Color)),
            Stretched(level, Pole(-Side, Wall)),
            Stretched(level, Pole(TubeWallX, TubeWall)),
            Stretched(level, Pole(Side, Wall)),
            new SceneObject("TubeTop", new Vector2(TubeX, TubeExit - 0.25f)).As(out var top),
            new SceneObject("TubeBend", new Vector2(TubeX + 0.2f, TubeExit)).As(out var bend),
            new SceneObject("TubeExit", new Vector2(TubeWallX + 0.3f, TubeExit)).As(out var exit),
            floor.With(new Body2D(BodyKind.Kinematic) { PassGroup = FloorGroup })
                .With(Basin(), Intake(top.Transform, bend.Transform, exit.Transform)),
        };
    }

    private static SceneObject Picture(string name, int depth, params (Shape, Material)[] layers) =>
        new(name) { new MeshRenderer(layers) { SortingOrder = depth } };

    private static Rect Area(float left, float bottom, float right, float top) =>
        Rect.Between(new Vector2(left, bottom), new Vector2(right, top));

    /// <summary>
    /// One unit high and hanging from the origin, ready to be stretched. A plain fill, so that while it stretches it is
    /// painted anew in place of resampling a bake, and stays in the still picture, mended only where its end moved.
    /// </summary>
    private static SceneObject Strip(string name, float left, float right, int depth, Color color, float length = 1f) =>
        new(name, Place.At((left + right) / 2f, -length / 2f, right - left, length))
        {
            new Image { Color = color, SortingOrder = depth },
        };

    private static SceneObject Stretched(Transform floor, params SceneObject[] strips) =>
        new("Pole", new Vector2(0f, Shoulder)) { strips, new SidePoleController { referencePoint = floor } };

    private SceneObject Board() => Strip("Board", -Side, Side, Depth.Board, theme.Board);

    // Built from strips, because a stretched outline would grow caps as tall as the toy.
    private SceneObject[] Pole(float x, float width)
    {
        var (half, edge) = (width / 2f, Paints.OutlineWidth / 2f);
        return
        [
            // A touch shorter than the face, or its end would show as a hairline across the pole.
            Strip("Edge", x - half - edge, x + half + edge, Depth.Frame, Palette.Ink, length: 0.996f),
            Strip("Face", x - half + edge, x + half - edge, Depth.Frame, theme.Frame.Light),
        ];
    }

    // Far thicker than their pictures: balls hit them at fifteen units a second and are pressed against them.
    private SceneObject Walls()
    {
        const float Thickness = 2f;
        var bottom = Ceiling - fullHeight - 3f;
        return new SceneObject("Walls")
        {
            new BoxCollider2D(Area(LeftFace - Thickness, bottom, LeftFace, Ceiling)),
            new BoxCollider2D(Area(RightFace, bottom, RightFace + Thickness, Ceiling)),
            new BoxCollider2D(Area(-Side - Thickness, Ceiling, Side + Thickness, Ceiling + Thickness)),
        };
    }

    private SceneObject Roof()
    {
        var outline = Shape.Box(Area(-Side, Shoulder - 2f, Side, Ceiling + Wall / 2f), 0.6f);
        var above = Shape.Box(Area(-2f * Side, Shoulder - 0.05f, 2f * Side, Ceiling + 1f));
        var arch = Shape.Union(
            outline.Traced(Wall).Within(above),
            Shape.Circle(Wall * 0.8f, new(-Side, Shoulder)),
            Shape.Circle(Wall * 0.8f, new(Side, Shoulder)));
        var tubeWallCap = Shape.Circle(TubeWall * 0.9f, new(TubeWallX, Shoulder));
        var spout = Shape.Union(
            Shape.Box(Area(-Side, Shoulder, TubeWallX, Ceiling)).Within(outline),
            Shape.Circle((Ceiling - Shoulder) / 2f, new(TubeWallX, (Ceiling + Shoulder) / 2f)));
        return new SceneObject("Roof")
        {
            Picture("Board", Depth.Board, (outline.Within(above), Paints.Print(theme.Board)), (spout, glass)),
            Picture("Arch", Depth.Frame + 1, (arch, Paints.Pole(theme.Frame)), (tubeWallCap, Paints.Pole(theme.Frame))),
        };
    }

    private SceneObject Basin()
    {
        var board = Shape.Polygon(new(-Side, 0.05f), FloorLow, FloorHigh, new(Side, 0.05f));
        var tubeFoot = board.Within(Shape.Box(Area(-Side, -2f, TubeWallX, 0f)));
        var slope = Shape.Line(SlopeThickness, FloorLow, FloorHigh);

        // They reach up behind the stretched poles, which hide their ends.
        Shape[] posts =
        [
            Shape.Line(Wall, FloorLow, FloorLow with { Y = 0.3f }),
            Shape.Line(Wall, FloorHigh, FloorHigh with { Y = 0.3f }),
            Shape.Line(TubeWall, new(TubeWallX, -0.5f), new(TubeWallX, 0.3f)),
        ];
        var deep = new Vector2(0f, -1f);
        return new SceneObject("Basin")
        {
            Picture("Board", Depth.Board, (board, Paints.Print(theme.Board)), (tubeFoot, glass)),
            Picture("Posts", Depth.Frame - 1, (Shape.Union(posts), Paints.Pole(theme.Frame))),
            Picture("Slope", Depth.Frame + 1, (slope, Paints.Plastic(theme.Floor))),
            new LineCollider2D(SlopeThickness, FloorLow, FloorHigh),
            new PolygonCollider2D(FloorLow, FloorHigh, FloorHigh + deep, FloorLow + deep),
            new GhostWindow { area = Underneath() },
        };
    }

    // Everything under the slope's lower edge, far beyond the walls and the deepest ghost.
    private static Shape Underneath()
    {
        const float Reach = 20f;
        var along = Vector2.Normalize(FloorHigh - FloorLow);
        var edge = new Vector2(along.Y, -along.X) * (SlopeThickness + Paints.OutlineWidth) / 2f;
        var (left, right) = (FloorLow + edge - along * Reach, FloorHigh + edge + along * Reach);
        return Shape.Polygon(left, right, right with { Y = right.Y - Reach }, left with { Y = left.Y - Reach });
    }

    private static SceneObject Intake(params Transform[] tube) => new("Recycler")
    {
        new SceneObject("TubeFoot", new Vector2(TubeX, FloorLow.Y + 0.42f)).As(out var foot),
        new BoxCollider2D(Area(TubeX, FloorLow.Y, TubeWallX + 0.25f, -0.72f)) { IsTrigger = true },
        new Recycler { recyclePathPoints = [foot.Transform, .. tube] },
    };
}
