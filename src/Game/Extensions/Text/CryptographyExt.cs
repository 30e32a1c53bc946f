using System.Security.Cryptography;
using System.Text;

namespace Kelmora;

/// <summary>Hides texts from a casual reader. DES is far too weak to keep a secret from anyone who tries.</summary>
public static class CryptographyExt
{
    /// <summary>
    /// The stored setting with the key, as 16 hexadecimal digits. When there is none, one is made and stored.
    /// </summary>
    public const string KeySetting = "CryptographyKey";

    private static readonly PerRun<byte[]> key = new(LoadKey);

    private static byte[] iv => key.Value;

    /// <returns>The cipher bytes in Base64.</returns>
    public static string Crypt(this string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(text), iv));
    }

    /// <exception cref="CryptographicException">The text is damaged, or was made with another key.</exception>
    public static string Decrypt(this string text)
    {
        using var cipher = CreateCipher();
        return Encoding.Unicode.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), iv));
    }

    /// <summary>Only encodes; no key is involved.</summary>
    public static string CryptBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DeryptBase64(this string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));

    private static DES CreateCipher()
    {
        var cipher = DES.Create();
        cipher.Key = key.Value;
        return cipher;
    }

    private static byte[] LoadKey()
    {
        if (!SettingsStore.Has(KeySetting))
        {
            // Saved at once, since whatever is encrypted next is lost without it.
            using var fresh = DES.Create();
            SettingsStore.SetText(KeySetting, Convert.ToHexString(fresh.Key));
            SettingsStore.Save();
        }

        return Convert.FromHexString(SettingsStore.GetText(KeySetting));
    }
}
