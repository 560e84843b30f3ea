namespace Gravewatch.Engine;

/// <summary>A call that waits for its time. It outlasts its owner's deactivation, but not its destruction.</summary>
public sealed class DelayedCall(IDestroyable owner, double dueTime, Action call)
{
    private bool _isOver;

    internal bool IsPending => !_isOver && owner.Exists();

    public void Cancel() => _isOver = true;

    internal void RunIfDue(double now)
    {
        if (now < dueTime || !IsPending)
            return;
        _isOver = true;
        Log.Guard(call, static due => due());
    }
}
