namespace Gravewatch.Engine;

/// <summary>
/// A running iterator that is resumed once per frame. It yields null to wait a frame, another iterator to run that to
/// its end, a <see cref="Wait"/>, or something <see cref="IOngoing"/> such as a tween or another routine.
/// </summary>
public sealed class Routine : IOngoing
{
    private readonly Stack<IEnumerator> _nesting = new(2);
    private readonly Entity _host;
    private readonly int _hostLapses;
    private object? _awaited;
    private float _waited;
    private int _lastFrame;

    internal Routine(Entity host, IEnumerator steps)
    {
        _host = host;
        _hostLapses = host.Lapses;
        _nesting.Push(steps);
    }

    public bool IsRunning => _nesting.Count > 0 && _host.IsActive && _host.Lapses == _hostLapses;

    /// <summary>Ends the routine where it stands, with all that is nested in it.</summary>
    public void Stop() => _nesting.Clear();

    internal void Resume()
    {
        if (_lastFrame != Time.Frame && !IsStillWaiting())
            Run();
    }

    internal void Run()
    {
        _lastFrame = Time.Frame;
        _waited = 0;
        try
        {
            while (IsRunning && !StepUntilWait())
            {
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    private bool StepUntilWait()
    {
        IEnumerator innermost = _nesting.Peek();
        bool yielded = innermost.MoveNext();
        if (!IsRunning)
            return true;
        if (!yielded)
        {
            _nesting.Pop();
            return false;
        }

        _awaited = innermost.Current;
        if (_awaited is IEnumerator nested)
            _nesting.Push(nested);
        return _awaited is not (IEnumerator or IOngoing { IsRunning: false });
    }

    private bool IsStillWaiting()
    {
        if (_awaited is not Wait wait)
            return _awaited is IOngoing { IsRunning: true };
        _waited += wait.IsRealTime ? Time.RealDelta : Time.Delta;
        return _waited < wait.Duration;
    }
}
