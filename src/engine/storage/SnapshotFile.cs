using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>A file that holds one immutable state, of which only the newest matters.</summary>
internal abstract class SnapshotFile<TState> : IPendingFile where TState : class
{
    private volatile TState? _newest;
    private TState? _written;

    public abstract string Subject { get; }
    public bool IsBehind => !ReferenceEquals(_newest, _written);

    /// <summary>The state last handed over, written or not.</summary>
    protected TState? Newest => _newest;

    /// <summary>Takes the state as it is now, and tells whether that is news.</summary>
    public bool Offer(TState state)
    {
        if (ReferenceEquals(state, _newest))
            return false;
        _newest = state;
        return true;
    }

    public void Write()
    {
        TState state = _newest!;
        Write(state);
        _written = state;
    }

    /// <summary>Forgets what was written, since the file has gone; the newest state is written again.</summary>
    public void Lose() => _written = null;

    protected static byte[] ToJson(TState state) => JsonSerializer.SerializeToUtf8Bytes(state, StoredJson.Document);

    protected abstract void Write(TState state);

    /// <summary>Notes that a state needs no writing.</summary>
    protected TState AlreadyStored(TState state) => _newest = _written = state;
}
