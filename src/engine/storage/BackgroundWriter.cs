using System.Collections.Concurrent;

namespace Gravewatch.Engine;

/// <summary>
/// Writes files on a thread of its own, a few times a second at most, and retries what fails, less and less often.
/// It also looks out for the folder being taken away, and then writes everything again.
/// </summary>
internal sealed class BackgroundWriter(DataFolder folder, params IPendingFile[] files) : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CheckEvery = TimeSpan.FromMilliseconds(500);

    private readonly AutoResetEvent _work = new(false);
    private readonly ManualResetEvent _stop = new(false);
    /// <summary>The files whose last write failed, with what it failed of.</summary>
    private readonly Dictionary<IPendingFile, string> _failing = [];

    /// <summary>Held for each round of writes, so that a round under way is finished before another begins.</summary>
    private readonly Lock _writing = new();
    private Thread? _thread;
    private TimeSpan _retry = Pause;

    /// <summary>
    /// The first failure of each run of failures, and each new cause in it, for the frame thread to report.
    /// </summary>
    public ConcurrentQueue<(IPendingFile File, Exception Error)> Failures { get; } = [];

    public void Wake()
    {
        _work.Set();
        if (_thread is not null)
            return;
        _thread = new Thread(Run) { Name = "Storage", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Returns when everything that was handed over has been written, or has failed once more.</summary>
    public void Dispose()
    {
        _stop.Set();
        _work.Set();
        _thread?.Join();
        WriteAll();
        _work.Dispose();
        _stop.Dispose();
    }

    /// <summary>
    /// Writes on the calling thread whatever was handed over, once the round under way is done. It may be called on any
    /// thread, while the others go on.
    /// </summary>
    /// <returns>False when a round under way did not end within <paramref name="patience"/>.</returns>
    public bool Flush(TimeSpan patience)
    {
        if (!_writing.TryEnter(patience))
            return false;
        try
        {
            WriteAll();
            return true;
        }
        finally
        {
            _writing.Exit();
        }
    }

    private void Run()
    {
        do
        {
            if (_failing.Count == 0)
                _work.WaitOne(CheckEvery);
            WriteAll();
        }
        while (!_stop.WaitOne(NextWait()));
    }

    // A full disk fails every write at once, and trying five times a second would only heat the machine.
    private TimeSpan NextWait()
    {
        _retry = _failing.Count == 0 ? Pause : _retry * 2 < LongestRetry ? _retry * 2 : LongestRetry;
        return _retry;
    }

    private void WriteAll()
    {
        using Lock.Scope round = _writing.EnterScope();
        if (folder.IsLost())
        {
            foreach (IPendingFile file in files)
                file.Lose();
        }

        foreach (IPendingFile file in files)
        {
            try
            {
                if (file.IsBehind)
                {
                    folder.Claim();
                    file.Write();
                }

                _failing.Remove(file);
            }
            catch (Exception error)
            {
                // Whatever it was, letting it out of this thread would end the game.
                if (_failing.GetValueOrDefault(file) != error.Message)
                    Failures.Enqueue((file, error));
                _failing[file] = error.Message;
            }
        }
    }
}
