using System.Text;

namespace Zumbralo.Engine.Storage;

/// <summary>The new content of a file, whole on the disk under a temporary name, waiting to replace the file.</summary>
public sealed class StagedFile
{
    private readonly string temporary;

    private StagedFile(string path) => (Path, temporary) = (path, TemporaryOf(path));

    /// <summary>The file that this content is to replace.</summary>
    public string Path { get; }

    /// <summary>The name under which a file's new content waits to be put in place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>
    /// Replaces the file in one rename. The rename replaces a link that stands at the file's name, never what it
    /// points at. When the disk refuses, the file stays as it was and the new content goes.
    /// </summary>
    /// <exception cref="FileInTheWayException">A folder stands where the file belongs.</exception>
    public void Commit()
    {
        try
        {
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            TryDiscard();
            if (IsFolder(Path))
                throw new FileInTheWayException(Path);
            throw;
        }
    }

    /// <summary>
    /// Whatever stands at the temporary name goes first, and the content goes into a file made new, so that nothing
    /// is written through a link that was planted there.
    /// </summary>
    /// <exception cref="FileInTheWayException">A folder stands where the temporary file belongs.</exception>
    /// <remarks>A refused write leaves no temporary file behind, not even an empty one.</remarks>
    internal static StagedFile Write(string path, string text)
    {
        var staged = new StagedFile(path);
        if (IsFolder(staged.temporary))
            throw new FileInTheWayException(staged.temporary);

        try
        {
            File.Delete(staged.temporary);
            using var stream = new FileStream(staged.temporary, FileMode.CreateNew, FileAccess.Write);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            staged.TryDiscard();
            throw;
        }

        return staged;
    }

    /// <summary>
    /// Takes the temporary file away, leaving the file as it was, unless the disk refuses that too; the next write of
    /// the file takes the name over.
    /// </summary>
    internal void TryDiscard()
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            EngineLog.Warning($"{temporary} could not be removed: {failure.Message}");
        }
    }

    // A link to a folder is no folder of ours: it is taken away like any other file.
    private static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;
}
