namespace Kelmora;

/// <summary>The shop's layout for one device class.</summary>
public sealed class PhonePanelInfo
{
    public required PhonePanelType phonePanelType;
    public required SceneObject panel;
}
