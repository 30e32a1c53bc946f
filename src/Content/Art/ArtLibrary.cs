using System.Collections.Concurrent;
using System.Reflection;

namespace Zumbralo.Content.Art;

/// <summary>The SVG files under Art, which are built into the assembly.</summary>
public static class ArtLibrary
{
    private static readonly Assembly Home = typeof(ArtLibrary).Assembly;
    private static readonly ConcurrentDictionary<string, SvgSprite> Sprites = new();

    /// <param name="name">Its folder and file name, without the extension.</param>
    public static SvgSprite Get(string name) =>
        Sprites.GetOrAdd(name, static key => new SvgSprite(key, () => Open(key)));

    /// <summary>Reads the files off the main thread. One that is drawn before its turn is read at once.</summary>
    public static void Preload(params Sprite[] sprites) => _ = Task.Run(() =>
    {
        foreach (var sprite in sprites.OfType<SvgSprite>())
            sprite.Preload();
    });

    /// <summary>Likewise all of them, so that no panel stalls when it first opens.</summary>
    /// <param name="first">Those that are needed soonest.</param>
    public static void PreloadAll(params Sprite[] first) =>
        Preload([.. first, .. Home.GetManifestResourceNames().Select(Get)]);

    private static Stream Open(string name) =>
        Home.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"There is no art '{name}'.");
}
