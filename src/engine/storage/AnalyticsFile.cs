using System.Collections.Concurrent;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>The recorded events, one to a line.</summary>
internal sealed class AnalyticsFile(DataFolder folder) : IPendingFile
{
    private const long SizeLimit = 1 << 20;
    private const int MostWaiting = 10_000;

    private readonly ConcurrentQueue<AnalyticsEvent> _waiting = [];

    public string Path { get; } = folder.PathOf("analytics.jsonl");
    public string Subject => "Your play statistics";
    public bool IsBehind => !_waiting.IsEmpty;

    public void Add(AnalyticsEvent happening)
    {
        if (_waiting.Count < MostWaiting)
            _waiting.Enqueue(happening);
    }

    public void Lose()
    {
        // What the lost file held is gone; the events still waiting go to a new one.
    }

    public void Write()
    {
        Disk.ClearForAdding(Path);
        FileRights.MakeAddable(Path);
        Disk.RetireIfLarger(Path, SizeLimit);
        using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        for (; _waiting.TryPeek(out AnalyticsEvent? happening); _waiting.TryDequeue(out _))
        {
            long end = stream.Length;
            try
            {
                stream.Write([.. JsonSerializer.SerializeToUtf8Bytes<object>(happening, StoredJson.Line), (byte)'\n']);
            }
            catch (IOException)
            {
                // A full disk may take half a line, which would spoil the line that the retry adds.
                stream.SetLength(end);
                throw;
            }
        }
    }
}
