using System.Text.Json;
using Kelmora;
using static Kelmora.RemoteManager;

namespace Zumbralo.Scenarios;

/// <summary>What a <see cref="GameRun"/> finds when it starts. Whatever is left out is as on a fresh install.</summary>
/// <example><code>
/// new GameSetup
/// {
///     Settings = { ["Money"] = 500 },
///     Maps = [new SavedMap(Extend: 3) { Balls = [1, 1, 2] }],
///     Remote = { ["interstitial_active"] = false },
///     Ads = { ["fill"] = false },
/// }
/// </code></example>
public sealed record GameSetup
{
    public ScreenSize Screen { get; init; } = ScreenSize.Default;
    public int Seed { get; init; } = 1;

    /// <summary>The content of settings.json.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>The content of GameData.json, first toy first.</summary>
    public SavedMap[] Maps { get; init; } = [];

    /// <summary>Served in place of the shipped remote-config.json.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    /// <summary>Served in place of the shipped ads.json.</summary>
    public Dictionary<string, object> Ads { get; init; } = [];

    /// <summary>Names in the data folder where a folder stands in the way of the file that the game writes there.</summary>
    public string[] Obstacles { get; init; } = [];

    /// <summary>When false the run is handed over before its first frame, for tests of the start-up scene.</summary>
    public bool WaitsForMain { get; init; } = true;

    /// <summary>The same, but no interstitial, offer, promotion or review request interrupts play.</summary>
    public GameSetup Undisturbed()
    {
        const int Never = 86_400; // A day, the longest wait that the remote values may set.
        return this with
        {
            Settings = new(Settings) { [PrefManager.RATE_US_REQUEST_PREF] = 1 },
            Remote = new(Remote)
            {
                [RemoteManager.INTERSTITIAL_ACTIVE] = false,
                [RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_FIRST] = Never,
                [RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_LOOP] = Never,
                [RemoteManager.DUPLICATE_MAX_TIER_OFFER_LVL] = Never,
                [RemoteManager.CP_IS_ACTIVE] = false,
            },
        };
    }

    /// <summary>The same, with one factor of the banner strip's height for every kind of screen.</summary>
    /// <param name="factor">As the remote parameters would serve it; null keeps the defaults.</param>
    public GameSetup WithBannerFactor(object? factor)
    {
        if (factor is null)
            return this;

        var remote = new Dictionary<string, object>(Remote);
        foreach (var key in new[] { BANNER_SIZE_TABLET, BANNER_SIZE_LOW_PHONE, BANNER_SIZE_HIGH_PHONE })
            remote[key] = factor;
        return this with { Remote = remote };
    }

    /// <summary>The same, for a player who has finished the tutorial.</summary>
    public GameSetup PastTutorial(int money = 0) => this with
    {
        Settings = new(Settings)
        {
            [PrefManager.TUTOR_IS_COMPLETE] = 1,
            [PrefManager.TUTOR_CURRENT_STEP] = PrefManager.DragStepIndex + 1,
            [KelmUtil.PKEY_MONEY] = money,
        },
    };

    internal void WriteData(string folder)
    {
        if (Settings.Count > 0)
            Write(folder, "settings.json", Settings);

        var record = new { mapData = Maps.Select((map, index) => map.ToRecord(index)) };
        if (Maps.Length > 0)
            Write(folder, "GameData.json", new { name = new[] { record } });
        foreach (var obstacle in Obstacles)
            Directory.CreateDirectory(Path.Join(folder, obstacle));
    }

    internal void WriteServices(string folder)
    {
        CopyFolder(Path.Join(AppContext.BaseDirectory, "services"), folder);
        if (Remote.Count > 0)
            Write(folder, "remote-config.json", Remote);
        if (Ads.Count > 0)
            Write(folder, "ads.json", Ads);
    }

    private static void Write(string folder, string name, object content) =>
        File.WriteAllText(Path.Join(folder, name), JsonSerializer.Serialize(content));

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Join(to, Path.GetFileName(folder)));
    }
}
