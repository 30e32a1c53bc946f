namespace Kelmora;

/// <summary>Settings for authoring tools; it does nothing in the game.</summary>
public sealed class InspectorHelper : Component
{
    public int processType;
    public int sortType;
    public int sortMode;
    public string objectName = "";
}
