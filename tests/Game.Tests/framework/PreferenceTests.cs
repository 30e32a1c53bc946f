/*
 * Checks the rules for stored values: currency changes, setting switches, the ability to pay and
 * the date of the first open. Values go in through PrefManager or straight into SettingsStore, and
 * are read back through the helpers that the game uses.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class PreferenceTests : FrameworkTest
{
    /// <summary>
    /// The balance starts at 2,147,483,000, so 647 just reaches the int limit, while 648 would pass
    /// it and is dropped without a notice. Spending has no floor: 100 - 500 leaves -400.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 647, 648, int.MaxValue - 647, 0)]
    [InlineData(int.MaxValue - 647, 647, int.MaxValue, 1)]
    [InlineData(100, -500, -400, 1)]
    public void OnlyAGainThatWouldOverflowIsDropped(int before, int delta, int after, int notices)
    {
        PrefManager.SetMoney(before);
        var heard = 0;
        KelmUtil.AddCurrencyListener(CurrencyType.Gold, () => heard++);

        KelmUtil.ChangeCurrency(CurrencyType.Gold, delta);

        Assert.Equal((after, notices), (PrefManager.GetMoney, heard));
    }

    /// <summary>
    /// The last column is the state with nothing stored: push notifications start off, the other
    /// three on.
    /// </summary>
    [Theory]
    [InlineData(SettingButtonType.SoundFX, "sound_state", true)]
    [InlineData(SettingButtonType.Music, "Music_state", true)]
    [InlineData(SettingButtonType.Vibration, "Vibration", true)]
    [InlineData(SettingButtonType.PushNotification, "push_notification_status", false)]
    public void ASwitchIsOnOnlyForAStoredOne(SettingButtonType type, string key, bool whenFresh)
    {
        Assert.Equal(whenFresh, KelmUtil.IsActive(type));
        // Exactly 1 means on. The 1.5 and 0.5 rule out rounding, truncation and "anything but
        // zero".
        foreach (var stored in (float[])[0f, 1f, 2f, 1.5f, 0.5f])
        {
            SettingsStore.SetFloat(key, stored);
            Assert.Equal(stored == 1f, KelmUtil.IsActive(type));
        }
    }

    [Fact]
    public void OnlyGoldAndDiamondsCanPay()
    {
        // A fresh player owns 100 diamonds, so 100 is affordable and 101 is not.
        Assert.True(KelmUtil.HasEnoughCurrency(CurrencyType.Diamond, 100));
        Assert.False(KelmUtil.HasEnoughCurrency(CurrencyType.Diamond, 101));
        // Other currencies cannot pay even a price of 0.
        Assert.False(KelmUtil.HasEnoughCurrency(CurrencyType.MenuXP, 0));
    }

    /// <summary>
    /// The two failures fall at opposite ends: no stored date gives the latest possible time, an
    /// unreadable one the earliest.
    /// </summary>
    [Fact]
    public void TheFirstOpenLiesAheadWhileMissingAndLongAgoWhenUnreadable()
    {
        Assert.Equal(DateTime.MaxValue, PrefManager.GetFirstOpenTime());
        SettingsStore.SetText("cp_first_app_open_date", "some day");
        Assert.Equal(DateTime.MinValue, PrefManager.GetFirstOpenTime());
    }
}
