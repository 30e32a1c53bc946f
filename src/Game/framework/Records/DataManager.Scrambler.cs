using System.Text;

namespace Kelmora;

// Keeps a record from casual eyes; it is no protection against anyone who tries.
public sealed partial class DataManager
{
    /// <summary>The scrambler shifts every character by the sum of these.</summary>
    public required string passPhrase;

    public string Encrypt(string text)
    {
        var shift = passPhrase.GetASCIIValue();
        var bytes = new List<byte>();
        foreach (var unit in text)
            AppendUtf8(bytes, (char)(unit + shift));
        return Convert.ToBase64String([.. bytes]);
    }

    public string Decrypt(string text)
    {
        var (bytes, shift) = (Convert.FromBase64String(text), passPhrase.GetASCIIValue());
        var plain = new StringBuilder();
        for (var i = 0; i < bytes.Length;)
            plain.Append((char)(ReadUtf8(bytes, ref i) - shift));
        return plain.ToString();
    }

    // Shifting can leave half of a surrogate pair, which the standard encoder would replace with a question mark.
    // So each code unit is written as UTF-8 would write a character of that value.
    private static void AppendUtf8(List<byte> bytes, char unit)
    {
        var trailing = unit < 0x80 ? 0 : unit < 0x800 ? 1 : 2;
        bytes.Add((byte)(trailing switch { 0 => 0, 1 => 0xC0, _ => 0xE0 } | unit >> 6 * trailing));
        while (trailing-- > 0)
            bytes.Add((byte)(0x80 | unit >> 6 * trailing & 0x3F));
    }

    private static int ReadUtf8(byte[] bytes, ref int index)
    {
        int lead = bytes[index++];
        var (trailing, unit) = lead < 0x80 ? (0, lead) : lead < 0xE0 ? (1, lead & 0x1F) : (2, lead & 0x0F);
        if (index + trailing > bytes.Length)
            throw new FormatException("The scrambled text is cut short.");

        while (trailing-- > 0)
            unit = unit << 6 | bytes[index++] & 0x3F;
        return unit;
    }
}
