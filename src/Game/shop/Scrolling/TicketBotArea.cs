namespace Kelmora;

/// <summary>Shows once in the app's life that its list scrolls, and rewinds the list whenever it is left.</summary>
public sealed class TicketBotArea : Component
{
    public const string PREF_KEY = "TicketHand";

    /// <summary>How long the hint takes each way.</summary>
    public const float SweepSeconds = 1.5f;

    /// <summary>Holds a <see cref="ShopHand"/>.</summary>
    public required Template hand;

    private Scrollbar scrollbar = null!;

    protected override void OnCreated() => scrollbar = SceneObject.GetInChildren<Scrollbar>();

    protected override void OnStart()
    {
        if (SettingsStore.GetInt(PREF_KEY) != 0)
            return;

        var copy = hand.Spawn(Transform);
        copy.Get<ShopHand>().InitAnim(HandAnim.Scroll);
        scrollbar.TweenValue(0f, SweepSeconds).WithLoops(2, LoopMode.Yoyo).InRealTime().OnComplete(() =>
        {
            SettingsStore.SetInt(PREF_KEY, 1);
            copy.Destroy();
        });
    }

    protected override void OnDisabled() => scrollbar.Value = 1f;
}
