namespace Zumbralo.Engine.Storage;

/// <summary>
/// A file as the game last handed it to its <see cref="Saver"/>: what has not reached the disk yet, because a write is
/// under way or the disk refuses it, comes before what the disk still holds.
/// </summary>
public static class SavedFile
{
    public static bool Exists(string path) =>
        Saver.TryGetUnwritten(path, out var held) ? held is not null : File.Exists(path);

    /// <returns>Null when the file is not there, or is to go.</returns>
    /// <exception cref="IOException">The disk holds it and it cannot be read, as <see cref="SmallFile"/> says.</exception>
    public static string? ReadText(string path) => Saver.TryGetUnwritten(path, out var held)
        ? held
        : File.Exists(path) ? SmallFile.ReadAllText(path) : null;
}
