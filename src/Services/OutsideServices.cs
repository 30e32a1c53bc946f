using Zumbralo.Services.Ads;
using Zumbralo.Services.Analytics;
using Zumbralo.Services.Push;
using Zumbralo.Services.RemoteConfig;
using Zumbralo.Services.Review;

namespace Zumbralo.Services;

/// <summary>Where the game finds the outside services of this run. Each is its local stand-in until replaced.</summary>
public sealed class OutsideServices
{
    public const string Host = "services.kelmora.example";

    /// <summary>The home page, which answers the connectivity probe; every other path lies under it.</summary>
    public const string Address = $"https://{Host}/";

    private const string ShippedFolder = "services";

    private static readonly PerRun<OutsideServices> Run = new(() => new OutsideServices());

    private OutsideServices()
    {
        var events = Application.Own(new EventLog());
        Analytics = new LocalAnalyticsService(events);
        Social = new LocalSocialPlatform(events);
        DesignEvents = new LocalDesignEvents(events);
        Attribution = new LocalAttribution(events);
    }

    public static OutsideServices Current => Run.Value;

    public IRemoteConfigService RemoteConfig { get; set; } = new WebRemoteConfig(Address + "remote-config.json");
    public IAnalyticsService Analytics { get; set; }
    public ISocialPlatform Social { get; set; }
    public IDesignEvents DesignEvents { get; set; }
    public IAttribution Attribution { get; set; }
    public IPushMessaging Push { get; set; } = new LocalPushMessaging();
    public Func<IReviewManager> CreateReviewManager { get; set; } = () => new LocalReviewManager(showDialog: null);

    /// <summary>Ads need someone to draw them, so the launcher sets this before the first scene.</summary>
    public IAdMediation Ads
    {
        get => field ?? throw new InvalidOperationException("No ad mediation is installed.");
        set;
    }

    /// <summary>Decides who answers the requests for <see cref="Host"/>.</summary>
    /// <param name="location">A folder or a web address; null for the folder shipped with the game.</param>
    /// <exception cref="StartupException">It is neither.</exception>
    public static void Connect(string? location)
    {
        location ??= Path.Join(AppContext.BaseDirectory, ShippedFolder);
        if (Http.TryParseAddress(location, out var address))
            Http.Route(Host, address);
        else if (Directory.Exists(location))
            Http.Route(Host, new DirectoryInfo(location));
        else
            throw new StartupException($"The services location '{location}' is neither a folder nor a web address.");
    }
}
