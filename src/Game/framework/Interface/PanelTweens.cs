namespace Kelmora;

public static class PanelTweens
{
    /// <summary>Grows a panel from nothing with an overshoot, in real time, with the panel as the tween's id.</summary>
    public static Tween PopIn(this SceneObject panel, Vector3 scale, float seconds) =>
        panel.Transform.TweenScale(scale, seconds).From(Vector3.Zero).WithEase(Ease.OutBack).InRealTime().WithId(panel);
}
