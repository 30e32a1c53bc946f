using KelmoraExtension;

namespace Kelmora;

/// <summary>File names are those of files in the data folder.</summary>
public static class KelmoraSDKUtils
{
    /// <summary>The hook through which the start-up reports its progress. It is silent.</summary>
    public static void LogMessage(string message)
    {
    }

    /// <summary>The value's description attribute, or else its name.</summary>
    public static string ToDescription(Enum value) => EnumExt.ToDescription(value);

    public static bool IsFileExists(string filename) => DataFolder.PathOf(filename) is var path
        && (Saver.TryGetUnwritten(path, out var held) ? held is not null : File.Exists(path));

    /// <returns>Null, with the reason logged, when it cannot be read.</returns>
    public static string? ReadFile(string filename)
    {
        try
        {
            // What was handed over and has not reached the disk comes first.
            var path = DataFolder.PathOf(filename);
            return Saver.TryGetUnwritten(path, out var held) ? held : SmallFile.ReadAllText(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            EngineLog.Error($"{filename} could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Hands the file to the background writer, to be replaced atomically and on its own. A failure is logged and
    /// leaves the old content until the new one can be written.
    /// </summary>
    public static void SaveFile(string filename, string text) => Saver.WriteAlone(DataFolder.PathOf(filename), text);
}
