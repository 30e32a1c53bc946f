namespace Zumbralo.Services.Ads;

/// <param name="Revenue">What the impression paid, in US dollars.</param>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, string Placement, double Revenue);
