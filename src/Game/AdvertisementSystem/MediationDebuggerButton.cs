using Zumbralo.Services;

namespace Kelmora;

public sealed class MediationDebuggerButton : Component
{
    public void ShowMediationDebugger() => OutsideServices.Current.Ads.ShowMediationDebugger();

    protected override void OnStart() => SceneObject.Get<Button>().Clicked.Add(ShowMediationDebugger);
}
