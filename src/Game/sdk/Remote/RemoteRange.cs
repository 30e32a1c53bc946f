using System.Globalization;

namespace Kelmora;

/// <summary>The values that a remote number may take, both ends included.</summary>
public readonly record struct RemoteRange(double Least, double Most)
{
    /// <summary>False for a value that is no number at all.</summary>
    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>The value itself where the range holds it, else the end beside it.</summary>
    public double Nearest(double value) => Math.Clamp(value, Least, Most);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"from {Least} to {Most}");
}
