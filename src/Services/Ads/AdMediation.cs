namespace Zumbralo.Services.Ads;

public static class AdMediation
{
    private static readonly PerRun<IAdMediation?> Installed = new(() => null);

    /// <summary>The service of this run, which the launcher sets before the first scene.</summary>
    public static IAdMediation Service
    {
        get => Installed.Value ?? throw new InvalidOperationException("No ad mediation is installed.");
        set => Installed.Value = value;
    }
}
