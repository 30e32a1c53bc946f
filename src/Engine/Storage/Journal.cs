using System.Text.Json;

namespace Zumbralo.Engine.Storage;

/// <summary>
/// The record of a set of files whose new content is committed: it names each file with the content that it is to
/// hold, or none when it is to go. It is put in place in one rename, so that a set is committed whole or not at all,
/// and stays until every file of the set holds its content; a start that finds it finishes the set from it.
/// </summary>
internal static class Journal
{
    public const string Extension = ".journal";

    /// <summary>The journal of the set that this file closes.</summary>
    public static string Of(string path) => path + Extension;

    /// <summary>Commits the set, and waits for the disk.</summary>
    public static void Commit(string journal, IEnumerable<(string Path, string? Text)> files) =>
        StagedFile.Write(journal, Json.Write(files.Select(file => new Entry(Path.GetFileName(file.Path), file.Text))))
            .Commit();

    /// <summary>The set, with each file in the journal's own folder; null when the journal does not read.</summary>
    public static (string Path, string? Text)[]? Read(string journal)
    {
        var folder = Path.GetDirectoryName(journal)!;
        try
        {
            var entries = Json.Read<Entry[]>(SmallFile.ReadAllText(journal));
            if (entries is null || entries.Any(entry => !IsPlainName(entry.name)))
                return null;
            return [.. entries.Select(entry => (Path.Join(folder, entry.name), entry.text))];
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            return null;
        }
    }

    public static void Drop(string journal) => File.Delete(journal);

    // A journal names files of its own folder only, so that none can lead a write out of it.
    private static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name is not ("." or "..") && Path.GetFileName(name) == name
        && name.IndexOfAny(['/', '\\']) < 0;

    // Named as they stand in the journal.
    private sealed record Entry(string name, string? text);
}
