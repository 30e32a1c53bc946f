namespace Kelmora;

public static class Utils
{
    /// <summary>Texts that are not whole numbers are skipped.</summary>
    public static List<int> ConvertStringListToInt(List<string> texts) =>
        [.. texts.Select(text => int.TryParse(text, out var number) ? number : (int?)null).OfType<int>()];

    /// <summary>Milliseconds since 1970 by the device's clock.</summary>
    public static long Timestamp() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
}
