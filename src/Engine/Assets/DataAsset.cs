namespace Zumbralo.Engine.Assets;

/// <summary>Authored data that belongs to no scene and lives as long as the run.</summary>
public abstract class DataAsset
{
    public string Name { get; init; } = "";

    /// <summary>A shallow copy, for changes that must not reach the authored asset.</summary>
    public static T Clone<T>(T asset) where T : DataAsset => (T)asset.MemberwiseClone();
}
