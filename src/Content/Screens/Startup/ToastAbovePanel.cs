namespace Zumbralo.Content.Screens.Startup;

/// <summary>While its panel shows, the scene's toast stands above the panel, and rises away from it.</summary>
internal sealed class ToastAbovePanel : Component
{
    public required SceneObject panel;

    /// <summary>In canvas units.</summary>
    public required float lift;

    // Where the toast's pill is placed, and where that place rests without the panel.
    private RectTransform? toast;
    private Vector3 rest;

    protected override void OnStart()
    {
        toast = Scene.Find<ToastBase>()?.toastMessageGO.Transform.Parent as RectTransform;
        rest = toast?.AnchoredPosition ?? default;
    }

    protected override void OnLateFrame() =>
        toast?.AnchoredPosition = rest with { Y = rest.Y + (panel.IsActive ? lift : 0f) };
}
