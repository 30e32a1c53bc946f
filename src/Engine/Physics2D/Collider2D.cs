using nkast.Aether.Physics2D.Dynamics;

namespace Zumbralo.Engine.Physics2D;

/// <summary>
/// A solid or a trigger area. It belongs to the nearest <see cref="Body2D"/> on or above its object, where it keeps
/// the place it had when it was enabled; without one it gets a static body. Scale does not affect it.
/// </summary>
public abstract class Collider2D : Component
{
    private const float Friction = 0.05f;

    private readonly List<Fixture> fixtures = [];

    /// <summary>Reports what passes through instead of stopping it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>From 0 to 1; the bouncier of two colliders counts.</summary>
    public float Bounciness { get; init; }

    internal Body2D? Body { get; private set; }

    /// <summary>How far it extends from its body's centre.</summary>
    internal float Reach { get; private set; }

    /// <summary>How far it extends from its own transform.</summary>
    private protected abstract float Radius { get; }

    /// <summary>Joins its body, unless it has done so or one of the two is disabled.</summary>
    internal void Attach()
    {
        var body = SceneObject.FindInParents<Body2D>();
        if (!IsRunning || Body is not null || body is { IsRunning: false })
            return;

        Body = body ?? SceneObject.Add(new Body2D(BodyKind.Static));
        var toBody = Placement(Transform) * Unplacement(Body.Transform);
        Reach = toBody.Translation.Length() + Radius;
        foreach (var shape in Shapes(toBody))
            AddFixture(Body, shape);
        Body.NeedsFitting = true;
    }

    internal void Detach()
    {
        foreach (var fixture in fixtures)
            Body!.Native.Remove(fixture);
        fixtures.Clear();
        Body?.NeedsFitting = true;
        Body = null;
    }

    private protected abstract IEnumerable<Aether.Collision.Shapes.Shape> Shapes(Matrix3x2 toBody);

    protected override void OnEnabled() => World2D.Current.AttachLater(this);

    protected override void OnDisabled() => Detach();

    private void AddFixture(Body2D body, Aether.Collision.Shapes.Shape shape)
    {
        var fixture = new Fixture(shape)
        {
            IsSensor = IsTrigger,
            Friction = Friction,
            Restitution = Bounciness,
            Tag = this,
        };
        body.Native.Add(fixture);
        fixture.CollisionGroup = (short)-body.PassGroup;
        fixtures.Add(fixture);
    }

    private static Matrix3x2 Placement(Transform t) =>
        Matrix3x2.CreateRotation(t.PlanarAngle()) * Matrix3x2.CreateTranslation(t.Position.XY());

    private static Matrix3x2 Unplacement(Transform t) =>
        Matrix3x2.CreateTranslation(-t.Position.XY()) * Matrix3x2.CreateRotation(-t.PlanarAngle());
}
