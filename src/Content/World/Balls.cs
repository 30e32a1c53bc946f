/*
 * Gives the pool manager templates for beads, rings and floating money, each with a method that
 * builds one object from scratch. Beads and rings share their mass, collider and starting
 * material, and differ in mesh, controller and pool type. A level names the pool type of its
 * balls, which ties it to one of these builders.
 */
namespace Zumbralo.Content.World;

/// <summary>The two kinds of ball, the money that floats up from them, and their pools.</summary>
internal static class Balls
{
    public const float Radius = 0.18f;

    private const float Mass = 20f;
    private const float RingThickness = 0.115f;

    private static readonly Mesh BeadMesh = Mesh.Sphere(Radius);
    /// <summary>
    /// The first argument comes to 0.18 - 0.0575 + 0.015 = 0.1375. Half the thickness added back
    /// gives 0.195, slightly more than the collider's 0.18.
    /// </summary>
    private static readonly Mesh TorusMesh = new RingMesh(Radius - RingThickness / 2f + 0.015f, RingThickness);

    // A moving ring's mesh looks along its velocity. With this slant it shows mostly its face, and tumbles in turns.
    private static readonly Quaternion RingSlant = Rotations.Between(Vectors.Forward, new Vector3(0.88f, 0.35f, 0.32f));

    private static readonly TextStyle MoneyStyle = TextStyles.Money with { Size = 5.2f, OutlineWidth = 0.14f };

    public static SceneObject Pools() => new("Pools")
    {
        new PoolManager
        {
            pools =
            [
                new Pool { type = PoolType.Ball, prototype = new Template("Bead", Bead), size = 24 },
                new Pool { type = PoolType.Torus, prototype = new Template("Ring", Ring), size = 12 },
                new Pool { type = PoolType.GhostText, prototype = new Template("GhostText", FloatingMoney), size = 24 },
            ],
        },
    };

    /// <summary>
    /// The controller's ballType repeats the type of the pool entry that uses this builder, so
    /// change the two together.
    /// </summary>
    private static SceneObject Bead() => new("Bead")
    {
        new Body2D { Mass = Mass },
        Collider().As(out var collider),
        new SceneObject("Mesh") { Renderer(BeadMesh) },
        new BeadController { collisionCollider = collider, ballType = PoolType.Ball },
    };

    /// <summary>
    /// The slant sits on the inner Torus object while the controller gets the outer Mesh, so
    /// turning the outer one leaves the slant intact beneath it.
    /// </summary>
    private static SceneObject Ring() => new("Ring")
    {
        new Body2D { Mass = Mass },
        Collider().As(out var collider),
        new SceneObject("Mesh")
        {
            new SceneObject("Torus", new Transform { LocalRotation = RingSlant }) { Renderer(TorusMesh) },
        }.As(out var mesh),
        new TorusController { collisionCollider = collider, ballType = PoolType.Torus, torusMesh = mesh.Transform },
    };

    /// <summary>
    /// A full disc for rings too, so nothing passes through their holes.
    /// </summary>
    private static CircleCollider2D Collider() => new(Radius) { Bounciness = 0.15f };

    private static MeshRenderer Renderer(Mesh mesh) => new(mesh, BallPaints.Plain) { SortingOrder = Depth.Balls };

    private static SceneObject FloatingMoney() => new("GhostText")
    {
        new SceneObject("Text", new Vector2(0f, 0.3f))
        {
            new WorldText("", MoneyStyle, new Vector2(1.6f, 0.5f)) { SortingOrder = Depth.Money },
        },
        new GhostText(),
    };
}
