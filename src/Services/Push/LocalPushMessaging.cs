namespace Zumbralo.Services.Push;

/// <summary>Nothing pushes to a desktop, so this only passes on what it is handed.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public void Register(string token) => TokenReceived?.Invoke(this, token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
}
