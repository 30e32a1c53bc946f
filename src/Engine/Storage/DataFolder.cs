namespace Zumbralo.Engine.Storage;

/// <summary>The folder that holds everything the game keeps between runs.</summary>
public static class DataFolder
{
    private const string LockName = ".lock";

    private static readonly PerRun<List<(string File, string Kept)>> SetAsideInRun = new(() => []);

    public static string Location => Runtime.Current.Options.DataFolder;

    public static string PathOf(string fileName) => Path.Join(Location, fileName);

    /// <summary>Each file set aside in this run, with the name it was kept under, in order, for the player to be told.</summary>
    public static IReadOnlyList<(string File, string Kept)> SetAsideFiles => SetAsideInRun.Value;

    /// <summary>
    /// Renames an unreadable file to NAME.damaged, numbered if that is taken, and logs why. A link is renamed itself,
    /// never what it points at. Main thread only.
    /// </summary>
    public static void SetAside(string fileName, string reason)
    {
        var aside = $"{fileName}.damaged";
        for (var number = 2; Path.Exists(PathOf(aside)); number++)
            aside = $"{fileName}.{number}.damaged";

        try
        {
            File.Move(PathOf(fileName), PathOf(aside));
            EngineLog.Error($"{fileName} could not be read and was set aside as {aside}: {reason}");
            SetAsideInRun.Value.Add((fileName, aside));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            EngineLog.Error($"{fileName} could not be read ({reason}) or set aside ({failure.Message})");
        }
    }

    /// <summary>Makes the folder and keeps other copies of the game out of it until the result is disposed.</summary>
    internal static IDisposable Claim(string folder)
    {
        EnsureWritable(folder);
        try
        {
            return new FileStream(Path.Join(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            throw new StartupException($"Another copy of the game is using the data folder {folder}.", failure);
        }
    }

    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Join(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }
}
