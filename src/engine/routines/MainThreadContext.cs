using System.Collections.Concurrent;

namespace Gravewatch.Engine;

/// <summary>Brings awaited tasks back to the main thread, in the frame after they were posted.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private int _due;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void BeginFrame() => _due = _posted.Count;

    public void RunPosted()
    {
        for (; _due > 0 && _posted.TryDequeue(out (SendOrPostCallback Callback, object? State) work); _due--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
