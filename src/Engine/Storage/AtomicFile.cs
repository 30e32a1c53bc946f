namespace Zumbralo.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves either the old or the new content whole.</summary>
    public static void Write(string path, string text) => Stage(path, text).Commit();

    /// <summary>
    /// Writes the new content under a temporary name and waits for the disk; <see cref="StagedFile.Commit"/> then puts
    /// it in place. Staging several files before committing any leaves only the moments between their renames for a
    /// crash to part them.
    /// </summary>
    public static StagedFile Stage(string path, string text) => StagedFile.Write(path, text);

    /// <summary>Whether an exception is the file system's way of saying no, rather than a bug.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
