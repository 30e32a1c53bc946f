using System.Globalization;
using GameProject;

namespace Kelmora;

// The parsers of remote lists. They skip an entry that they don't understand, unless they say that they throw.
public static partial class KelmEnum
{
    /// <summary>Reads entries such as goldenball_45_true.</summary>
    /// <exception cref="FormatException">An entry of a known offer is cut short.</exception>
    public static List<OfferDataRemoteFunnel> ConvertOfferData(string key)
    {
        var funnel = new List<OfferDataRemoteFunnel>();
        foreach (var parts in FunnelEntries(key))
        {
            if (OfferNamed(parts[0]) is { } offerType && TryParseInteger(RequiredPart(parts, 1), out var cooldown))
                funnel.Add(new(offerType, cooldown, bool.TryParse(RequiredPart(parts, 2), out var shown) && shown));
        }

        return funnel;
    }

    /// <summary>Reads exact lower-case offer names.</summary>
    public static List<OfferType> ConvertOfferActivationFunnel(string key) =>
        [.. key.Split(',').Select(OfferNamed).OfType<OfferType>()];

    /// <summary>Reads entries such as rw_goldenball.</summary>
    /// <exception cref="FormatException">An entry has only one part.</exception>
    public static List<NewOfferFunnel> GetWholeOfferFunnel(string key)
    {
        var funnel = new List<NewOfferFunnel>();
        foreach (var parts in FunnelEntries(key))
        {
            if (ValueNamed<OfferType>(RequiredPart(parts, 1)) is { } offerType
                && ValueNamed<OfferPanelType>(parts[0]) is { } panelType)
            {
                funnel.Add(new(panelType, offerType));
            }
        }

        return funnel;
    }

    public static void GetUpgradeButtonsFunnel(string key, out List<UpgradeType> buttonsFunnel) =>
        buttonsFunnel = [.. key.Split(',').Select(ValueNamed<UpgradeType>).OfType<UpgradeType>()];

    /// <summary>Appends a container for each text of entries such as gear_1.6_50.20000: levels, then prices.</summary>
    public static void ConvertIncrementButtonsRemoteData(
        List<IncrementButtonsFunnelContainer> funnelContainer, params (string Key, string Text)[] keyParams)
    {
        foreach (var (key, text) in keyParams)
            funnelContainer.Add(new(key, ConvertIncrementButtonsRemoteData(text)));
    }

    /// <summary>The entries of one such text.</summary>
    public static List<IncrementButtonsFunnelData> ConvertIncrementButtonsRemoteData(string text) =>
    [
        .. IncrementEntries(text).Select(entry => new IncrementButtonsFunnelData(
            entry.Kind, new(entry.LeastLevel, entry.TopLevel), new(entry.LeastPrice, entry.TopPrice))),
    ];

    /// <summary>The same entries with their numbers as written, which a float would round from 2^24 on.</summary>
    public static IEnumerable<(UpgradeType Kind, int LeastLevel, int TopLevel, int LeastPrice, int TopPrice)>
        IncrementEntries(string text)
    {
        foreach (var parts in FunnelEntries(text))
        {
            if (parts is [var kind, var levels, var prices, ..]
                && (ValueNamed<UpgradeType>(kind), Border(levels), Border(prices)) is ({ } type, var (least, top),
                    var (leastPrice, topPrice)))
            {
                yield return (type, least, top, leastPrice, topPrice);
            }
        }
    }

    /// <summary>Appends a container for each text such as 1-4-15.</summary>
    /// <exception cref="FormatException">A piece is no integer.</exception>
    /// <exception cref="OverflowException">A piece is too large.</exception>
    public static void ConvertBallPriceFunnel(
        List<BallPriceFunnelContainer> funnelContainer, params (string Key, string Text)[] keyParams)
    {
        foreach (var (key, text) in keyParams)
            funnelContainer.Add(new(key, text.GetRemoteLevelOrder()));
    }

    /// <exception cref="FormatException">A piece is no integer.</exception>
    /// <exception cref="OverflowException">A piece is too large.</exception>
    public static int[] ConvertCPFunnel(string cpFunnel) =>
        Array.ConvertAll(cpFunnel.Split(','), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    /// <summary>Reads offer names between dashes.</summary>
    public static List<OfferType> GetRelatedOfferButtonsFunnel(string key) =>
        [.. key.Split('-').Select(ValueNamed<OfferType>).OfType<OfferType>()];

    private static IEnumerable<string[]> FunnelEntries(string text) =>
        text.Split(',').Select(entry => entry.Split('_'));

    private static string RequiredPart(string[] parts, int index) => index < parts.Length
        ? parts[index]
        : throw new FormatException($"The entry '{string.Join('_', parts)}' is cut short.");

    private static (int Low, int High)? Border(string text) =>
        text.Split('.') is [var from, var to, ..]
        && TryParseInteger(from, out var low) && TryParseInteger(to, out var high)
            ? (low, high)
            : null;

    private static OfferType? OfferNamed(string name) => name switch
    {
        "goldenball" => OfferType.GoldenBall,
        "autotap" => OfferType.AutoTap,
        "maxnotch" => OfferType.MaxNotch,
        "duplicatetier" => OfferType.DuplicateTier,
        _ => null,
    };

    private static T? ValueNamed<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) ? value : null;

    private static bool TryParseInteger(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);
}
