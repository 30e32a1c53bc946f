namespace Kelmora;

/// <param name="funnelKey">The remote key that it came from.</param>
public readonly record struct IncrementButtonsFunnelContainer(
    string funnelKey, List<IncrementButtonsFunnelData> incrementButtonsRemoteData);
