using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Zumbralo.Engine.Storage;

/// <summary>The values of settings.json, and the writer that keeps the file up with them off the main thread.</summary>
internal sealed class SettingsFile
{
    private const string FileName = "settings.json";
    private const double SaveInterval = 0.5;

    private readonly Dictionary<string, object> values = [];
    private readonly string path = DataFolder.PathOf(FileName);

    // Files that the disk refused while these settings had changed, each with the content it was refused. The
    // settings reach the disk only together with every one of them, so that it never holds them ahead of such a
    // file: a price paid without what it bought. A file is let go when it is written.
    private readonly Dictionary<string, string> heldBy = [];

    private Task<Refused?>? write;
    private double nextSave;
    private bool hasChanges;
    private bool isFailing;

    /// <summary>A double or a string.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            hasChanges |= !Equals(this[key], value);
            values[key] = value!;
        }
    }

    public static SettingsFile Load()
    {
        var file = new SettingsFile();
        try
        {
            if (File.Exists(file.path))
                file.Parse(SmallFile.ReadAllText(file.path));
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            file.values.Clear();
            DataFolder.SetAside(FileName, failure.Message);
        }

        return file;
    }

    /// <summary>Why the latest write failed, until a write leaves nothing waiting; null while writes succeed.</summary>
    public WriteRefusal? Refusal { get; private set; }

    public void SaveInBackground(double now)
    {
        if (write is { IsCompleted: false })
            return;

        FinishWrite();
        if (!hasChanges || now < nextSave)
            return;

        nextSave = now + SaveInterval;
        BeginWrite();
    }

    public void SaveNow()
    {
        FinishWrite();
        if (hasChanges)
            BeginWrite();
        FinishWrite();
    }

    /// <summary>
    /// Replaces another file and, when they have changed, these settings right after it. Every file is staged before
    /// any is renamed, so that a crash can leave the settings behind that file only in the moment between the renames,
    /// and never ahead of it. When either is refused, neither is renamed, the failure reaches the caller, and the
    /// settings wait in memory until that file is written. Files that they wait for from earlier go with them; while
    /// one of those is refused still, this file goes alone and the settings wait on.
    /// </summary>
    public void SaveAlong(string otherPath, string text)
    {
        // A write under way holds older values, which must not land after these.
        FinishWrite();
        if (hasChanges)
            heldBy[otherPath] = text;

        List<(string, string)> files = [(otherPath, text), .. Held(except: otherPath)];
        if (hasChanges)
            files.Add((path, Text(values)));

        var refused = WriteTogether(files);
        if (refused is null)
        {
            (hasChanges, Refusal, isFailing) = (false, null, false);
            heldBy.Clear();
            return;
        }

        if (refused.Path != otherPath && refused.Path != path)
        {
            // Only a file refused earlier is refused still. This one goes alone: the settings may fall behind it,
            // but must not get ahead of that one.
            Refusal = refused.Failure.RefusalOf();
            refused = WriteTogether([(otherPath, text)]);
            if (refused is null)
            {
                heldBy.Remove(otherPath);
                return;
            }
        }

        Refusal = refused.Failure.RefusalOf();
        isFailing |= refused.Path == path;
        ExceptionDispatchInfo.Throw(refused.Failure);
    }

    // JSON of the wrong shape, such as a list in place of the object, is reported as an invalid operation.
    private static bool IsUnreadable(Exception failure) =>
        failure is JsonException or InvalidOperationException || failure.IsFileFailure();

    private void Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                values[entry.Name] = entry.Value.GetDouble();
            else
                EngineLog.Warning($"The setting '{entry.Name}' is neither a number nor a text, and was dropped.");
        }
    }

    private void BeginWrite()
    {
        hasChanges = false;
        var snapshot = new Dictionary<string, object>(values);
        var held = Held(except: null).ToList();
        write = Task.Run(() => WriteTogether([.. held, (path, Text(snapshot))]));
    }

    private IEnumerable<(string, string)> Held(string? except) =>
        heldBy.Where(file => file.Key != except).Select(file => (file.Key, file.Value));

    private static string Text(Dictionary<string, object> snapshot) => Json.Write(snapshot, indented: true);

    /// <summary>
    /// Stages every file before renaming any, and renames them in order. When one is refused staging, none is renamed;
    /// when a rename is refused, the files after it are not renamed either.
    /// </summary>
    /// <returns>The file that was refused and why, or null.</returns>
    private static Refused? WriteTogether(IReadOnlyList<(string Path, string Text)> files)
    {
        var staged = new List<StagedFile>();
        foreach (var (file, text) in files)
        {
            try
            {
                staged.Add(AtomicFile.Stage(file, text));
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                staged.ForEach(each => each.TryDiscard());
                return new Refused(file, failure);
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

    private void FinishWrite()
    {
        if (write is null)
            return;

        var refused = write.Result;
        write = null;
        if (refused is null)
        {
            (Refusal, isFailing) = (null, false);
            heldBy.Clear();
            return;
        }

        // A failed write is tried again and again. A failure of the settings themselves is logged once until one
        // succeeds; a file that they wait for was reported by whoever wrote it.
        hasChanges = true;
        Refusal = refused.Failure.RefusalOf();
        if (refused.Path == path && !isFailing)
            EngineLog.Error($"{FileName} could not be written: {refused.Failure.Message}");
        isFailing |= refused.Path == path;
    }

    private sealed record Refused(string Path, Exception Failure);
}
