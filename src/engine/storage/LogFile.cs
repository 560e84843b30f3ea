using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Gravewatch.Engine;

/// <summary>
/// The log on disk. A run that floods it keeps its first messages, which hold the cause. It is only a help, so
/// nothing that goes wrong with it reaches the game.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long SizeLimit = 2 << 20;

    private readonly Logger? _logger;
    private SparingStream? _file;

    public LogFile(string path)
    {
        try
        {
            Disk.ClearForAdding(path);
            FileRights.MakeAddable(path);

            // Every run has at least half of the room to itself.
            Disk.RetireIfLarger(path, SizeLimit / 2);
            _logger = new LoggerConfiguration()
                .WriteTo.File(path, fileSizeLimitBytes: SizeLimit, hooks: new Sparing(this))
                .CreateLogger();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A run without a log file still plays.
        }
    }

    /// <summary>Writes the entry, and tells whether it reached the file: a full disk may take none.</summary>
    /// <remarks>A logger that could not open its file drops every line.</remarks>
    public bool Write(LogEntry entry)
    {
        _logger?.Write(LevelOf(entry), "{Text:l}", entry.Message);
        return _file is { IsResting: false };
    }

    public void Dispose()
    {
        try
        {
            _logger?.Dispose();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // On a full disk the last lines are lost either way, and the player's files are written by now.
        }
    }

    private static LogEventLevel LevelOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    private sealed class Sparing(LogFile log) : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
        {
            return log._file = new SparingStream(underlyingStream);
        }
    }
}
