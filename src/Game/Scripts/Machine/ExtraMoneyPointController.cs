namespace GameProject;

/// <summary>Marks a bonus checkpoint; it has no behaviour.</summary>
public sealed class ExtraMoneyPointController : Component;
