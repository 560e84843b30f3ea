namespace Gravewatch.Engine;

/// <summary>Passes on the keystrokes that the host has queued, in order, at the start of a frame.</summary>
public sealed class Keyboard
{
    private readonly Queue<(Key? Key, char Character)> _queue = [];

    public event Action<Key>? Pressed;
    public event Action<char>? Typed;

    public void Enqueue(Key key) => _queue.Enqueue((key, default));

    /// <summary>Control characters are dropped: windows report Enter and its like both ways.</summary>
    public void Enqueue(char character)
    {
        if (!char.IsControl(character))
            _queue.Enqueue((null, character));
    }

    internal void Dispatch()
    {
        while (_queue.TryDequeue(out (Key? Key, char Character) stroke))
        {
            if (stroke.Key is { } key)
                Raise(Pressed, key);
            else
                Raise(Typed, stroke.Character);
        }
    }

    private static void Raise<T>(Action<T>? listeners, T stroke)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(stroke, listener);
    }
}
