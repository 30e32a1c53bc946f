using System.Text.Json;

namespace Zumbralo.Engine.Storage;

/// <summary>The values of settings.json, whose text goes to its <see cref="Saver"/> when they change.</summary>
internal sealed class SettingsFile
{
    private const string FileName = "settings.json";

    private readonly Dictionary<string, object> values = [];
    private readonly string path = DataFolder.PathOf(FileName);
    private bool hasChanges;

    private SettingsFile() => Saver = Saver.Following(path, TakeChanges);

    /// <summary>Writes these settings with the files that are saved with them.</summary>
    public Saver Saver { get; }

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
            // A set that was committed and that the disk still refuses to put in place reads as committed.
            if (SavedFile.ReadText(file.path) is { } text)
                file.Parse(text);
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            file.values.Clear();
            DataFolder.SetAside(FileName, failure.Message);
        }

        return file;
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

    private string? TakeChanges()
    {
        if (!hasChanges)
            return null;

        hasChanges = false;
        return Json.Write(values, indented: true);
    }
}
