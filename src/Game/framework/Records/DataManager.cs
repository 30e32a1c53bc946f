namespace Kelmora;

/// <summary>
/// Keeps lists of records as JSON files in the data folder, named after their type unless a name is given. Two
/// records are the same when <c>CompareTo</c> gives 1. Bad JSON and failures to read reach the caller; a file that
/// the disk refuses to write is held and written as soon as it can be, and reads meanwhile as it was handed over.
/// </summary>
public sealed partial class DataManager : ScriptableBase
{
    /// <summary>The file of the latest operation.</summary>
    public string dataPath = "";

    public bool HasJSONData<T>(string fileName = "") => SavedFile.Exists(Locate<T>(fileName));

    /// <summary>Removes the file through its saver, in its turn, so that no write of it handed over before lands after.</summary>
    public void DeleteJSONData<T>(string fileName = "")
    {
        var path = Locate<T>(fileName);
        if (IsSavedWithSettings<T>())
            SettingsStore.DeleteWith(path);
        else
            Saver.DeleteAlone(path);
    }

    /// <returns>Null when there is no text to read.</returns>
    public List<T>? ReadJson<T>(bool readFromResources = false, bool decrypt = false, string fileName = "") => Parse<T>(
        readFromResources ? Resources.Load<TextAsset>(NameOf<T>(fileName))?.Text
        : SavedFile.ReadText(Locate<T>(fileName)),
        decrypt);

    public List<T>? ReadJson<T>(TextAsset asset, bool decrypt = false) => Parse<T>(asset.Text, decrypt);

    public T? ReadJson<T>(T data, bool readFromResources = false, bool decrypt = false, string fileName = "")
        where T : IComparable<T> =>
        (ReadJson<T>(readFromResources, decrypt, fileName) ?? []).Find(record => IsSame(record, data));

    /// <summary>
    /// The file is replaced in one step, so a crash leaves the old records or the new ones. A record type marked
    /// <see cref="SavedWithSettingsAttribute"/> is written as one with the stored settings that changed with it, such
    /// as the money paid; any other file is written alone, and its refusal holds nothing else back.
    /// </summary>
    public void WriteJson<T>(
        List<T> newData, bool append, bool writeToResources = false, bool encrypt = false, string fileName = "")
    {
        Locate<T>(fileName);
        if (writeToResources)
        {
            EngineLog.Info("WriteJson function can not add a data to RESOURCES after build "
                + "(Attention: writeToResources can not be true)!");
            return;
        }

        var stored = append ? ReadJson<T>(false, encrypt, fileName) : null;
        var text = JsonHelper.ToJson<T>([.. stored ?? [], .. newData], prettyPrint: true);
        if (encrypt)
            text = Encrypt(text);
        if (IsSavedWithSettings<T>())
            SettingsStore.SaveWith(dataPath, text);
        else
            Saver.WriteAlone(dataPath, text);
    }

    public void WriteJson<T>(
        T newData, bool append, bool writeToResources = false, bool encrypt = false, string fileName = "") =>
        WriteJson(new List<T> { newData }, append, writeToResources, encrypt, fileName);

    /// <summary>Puts one record in front of the stored ones.</summary>
    public void WriteJson<T>(T data, bool writeToResources, bool encrypt, string fileName)
    {
        List<T> records = [data, .. (writeToResources ? null : ReadJson<T>(false, encrypt, fileName)) ?? []];
        WriteJson(records, append: false, writeToResources, encrypt, fileName);
    }

    /// <returns>How many stored records matched one of the given ones.</returns>
    public int RemoveFromJson<T>(bool readFromResources, bool decrypt, string fileName, params T[] records)
        where T : IComparable<T>
    {
        if (readFromResources)
        {
            EngineLog.Info("RemoveFromJson function can not remove a data from RESOURCES after build "
                + "(Attention: ReadFromResources can not be true)!");
            return 0;
        }

        var stored = ReadJson<T>(false, decrypt, fileName) ?? [];
        var removed = stored.RemoveAll(candidate => records.Any(record => IsSame(candidate, record)));
        if (removed > 0)
            WriteJson(stored, append: false, false, decrypt, fileName);
        return removed;
    }

    /// <inheritdoc cref="RemoveFromJson"/>
    public int RemoveAllFromJson<T>(bool readFromResources, bool decrypt, string fileName, params T[] records)
        where T : IComparable<T> => RemoveFromJson(readFromResources, decrypt, fileName, records);

    /// <summary>The new record goes to the end of the file.</summary>
    /// <returns>Whether there was a list to update.</returns>
    public bool UpdateDataFromJson<T>(
        T oldData, T newData, bool readFromResources = false, bool hasEncryption = false, string fileName = "")
        where T : IComparable<T>
    {
        if (readFromResources)
        {
            EngineLog.Info("UpdateDataFromJson function can not update a data from RESOURCES after build "
                + "(Attention: ReadFromResources can not be true)!");
            return false;
        }

        if (ReadJson<T>(false, hasEncryption, fileName) is not { } stored)
            return false;

        stored.RemoveAll(candidate => IsSame(candidate, oldData));
        stored.Add(newData);
        WriteJson(stored, append: false, false, hasEncryption, fileName);
        return true;
    }

    private static bool IsSavedWithSettings<T>() =>
        typeof(T).IsDefined(typeof(SavedWithSettingsAttribute), inherit: false);

    private static bool IsSame<T>(T stored, T wanted) where T : IComparable<T> => stored.CompareTo(wanted) == 1;

    private static string NameOf<T>(string fileName) => fileName.IsNullOrEmpty() ? typeof(T).FullName! : fileName;

    private string Locate<T>(string fileName) => dataPath = DataFolder.PathOf(NameOf<T>(fileName) + KelmUtil.EXT_JSON);

    private List<T>? Parse<T>(string? text, bool decrypt) =>
        string.IsNullOrEmpty(text) ? null : JsonHelper.FromJson<T>(decrypt ? Decrypt(text) : text)?.ToList();
}
