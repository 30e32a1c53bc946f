using System.Text.Json;

namespace Zumbralo.Engine.Storage;

/// <summary>The values of settings.json, and the writer that keeps the file up with them off the main thread.</summary>
internal sealed class SettingsFile
{
    private const string FileName = "settings.json";
    private const double SaveInterval = 0.5;

    private readonly Dictionary<string, object> values = [];
    private readonly string path = DataFolder.PathOf(FileName);
    private Task<string?>? write;
    private double nextSave;
    private bool hasChanges;
    private bool isFailing;

    // A file that these settings were to follow was refused. Until it is written, they stay in memory, so that the
    // disk never holds them ahead of it: a price paid without what it bought.
    private bool isHeldBack;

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

    public void SaveInBackground(double now)
    {
        if (write is { IsCompleted: false })
            return;

        FinishWrite();
        if (!hasChanges || isHeldBack || now < nextSave)
            return;

        nextSave = now + SaveInterval;
        BeginWrite();
    }

    public void SaveNow()
    {
        FinishWrite();
        if (hasChanges && !isHeldBack)
            BeginWrite();
        FinishWrite();
    }

    /// <summary>
    /// Replaces another file and, when they have changed, these settings right after it. Both are staged before
    /// either is renamed, so that a crash can leave the settings behind that file only in the moment between the two
    /// renames, and never ahead of it. A failure of the other file reaches the caller, with nothing renamed, and
    /// holds the settings back until a later call writes that file.
    /// </summary>
    public void SaveAlong(string otherPath, string text)
    {
        // A write under way holds older values, which must not land after these.
        FinishWrite();
        isHeldBack = hasChanges;
        var other = AtomicFile.Stage(otherPath, text);
        if (!hasChanges)
        {
            other.Commit();
            isHeldBack = false;
            return;
        }

        StagedFile? own = null;
        var failure = Attempt(() => own = AtomicFile.Stage(path, Text(values)));
        other.Commit();
        (hasChanges, isHeldBack) = (false, false);
        Note(failure ?? Attempt(own!.Commit));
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
        write = Task.Run(() => Attempt(() => AtomicFile.Write(path, Text(snapshot))));
    }

    private static string Text(Dictionary<string, object> snapshot) => Json.Write(snapshot, indented: true);

    /// <returns>Why it failed, or null.</returns>
    private static string? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return failure.Message;
        }
    }

    private void FinishWrite()
    {
        if (write is null)
            return;

        var failure = write.Result;
        write = null;
        Note(failure);
    }

    // A failed write is tried again and again, but logged only once until one succeeds.
    private void Note(string? failure)
    {
        if (failure is not null && !isFailing)
            EngineLog.Error($"{FileName} could not be written: {failure}");
        isFailing = failure is not null;
        hasChanges |= isFailing;
    }
}
