namespace Zumbralo.Services.Push;

public interface IPushMessaging
{
    /// <summary>Carries the device's registration token, which is a secret.</summary>
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;
}
