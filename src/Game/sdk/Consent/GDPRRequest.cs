/*
 * Subscribes to the ad mediation's initialized event at start and, once it fires, opens the
 * consent flow if the ad service reports a consent geography. A flow that ends without error is
 * recorded. That record keeps OnStart from subscribing again.
 */
using Zumbralo.Services;
using Zumbralo.Services.Ads;

namespace Kelmora;

/// <summary>Shows the consent dialog where it is required, until the player has answered it once.</summary>
public sealed class GDPRRequest : Component
{
    protected override void OnStart()
    {
        if (!PrefManager.IsGDPRShown())
            AdMediationManager.OnMediationSdkInitializedEvent += OnSDKInitialized;
    }

    protected override void OnDestroyed() => AdMediationManager.OnMediationSdkInitializedEvent -= OnSDKInitialized;

    private void OnSDKInitialized(string configuration)
    {
        AdMediationManager.OnMediationSdkInitializedEvent -= OnSDKInitialized;
        if (OutsideServices.Current.Ads.Configuration.Geography == UserGeography.Consent)
            LoadAndShowCmpFlow();
    }

    private static void LoadAndShowCmpFlow() => OutsideServices.Current.Ads.ShowConsentFlow(error =>
    {
        // After an error nothing is recorded, so a later start can ask again.
        if (error is null)
            PrefManager.GDPRShown();
    });
}
