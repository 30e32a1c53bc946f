namespace Zumbralo.Engine.Storage;

/// <summary>
/// Writes a set of files in the write-ahead form, so that whatever instant the game dies, and whichever file the disk
/// refuses, the set lands whole or not at all. Every file is staged under its temporary name; then the journal commits
/// the set in one rename; then the staged files are renamed in order, and the files that are to go removed; then the
/// journal goes. Until it has gone, the next start finishes the set from the journal.
/// </summary>
internal static class SetWriter
{
    /// <param name="files">In the order of the renames; a null text removes the file.</param>
    /// <returns>The file that was refused and why, or null once the whole set is in place.</returns>
    public static Refused? Write(string journal, (string Path, string? Text)[] files)
    {
        var staged = new List<StagedFile>();
        foreach (var (path, text) in files)
        {
            if (text is null)
                continue;
            try
            {
                staged.Add(AtomicFile.Stage(path, text));
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                staged.ForEach(each => each.TryDiscard());
                return new Refused(path, failure);
            }
        }

        try
        {
            Journal.Commit(journal, files);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            staged.ForEach(each => each.TryDiscard());
            return new Refused(journal, failure);
        }

        return PutInPlace(journal, files, staged);
    }

    // The set is committed: a refusal now holds it, journal and all, and no later file is touched, so that the files
    // on the disk stay a pair that belongs together until the set can be finished.
    private static Refused? PutInPlace(string journal, (string Path, string? Text)[] files, List<StagedFile> staged)
    {
        var next = 0;
        foreach (var (path, text) in files)
        {
            try
            {
                if (text is null)
                    File.Delete(path);
                else
                    staged[next++].Commit();
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                staged[next..].ForEach(each => each.TryDiscard());
                return new Refused(path, failure);
            }
        }

        try
        {
            Journal.Drop(journal);
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return new Refused(journal, failure);
        }
    }
}
