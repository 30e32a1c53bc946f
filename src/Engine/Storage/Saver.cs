namespace Zumbralo.Engine.Storage;

/// <summary>
/// Writes a set of files as one. Each is staged under a temporary name, and only once all are staged are they
/// renamed, back to back, so that a crash can part them only in the moments between the renames. When the disk
/// refuses any of them, none is renamed: the whole set is held in memory, with whatever of it changes meanwhile, and
/// tried again until it is written. A refusal holds back its own set and no other.
/// </summary>
public sealed class Saver
{
    /// <summary>How often changes are written, and a refused set is tried again.</summary>
    public const double Interval = 0.5;

    private static readonly PerRun<List<Saver>> All = new(() => []);
    private static readonly PerRun<Dictionary<string, Saver>> Lone = new(() => []);

    // The content that has not reached the disk, in the order of the renames. Only the main thread changes it, and
    // never while a write is under way, which takes a copy.
    private readonly List<(string Path, string Text)> waiting = [];
    private readonly HashSet<string> told = [];
    private readonly string? ownPath;
    private readonly Func<string?> takeChanges;
    private Task<Refused?>? write;
    private double nextWrite;

    private Saver(string? ownPath, Func<string?> takeChanges)
    {
        (this.ownPath, this.takeChanges) = (ownPath, takeChanges);
        All.Value.Add(this);
    }

    /// <summary>Why the latest write of the set failed, until the set is written; null while writes succeed.</summary>
    public WriteRefusal? Refusal { get; private set; }

    /// <summary>Replaces a file that belongs to no set, so that its refusal holds back nothing else.</summary>
    public static void WriteAlone(string path, string text)
    {
        if (!Lone.Value.TryGetValue(path, out var saver))
            Lone.Value[path] = saver = new Saver(null, () => null);
        saver.Write((path, text));
    }

    /// <summary>The content handed over for a file that the disk has refused so far, or null.</summary>
    public static string? Unwritten(string path)
    {
        foreach (var saver in All.Value)
        {
            foreach (var file in saver.waiting)
            {
                if (file.Path == path)
                    return file.Text;
            }
        }

        return null;
    }

    /// <summary>
    /// The saver of one file that others are saved with. Its changes are asked for at each write of the set, and it is
    /// renamed after the others: a crash between the renames leaves it behind them, never ahead.
    /// </summary>
    /// <param name="takeChanges">The file's new content, or null when it is unchanged since it was last taken.</param>
    internal static Saver Following(string path, Func<string?> takeChanges) => new(path, takeChanges);

    /// <summary>Writes each set that has changes or was refused, off the main thread, twice a second at most.</summary>
    internal static void SaveIfDue(double now)
    {
        foreach (var saver in All.Value)
            saver.WriteIfDue(now);
    }

    /// <summary>Writes every set that has changes or was refused, and waits for the disk.</summary>
    internal static void SaveAll()
    {
        foreach (var saver in All.Value)
            saver.Write();
    }

    /// <summary>
    /// Writes these files and the rest of the set that has not reached the disk yet, as one, and waits for the disk.
    /// A write under way ends first, so that no older content lands after this.
    /// </summary>
    public void Write(params (string Path, string Text)[] files)
    {
        Finish();
        Hold(files);
        if (waiting.Count > 0)
            Report(WriteTogether([.. waiting]));
    }

    private void WriteIfDue(double now)
    {
        if (write is { IsCompleted: false } || now < nextWrite)
            return;

        Finish();
        Hold([]);
        if (waiting.Count == 0)
            return;

        nextWrite = now + Interval;
        var batch = waiting.ToArray();
        var job = write = Task.Run(() => WriteTogether(batch));

        // Through the engine's background work, so that a simulated clock waits for the disk.
        Background.Run(() => job, _ =>
        {
            if (write == job)
                Finish();
        });
    }

    private void Hold((string Path, string Text)[] files)
    {
        foreach (var file in files)
            Put(file);
        if (ownPath is not null && takeChanges() is { } changed)
            Put((ownPath, changed));
    }

    private void Put((string Path, string Text) file)
    {
        var at = waiting.FindIndex(each => each.Path == file.Path);
        if (at >= 0)
            waiting[at] = file;
        else if (waiting.FindIndex(each => each.Path == ownPath) is var own and >= 0)
            waiting.Insert(own, file);
        else
            waiting.Add(file);
    }

    private void Finish()
    {
        if (write is null)
            return;

        var result = write.GetAwaiter().GetResult();
        write = null;
        Report(result);
    }

    // Each refused file is logged once until the set is written.
    private void Report(Refused? refused)
    {
        if (refused is null)
        {
            if (Refusal is not null)
                EngineLog.Info($"{string.Join(" and ", waiting.Select(file => NameOf(file.Path)))} written at last.");
            Refusal = null;
            waiting.Clear();
            told.Clear();
            return;
        }

        Refusal = refused.Failure.RefusalOf();
        if (told.Add(refused.Path))
            EngineLog.Error($"{NameOf(refused.Path)} could not be written: {refused.Failure.Message}");
    }

    private static string NameOf(string path) => Path.GetFileName(path);

    /// <summary>
    /// Stages every file before renaming any, and renames them in order. When one is refused staging, none is renamed;
    /// when a rename is refused, the files after it are not renamed either.
    /// </summary>
    /// <returns>The file that was refused and why, or null.</returns>
    private static Refused? WriteTogether((string Path, string Text)[] files)
    {
        var staged = new List<StagedFile>();
        foreach (var (path, text) in files)
        {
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

        for (var next = 0; next < staged.Count; next++)
        {
            try
            {
                staged[next].Commit();
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                staged[(next + 1)..].ForEach(each => each.TryDiscard());
                return new Refused(staged[next].Path, failure);
            }
        }

        return null;
    }

    private sealed record Refused(string Path, Exception Failure);
}
