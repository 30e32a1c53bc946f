namespace Zumbralo.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept between runs. They live in memory and reach the disk within a second.
/// A key that is missing, or holds another kind of value, reads as the given fallback.
/// </summary>
public static class SettingsStore
{
    private static readonly PerRun<SettingsFile> Store = new(SettingsFile.Load);

    public static bool Has(string key) => Store.Value[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Value[key] is double number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Store.Value[key] is double number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>The stored number as it is, even beyond what the typed getters accept.</summary>
    public static double? GetNumber(string key) => Store.Value[key] as double?;

    public static string GetText(string key, string fallback = "") => Store.Value[key] as string ?? fallback;

    /// <summary>A yes or no kept as 1 or 0. Only exactly 1 is yes: 1.5, which reads as the int 1, is no.</summary>
    public static bool GetFlag(string key, bool fallback = false) =>
        Store.Value[key] is double number ? number == 1d : fallback;

    public static void SetInt(string key, int value) => Store.Value[key] = (double)value;

    /// <exception cref="ArgumentOutOfRangeException">JSON has no way to write infinity or not-a-number.</exception>
    public static void SetFloat(string key, float value) => Store.Value[key] =
        float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value));

    public static void SetText(string key, string value) => Store.Value[key] = value;

    /// <summary>Writes now, with anything saved with the settings that waits still, and waits for the disk.</summary>
    public static void Save() => Store.Value.Saver.WriteNow();

    /// <summary>
    /// Hands a file to the background writer, to replace it and the settings if they have changed as one set: whatever
    /// changed alongside, such as a price paid for what the file records, reaches the disk with it, or neither does.
    /// When the disk refuses either, both wait in memory, the settings' later changes with them, and are tried again
    /// together. Until they are written the file reads as it was handed over through
    /// <see cref="Saver.TryGetUnwritten"/>.
    /// </summary>
    public static void SaveWith(string path, string text) => Store.Value.Saver.HandOver((path, text));

    /// <summary>Removes a file that is saved with the settings, dropping whatever of it waits to be written.</summary>
    public static void DeleteWith(string path) => Store.Value.Saver.HandOver((path, null));

    /// <summary>
    /// Why the settings, or a file saved with them, last failed to reach the disk, until they are written; null while
    /// they reach it. Read on the main thread; it changes only there.
    /// </summary>
    public static WriteRefusal? Refusal => Store.Value.Saver.Refusal;

    internal static void Load() => _ = Store.Value;
}
