namespace Zumbralo.Engine.Storage;

/// <summary>
/// Reads the files that the game writes for itself: settings, records and caches of a few kilobytes. A file far
/// larger than that is no work of the game, and is refused before it can take up memory.
/// </summary>
public static class SmallFile
{
    /// <summary>Hundreds of times what the game writes into any of its files.</summary>
    public const long MostBytes = 1 << 20;

    /// <exception cref="IOException">The file cannot be read, or holds more than <see cref="MostBytes"/>.</exception>
    public static string ReadAllText(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MostBytes)
            throw new IOException($"it holds {stream.Length} bytes, far more than the game ever writes");

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
