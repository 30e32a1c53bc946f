using System.Text;

namespace Zumbralo.Engine.Storage;

/// <summary>The new content of a file, whole on the disk under a temporary name, waiting to replace the file.</summary>
public sealed class StagedFile
{
    private readonly string path;
    private readonly string temporary;

    private StagedFile(string path) => (this.path, temporary) = (path, path + ".tmp");

    /// <summary>Replaces the file in one rename.</summary>
    public void Commit() => File.Move(temporary, path, overwrite: true);

    internal static StagedFile Write(string path, string text)
    {
        var staged = new StagedFile(path);
        using var stream = new FileStream(staged.temporary, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
        return staged;
    }
}
