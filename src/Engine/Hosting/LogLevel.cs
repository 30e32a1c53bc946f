namespace Zumbralo.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A bug: an exception that nothing expected.</summary>
    Exception,
}
