namespace Zumbralo.Services.Push;

/// <summary>Nothing pushes to a desktop, so this only passes on what it is handed.</summary>
public sealed class PushMessaging : IPushMessaging
{
    private static readonly PerRun<IPushMessaging> Installed = new(() => new PushMessaging());

    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public static IPushMessaging Service
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    public void Register(string token) => TokenReceived?.Invoke(this, token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
}
