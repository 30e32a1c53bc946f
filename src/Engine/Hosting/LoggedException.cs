namespace Zumbralo.Engine.Hosting;

/// <summary>How a <see cref="SimulatedHost"/> fails when the game has logged an exception.</summary>
public sealed class LoggedException(LogEntry entry)
    : InvalidOperationException($"The game logged an exception: {entry.Message}");
