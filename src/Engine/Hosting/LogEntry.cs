/*
 * Pairs a message with its level, printed like "[warning] Disk full".
 */
namespace Zumbralo.Engine.Hosting;

public sealed record LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level.ToString().ToLowerInvariant()}] {Message}";
}
