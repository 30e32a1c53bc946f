namespace Kelmora;

public static partial class ActionManager
{
    public static Action? OnInternetConnectionFailed { get; set; }

    /// <summary>A retry after <see cref="OnInternetConnectionFailed"/> got through.</summary>
    public static Action? OnInternetConnectionSuccess { get; set; }
}
