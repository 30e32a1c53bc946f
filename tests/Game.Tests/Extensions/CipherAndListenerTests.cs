/*
 * Checks text encryption, whose key lives in the settings, and the listener helper for button
 * events. The cipher tests run inside a simulated host, which has to exist before the settings are
 * used.
 */
using System.Security.Cryptography;
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class CipherAndListenerTests
{
    [Fact]
    public void A_text_can_be_decrypted_in_a_later_run()
    {
        var folder = Directory.CreateTempSubdirectory();
        string hidden;
        using (new SimulatedHost(folder.FullName))
            hidden = "Zumbraló".Crypt();
        // A second host on the same folder stands for the later run, so the key must still be
        // found there.
        using (new SimulatedHost(folder.FullName))
            Assert.Equal("Zumbraló", hidden.Decrypt());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_key_comes_from_the_settings_and_doubles_as_the_initialisation_vector()
    {
        using var host = new SimulatedHost();
        using var cipher = DES.Create();
        cipher.Key = [1, 35, 69, 103, 137, 171, 205, 239];
        SettingsStore.SetText(CryptographyExt.KeySetting, "0123456789ABCDEF");

        // Text is encrypted as UTF-16, so "ab" becomes a, 0, b, 0 before padding fills the
        // eight-byte block.
        Assert.Equal(Convert.ToBase64String(cipher.EncryptCbc("a\0b\0"u8, cipher.Key)), "ab".Crypt());
        Assert.Equal(("YQBiAGMA", "abc"), ("abc".CryptBase64(), "YQBiAGMA".DeryptBase64()));
        // This is valid Base64 for one whole block, but it does not decrypt to valid padding.
        Assert.Throws<CryptographicException>("AAAAAAAAAAA=".Decrypt);
    }

    [Fact]
    public void Setting_a_listener_spares_the_one_that_the_scene_gave()
    {
        var heard = "";
        var click = new Button(() => heard += "authored ").Clicked;
        click.SetListener(() => heard += "first");
        click.SetListener(() => heard += "second");
        click.Invoke();
        Assert.Equal("authored second", heard);
    }
}
