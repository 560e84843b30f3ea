namespace Gravewatch.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One message in the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);
