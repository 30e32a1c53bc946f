namespace Zumbralo.Engine.Storage;

public static class AtomicFile
{
    // The codes of a full disk: ENOSPC, and on Windows ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL.
    private static readonly int[] DiskFullCodes = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <summary>Replaces a file so that a crash at any moment leaves either the old or the new content whole.</summary>
    public static void Write(string path, string text) => Stage(path, text).Commit();

    /// <summary>
    /// Writes the new content under a temporary name and waits for the disk; <see cref="StagedFile.Commit"/> then puts
    /// it in place. Files that must land together go through <see cref="SetWriter"/>, which commits them as one.
    /// </summary>
    public static StagedFile Stage(string path, string text) => StagedFile.Write(path, text);

    /// <summary>Whether an exception is the file system's way of saying no, rather than a bug.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>What a file failure means for whoever hoped to write.</summary>
    public static WriteRefusal RefusalOf(this Exception failure) => failure switch
    {
        FileInTheWayException => WriteRefusal.InTheWay,
        UnauthorizedAccessException => WriteRefusal.Denied,
        IOException when DiskFullCodes.Contains(failure.HResult) => WriteRefusal.DiskFull,
        _ => WriteRefusal.Other,
    };
}
