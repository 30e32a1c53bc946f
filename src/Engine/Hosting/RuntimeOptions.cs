namespace Zumbralo.Engine.Hosting;

/// <summary>What a host tells the engine about the device it runs on.</summary>
public sealed record RuntimeOptions(string DataFolder)
{
    public ScreenSize Screen { get; init; } = ScreenSize.Default;

    /// <summary>Seeds <see cref="SharedRandom"/>; without it every run differs.</summary>
    public int? Seed { get; init; }

    public Action<LogEntry> WriteLog { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>Hands a web address to the player's browser.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };
}
