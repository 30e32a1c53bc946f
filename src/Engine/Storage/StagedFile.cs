using System.Text;

namespace Zumbralo.Engine.Storage;

/// <summary>The new content of a file, whole on the disk under a temporary name, waiting to replace the file.</summary>
public sealed class StagedFile
{
    private readonly string temporary;

    private StagedFile(string path) => (Path, temporary) = (path, path + ".tmp");

    /// <summary>The file that this content is to replace.</summary>
    public string Path { get; }

    /// <summary>
    /// Replaces the file in one rename. When the disk refuses, the file stays as it was and the new content goes.
    /// </summary>
    public void Commit()
    {
        try
        {
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            TryDiscard();
            throw;
        }
    }

    /// <exception cref="FileInTheWayException">A folder stands where the file or its temporary name belongs.</exception>
    /// <remarks>A refused write leaves no temporary file behind, not even an empty one.</remarks>
    internal static StagedFile Write(string path, string text)
    {
        var staged = new StagedFile(path);
        if (Directory.Exists(staged.temporary) || Directory.Exists(path))
            throw new FileInTheWayException(Directory.Exists(path) ? path : staged.temporary);

        try
        {
            using var stream = new FileStream(staged.temporary, FileMode.Create, FileAccess.Write);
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
}
