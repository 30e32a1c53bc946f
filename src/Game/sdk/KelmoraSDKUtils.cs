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

    public static bool IsFileExists(string filename) => SavedFile.Exists(DataFolder.PathOf(filename));

    /// <returns>Null, with the reason logged, when it cannot be read.</returns>
    public static string? ReadFile(string filename)
    {
        try
        {
            var path = DataFolder.PathOf(filename);
            return SavedFile.ReadText(path) ?? throw new FileNotFoundException("it is not there", path);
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
