/*
 * Opens the mediation debugger on a button click, under a SystemDialog hold that the debugger's
 * closing callback releases.
 */
using Zumbralo.Services;

namespace Kelmora;

public sealed class MediationDebuggerButton : Component
{
    public void ShowMediationDebugger()
    {
        SystemDialog.HoldWhile(
            () => OutsideServices.Current.Ads.ShowMediationDebugger(onClosed: () => SystemDialog.Hold(false)));
    }

    protected override void OnStart() => SceneObject.Get<Button>().Clicked.Add(ShowMediationDebugger);
}
