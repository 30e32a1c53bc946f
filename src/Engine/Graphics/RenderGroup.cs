namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Draws the renderers under it as one, in hierarchy order and on its own layer. A group within a group is sorted
/// by itself.
/// </summary>
public abstract class RenderGroup : Renderer
{
    /// <summary>The product of what the object and its ancestors let through.</summary>
    public static float OpacityOf(Transform? transform) =>
        transform is null ? 1f : OwnOpacity(transform.SceneObject) * OpacityOf(transform.Parent);

    internal override bool IsInView(Painter painter) => true;

    internal override void Draw(Painter painter, float opacity) =>
        DrawBranch(Transform, painter, opacity * OpacityOf(Transform.Parent));

    private static float OwnOpacity(SceneObject sceneObject) => sceneObject.Find<IOpacitySource>()?.Alpha ?? 1f;

    private static void DrawBranch(Transform branch, Painter painter, float opacity)
    {
        var sceneObject = branch.SceneObject;
        opacity *= OwnOpacity(sceneObject);
        if (opacity <= 0f)
            return;

        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Renderer { IsRunning: true } renderer and not RenderGroup)
                painter.Draw(renderer, opacity);
        }

        var clip = sceneObject.Find<IClipSource>();
        if (clip is not null)
            painter.PushClip(clip.ClipRect, painter.ToPixels(branch.LocalToWorld));
        DrawChildren(branch, painter, opacity);
        if (clip is not null)
            painter.PopClip();
    }

    private static void DrawChildren(Transform branch, Painter painter, float opacity)
    {
        for (var i = 0; i < branch.Children.Count; i++)
        {
            var child = branch.Children[i];
            if (child.SceneObject.IsActive && child.SceneObject.Find<RenderGroup>() is null)
                DrawBranch(child, painter, opacity);
        }
    }
}
