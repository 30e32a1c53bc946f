namespace Zumbralo.Engine.Hosting;

public static class EngineLog
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports a bug. A failure that the code expects and handles is an <see cref="Error"/>.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Calls game code; what it throws is logged, so that the frame can go on.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? call)
    {
        if (call is not null)
            Guard(call, static action => action());
    }

    private static void Write(LogLevel level, string message) =>
        Runtime.Current.Options.WriteLog(new LogEntry(level, message));
}
