namespace Zumbralo.Services.Analytics;

/// <summary>What one ad impression earned.</summary>
/// <param name="Source">The mediation that served it.</param>
public sealed record AdRevenue(
    string Source, double Revenue, string Currency, string Network, string Unit, string? Placement);
