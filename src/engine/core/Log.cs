namespace Gravewatch.Engine;

/// <summary>The engine's log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Runs a call whose failure is logged and goes no further.</summary>
    internal static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        RuntimeOptions options = Runtime.Current.Options;
        options.DataFolder?.WriteLog(entry);
        options.LogSink?.Invoke(entry);
    }
}
