namespace Kelmora;

/// <summary>Marks the finish line.</summary>
public sealed class FinishController : Component;
