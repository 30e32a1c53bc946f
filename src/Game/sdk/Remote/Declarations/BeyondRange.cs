namespace Kelmora;

/// <summary>What a remote number beyond its range reads as.</summary>
public enum BeyondRange
{
    /// <summary>
    /// The nearest end. A wait, an interval, a cooldown, a running time or a top set too far is taken as far as it may
    /// go, which is what an operator who writes 999999 for "never" means.
    /// </summary>
    NearestEnd,

    /// <summary>
    /// Not at all. A price, a gift or a money factor keeps its default, since its nearest end would be another promise
    /// than the one meant. In a list of entries the entry is left out, and a list of pieces keeps its default whole.
    /// </summary>
    Refused,
}
