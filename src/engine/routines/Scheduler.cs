namespace Gravewatch.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order of starting.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<(double DueTime, DelayedCall Call)> _calls = [];

    public Routine Start(Entity host, IEnumerator steps)
    {
        if (!host.IsActive)
            Log.Warning($"A routine can't start on {host}, which is not active.");
        var routine = new Routine(host, steps);
        routine.Run();

        // Listed after its first step, a routine comes after those that it started and may be waiting for.
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public DelayedCall Delay(IDestroyable owner, float seconds, Action call)
    {
        var delayed = new DelayedCall(owner, call);
        _calls.Add((Time.Now + seconds, delayed));
        return delayed;
    }

    public void Step()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume();
        _routines.RemoveAll(static routine => !routine.IsRunning);

        double now = Time.Now;
        int waiting = _calls.Count, kept = 0;
        for (int i = 0; i < waiting; i++)
        {
            if (now < _calls[i].DueTime)
                _calls[kept++] = _calls[i];
            else
                _calls[i].Call.Run();
        }

        _calls.RemoveRange(kept, waiting - kept);
    }
}
