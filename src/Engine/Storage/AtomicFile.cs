using System.Text;

namespace Zumbralo.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves either the old or the new content whole.</summary>
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system's way of saying no, rather than a bug.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
