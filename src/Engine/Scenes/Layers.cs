namespace Zumbralo.Engine.Scenes;

/// <summary>The layers that objects stand on. A mask holds one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;

    private static readonly string?[] Names = ["Default", "TransparentFX", "Ignore Raycast", null, "Water", "UI"];

    /// <returns>-1 for a name that no layer has.</returns>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);
}
