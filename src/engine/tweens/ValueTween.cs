namespace Gravewatch.Engine;

/// <summary>Takes one value of a target from where it stands to a goal. A single number travels as the X.</summary>
public sealed class ValueTween<TTarget> : Tween where TTarget : class, IDestroyable
{
    private readonly TTarget _target;
    private readonly Func<TTarget, Vector3> _read;
    private readonly Action<TTarget, Vector3> _write;
    private Vector3 _from;
    private Vector3 _to;
    private float _duration;
    private bool _isRelative;
    private bool _isSpeedBased;

    internal ValueTween(
        TTarget target, Vector3 to, float duration, Func<TTarget, Vector3> read, Action<TTarget, Vector3> write)
    {
        (_target, _to, _duration, _read, _write) = (target, to, duration, read, write);
    }

    internal override bool HasTarget => _target.Exists();

    private protected override float LoopDuration => _duration;

    /// <summary>The goal counts from the starting value.</summary>
    public ValueTween<TTarget> Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>What was given as the duration is a speed, in units of the value per second.</summary>
    public ValueTween<TTarget> SpeedBased()
    {
        _isSpeedBased = true;
        return this;
    }

    private protected override void Begin()
    {
        _from = _read(_target);
        if (_isRelative)
            _to += _from;
        if (_isSpeedBased)
            _duration = Vector3.Distance(_from, _to) / _duration;
    }

    private protected override void Show(int loop, float share, Ease ease) =>
        _write(_target, Vector3.Lerp(_from, _to, ease.Apply(share)));
}
