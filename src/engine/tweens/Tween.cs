namespace Gravewatch.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// An animation that plays from the moment it is made. It outlives its target's deactivation and dies silently with
/// its destruction. Its options are set in a chain right after making it.
/// </summary>
public abstract class Tween : IOngoing
{
    public const int Forever = -1;

    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private LoopKind _loopKind;
    private int _loops = 1;
    private float _delay;
    private float _elapsed;
    private bool _isRealTime;
    private bool _hasBegun;
    private bool _isOver;

    private protected Tween() => Runtime.Current.Tweens.Add(this);

    public bool IsRunning => !_isOver && HasTarget;

    /// <summary>A part of a sequence is moved by that sequence alone.</summary>
    internal bool IsPart { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + LoopDuration * _loops;

    internal abstract bool HasTarget { get; }

    private protected abstract float LoopDuration { get; }

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times, or <see cref="Forever"/>. In a yoyo each way counts as one.</summary>
    public Tween WithLoops(int loops, LoopKind kind = LoopKind.Restart)
    {
        (_loops, _loopKind) = (loops, kind);
        return this;
    }

    /// <summary>Plays on while the game is paused.</summary>
    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    /// <summary>Callbacks add up and run in order.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it stands. No callback runs, and whoever waits for it goes on.</summary>
    public void Kill() => _isOver = true;

    internal void Advance()
    {
        _elapsed += _isRealTime ? Time.RealDelta : Time.Delta;
        if (Seek(_elapsed))
        {
            _isOver = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Moves a sequence's part from one time to a later one, counted from the part's own start.</summary>
    internal void PlayAsPart(float from, float to)
    {
        if (IsRunning && from < TotalDuration && Seek(to))
            _onComplete?.Invoke();
    }

    /// <summary>Reads the value to start from, at the last moment.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at a share of one loop.</summary>
    private protected abstract void Show(int loop, float share, Ease ease);

    private bool Seek(float time)
    {
        if (time < _delay)
            return false;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        bool isAtEnd = time >= TotalDuration || LoopDuration <= 0;
        float position = isAtEnd ? int.Max(_loops, 1) : (time - _delay) / LoopDuration;
        int loop = isAtEnd ? (int)position - 1 : (int)position;
        float share = position - loop;
        Show(loop, _loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - share : share, _ease);
        return isAtEnd && !_isOver;
    }
}
