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

    public void Write()
    {
        Disk.RetireIfLarger(Path, SizeLimit);
        using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        for (; _waiting.TryPeek(out AnalyticsEvent? happening); _waiting.TryDequeue(out _))
            stream.Write([.. JsonSerializer.SerializeToUtf8Bytes<object>(happening, StoredJson.Line), (byte)'\n']);
    }
}
