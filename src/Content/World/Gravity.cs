namespace Zumbralo.Content.World;

/// <summary>Far stronger than the earth's, or balls would float out of fast notches and dawdle on ramps.</summary>
internal sealed class Gravity : Component
{
    protected override void OnCreated() => World2D.Gravity = new Vector2(0f, -35f);
}
