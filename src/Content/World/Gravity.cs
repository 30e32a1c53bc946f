namespace Zumbralo.Content.World;

/// <summary>
/// Far stronger than the earth's, or balls would float out of fast notches and dawdle on ramps; and strong enough
/// that a ball comes round a whole toy in twenty to twenty-five seconds, about as quickly as its income promises.
/// </summary>
internal sealed class Gravity : Component
{
    public const float Strength = 55f;

    protected override void OnCreated() => World2D.Gravity = new Vector2(0f, -Strength);
}
