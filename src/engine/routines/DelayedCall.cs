namespace Gravewatch.Engine;

/// <summary>A call that waits for its time. It outlasts its owner's deactivation, but not its destruction.</summary>
public sealed class DelayedCall(IDestroyable owner, Action call)
{
    private bool _isCancelled;

    public void Cancel() => _isCancelled = true;

    internal void Run()
    {
        if (!_isCancelled && owner.Exists())
            Log.Guard(call, static due => due());
    }
}
