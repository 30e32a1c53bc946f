namespace Zumbralo.Engine.Storage;

/// <summary>
/// Writes a set of files as one, in the background: what is handed over is held in memory and written, with the rest
/// of the set that has not reached the disk, by <see cref="SetWriter"/>, so that a crash or a refusal never parts the
/// files of the set. A refused set is held, with whatever of it changes meanwhile, and tried again until it is
/// written; until then it reads as it was handed over. A refusal holds back its own set and no other.
/// </summary>
public sealed class Saver
{
    /// <summary>How often changes that nobody asked to hurry are written, and a refused set is tried again.</summary>
    public const double Interval = 0.5;

    // Each set by its journal.
    private static readonly PerRun<Dictionary<string, Saver>> Sets = new(() => []);

    // The content that has not reached the disk, in the order of the renames; a null text removes the file. Only the
    // main thread touches it; a write takes a copy.
    private readonly List<(string Path, string? Text)> waiting = [];
    private readonly HashSet<string> told = [];
    private readonly string journal;
    private string? ownPath;
    private Func<string?> takeChanges = () => null;
    private Task<Refused?>? write;
    private (string Path, string? Text)[] writing = [];
    private double nextWrite;
    private bool isUrgent;

    private Saver(string journal) => this.journal = journal;

    /// <summary>Why the latest write of the set failed, until the set is written; null while writes succeed.</summary>
    public WriteRefusal? Refusal { get; private set; }

    /// <summary>Hands a file that belongs to no set to the background writer; its refusal holds back nothing else.</summary>
    public static void WriteAlone(string path, string text) => SetOf(path).HandOver((path, text));

    /// <summary>Removes a file that belongs to no set, in its turn after the writes of it handed over before.</summary>
    public static void DeleteAlone(string path) => SetOf(path).HandOver((path, null));

    /// <summary>
    /// Whether the file waits to be written or removed: what was handed over for it reads so until it is on the disk.
    /// </summary>
    /// <param name="text">The content handed over, or null when the file is to go.</param>
    public static bool TryGetUnwritten(string path, out string? text)
    {
        foreach (var saver in Sets.Value.Values)
        {
            foreach (var file in saver.waiting)
            {
                if (file.Path == path)
                {
                    text = file.Text;
                    return true;
                }
            }
        }

        text = null;
        return false;
    }

    /// <summary>
    /// The saver of one file that others are saved with. Its changes are asked for at each write of the set, and it is
    /// renamed after the others.
    /// </summary>
    /// <param name="takeChanges">The file's new content, or null when it is unchanged since it was last taken.</param>
    internal static Saver Following(string path, Func<string?> takeChanges)
    {
        var saver = SetOf(path);
        (saver.ownPath, saver.takeChanges) = (path, takeChanges);
        return saver;
    }

    /// <summary>
    /// Finishes every set that was committed and not yet put in place when the game last ended, and discards whatever
    /// was staged and never committed. A set that the disk still refuses is held, and reads as committed.
    /// </summary>
    internal static void FinishCommittedSets(string folder)
    {
        foreach (var journal in Directory.GetFiles(folder, "*" + Journal.Extension))
        {
            if (Journal.Read(journal) is not { } files)
            {
                DataFolder.SetAside(Path.GetFileName(journal), "it names no set of files");
                continue;
            }

            var saver = SetOf(journal[..^Journal.Extension.Length]);
            saver.waiting.AddRange(files);
            saver.Report([.. files], SetWriter.Write(journal, files));
        }

        foreach (var staged in Directory.GetFiles(folder, StagedFile.TemporaryOf("*")))
        {
            try
            {
                File.Delete(staged);
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                EngineLog.Warning($"{staged} could not be removed: {failure.Message}");
            }
        }
    }

    /// <summary>Writes each set that was handed over, has changes or was refused, one write of a set at a time.</summary>
    internal static void SaveIfDue(double now)
    {
        foreach (var saver in Sets.Value.Values)
            saver.WriteIfDue(now);
    }

    /// <summary>Writes every set that has changes or was refused, and waits for the disk.</summary>
    internal static void SaveAll()
    {
        foreach (var saver in Sets.Value.Values)
            saver.WriteNow();
    }

    /// <summary>
    /// Hands these files to the background writer at once, to be written with the rest of the set that has not reached
    /// the disk. What is handed over lands in the order it was handed over.
    /// </summary>
    public void HandOver(params (string Path, string? Text)[] files)
    {
        Hold(files);
        isUrgent = true;
        WriteIfDue(Clock.RealTime);
    }

    /// <summary>
    /// Writes these files and the rest of the set that has not reached the disk yet, and waits for the disk. A write
    /// under way ends first, so that no older content lands after this.
    /// </summary>
    public void WriteNow(params (string Path, string? Text)[] files)
    {
        Finish();
        Hold(files);
        if (waiting.Count == 0)
            return;

        (string, string?)[] batch = [.. waiting];
        Report(batch, SetWriter.Write(journal, batch));
    }

    private static Saver SetOf(string path)
    {
        var journal = Journal.Of(path);
        if (!Sets.Value.TryGetValue(journal, out var saver))
            Sets.Value[journal] = saver = new Saver(journal);
        return saver;
    }

    private void WriteIfDue(double now)
    {
        if (write is not null || (!isUrgent && now < nextWrite))
            return;

        Hold([]);
        isUrgent = false;
        if (waiting.Count == 0)
            return;

        nextWrite = now + Interval;
        (string, string?)[] batch = [.. waiting];
        writing = batch;
        var job = write = Task.Run(() => SetWriter.Write(journal, batch));

        // Through the engine's background work, so that a simulated clock waits for the disk.
        Background.Follow(job, result =>
        {
            if (write != job)
                return;
            write = null;
            Report(batch, result);
        });
    }

    private void Hold((string Path, string? Text)[] files)
    {
        foreach (var file in files)
            Put(file);
        if (ownPath is not null && takeChanges() is { } changed)
            Put((ownPath, changed));
    }

    private void Put((string Path, string? Text) file)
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
        Report(writing, result);
    }

    // Each refused file is logged once until the set is written, with every file that the set holds.
    private void Report((string Path, string? Text)[] batch, Refused? refused)
    {
        if (refused is null)
        {
            if (Refusal is not null)
                EngineLog.Info($"{Names(batch)} written at last.");
            Refusal = null;
            told.Clear();

            // Only what this write took: whatever was handed over meanwhile is written next.
            waiting.RemoveAll(file => batch.Contains(file));
            return;
        }

        Refusal = refused.Failure.RefusalOf();
        if (told.Add(refused.Path))
        {
            EngineLog.Error($"{NameOf(refused.Path)} could not be written: {refused.Failure.Message} "
                + $"Held until the disk takes them: {Names(waiting)}.");
        }
    }

    private static string Names(IEnumerable<(string Path, string? Text)> files) =>
        string.Join(", ", files.Select(file => NameOf(file.Path)));

    private static string NameOf(string path) => Path.GetFileName(path);
}
