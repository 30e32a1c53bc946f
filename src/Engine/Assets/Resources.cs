namespace Zumbralo.Engine.Assets;

/// <summary>Data assets filed in named folders, for code that finds its data by name.</summary>
public static class Resources
{
    private static readonly PerRun<List<(string Folder, DataAsset Asset)>> Filed = new(() => []);

    /// <param name="folder">Empty for the top level.</param>
    public static void Add(string folder, params IEnumerable<DataAsset> assets) =>
        Filed.Value.AddRange(assets.Select(asset => (folder, asset)));

    /// <summary>The assets of a kind in a folder, in the order in which they were filed.</summary>
    public static T[] LoadAll<T>(string folder) where T : DataAsset =>
        [.. Filed.Value.Where(entry => entry.Folder == folder).Select(entry => entry.Asset).OfType<T>()];

    /// <param name="path">The folder and the asset's name, joined by a slash of either kind.</param>
    public static T? Load<T>(string path) where T : DataAsset
    {
        var slash = path.LastIndexOfAny(['/', '\\']);
        return Array.Find(LoadAll<T>(slash < 0 ? "" : path[..slash]), asset => asset.Name == path[(slash + 1)..]);
    }
}
