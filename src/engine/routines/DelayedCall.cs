namespace Gravewatch.Engine;

/// <summary>A call that waits for its time. It outlasts its owner's deactivation, but not its destruction.</summary>
public sealed class DelayedCall(IDestroyable owner, double dueTime, Action call)
{
    internal bool IsOver { get; private set; }

    public void Cancel() => IsOver = true;

    internal void RunIfDue(double now)
    {
        if (now < dueTime || IsOver)
            return;
        IsOver = true;
        if (owner.Exists())
            Log.Guard(call, static due => due());
    }
}
