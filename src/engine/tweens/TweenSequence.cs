namespace Gravewatch.Engine;

/// <summary>Tweens on one time line, which plays forwards only. It dies when all of their targets are gone.</summary>
public sealed class TweenSequence : Tween
{
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> _parts = new(2);
    private float _length;
    private float _lastStart;
    private float _shownTime = BeforeStart;
    private int _shownLoop;

    internal override bool HasTarget => _parts.Count == 0 || _parts.Exists(static part => part.Tween.HasTarget);

    private protected override float LoopDuration => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    /// <summary>Adds a tween that starts together with the last appended tween or interval.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsPart = true;
        _parts.Add((_lastStart, tween));
        _length = MathF.Max(_length, _lastStart + tween.TotalDuration);
        return this;
    }

    private protected override void Show(int loop, float share, Ease ease)
    {
        if (loop != _shownLoop)
        {
            PlayTo(float.PositiveInfinity);
            (_shownLoop, _shownTime) = (loop, BeforeStart);
        }

        // At the end, no rounding may leave a part just short of its goal.
        PlayTo(share >= 1 ? float.PositiveInfinity : share * _length);
    }

    private void PlayTo(float time)
    {
        foreach ((float start, Tween tween) in _parts)
        {
            if (time >= start)
                tween.PlayAsPart(_shownTime - start, time - start);
        }

        _shownTime = time;
    }
}
