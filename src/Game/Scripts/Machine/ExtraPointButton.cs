namespace GameProject;

/// <summary>Marks the button of a bonus checkpoint; pressing it does nothing.</summary>
public sealed class ExtraPointButton : Component;
