namespace Zumbralo.Services.Analytics;

/// <summary>Hears one of the four outcomes of a request for tracking authorization.</summary>
public interface ITrackingListener
{
    void OnTrackingNotDetermined();

    void OnTrackingRestricted();

    void OnTrackingDenied();

    void OnTrackingAuthorized();
}
