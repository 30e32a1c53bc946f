namespace Kelmora;

/// <summary>How an offer was granted.</summary>
public enum EventSourceType
{
    Standard = 0,
    Advertisement = 1,
    FirstFree = 2,
}
