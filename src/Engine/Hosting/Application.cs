using System.Globalization;

namespace Zumbralo.Engine.Hosting;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class Application
{
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>The two-letter code of the device's language.</summary>
    public static string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>Opens an http or https address in the browser; anything else is logged and refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Http.TryParseAddress(address, out var url))
            Runtime.Current.Options.OpenUrl(url);
        else
            EngineLog.Warning($"Not a web address, so not opened: {address}");
    }

    /// <summary>Has the resource disposed when the run ends, after the last scene object is gone.</summary>
    public static T Own<T>(T resource) where T : IDisposable
    {
        Runtime.Current.Owned.Push(resource);
        return resource;
    }
}
