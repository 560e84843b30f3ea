namespace _Core.Game.Effects;

/// <summary>A laser tower's beam. The tower keeps it for the whole battle, and shows and hides it.</summary>
public sealed class LaserEffect : PoolingBehaviour<LaserEffect>, IAfterFrameStep
{
    /// <summary>A beam that is wanted again within this time never flickers off.</summary>
    private const float HideDelay = 0.5f;

    private static readonly int SpeedProperty = Material.PropertyId("_Speed");

    private Transform? _start;
    private Transform? _end;
    private Vector3 _offset;
    private Vector3 _endOffset;
    private Entity? _origin;
    private Entity? _impact;
    private bool _show;
    private Routine? _hideRoutine;

    public enum Type
    {
        Heal = 0,
        ATK = 1,
    }

    public required LineView lineRenderer { get; init; }
    public required EffectDictionary effects { get; init; }
    public bool IsActive => lineRenderer.Enabled;

    public void Setup(Transform start, Type type, Vector3 offset)
    {
        (_start, _offset) = (start, offset);
        lineRenderer.Enabled = false;
        if (!effects.TryGetValue(type, out Effect? effect))
            return;
        SetColor(effect.Color);
        (_origin, _impact) = (effect.Origin, effect.Impact);
        _origin.Transform.Position = Transform.Position;
    }

    public void SetColor(Color color) => lineRenderer.Color = color;

    public void SetSpeed(float speed) => lineRenderer.Material.SetFloat(SpeedProperty, speed);

    public void SetEnd(Transform end, Vector3 offset)
    {
        (_end, _endOffset) = (end, offset);

        // Not left to the end of the frame: the sparks at both ends set off before that.
        Follow();
    }

    public void Show(bool show)
    {
        lineRenderer.Enabled = _show = show;
        _origin?.SetActive(show);
        _impact?.SetActive(show);
    }

    public void Show()
    {
        Show(true);
        _hideRoutine?.Stop();
    }

    public void Hide() => Hide(force: false);

    public void Hide(bool force)
    {
        if (!_show)
            return;
        _show = false;
        if (force)
            Show(false);
        else
            _hideRoutine = StartRoutine(CoroutineHelper.DoAfterSeconds(HideDelay, () => Show(_show)));
    }

    public void AfterFrame()
    {
        if (IsActive)
            Follow();
    }

    private void Follow()
    {
        if (!_start.Exists() || !_end.Exists())
            return;
        lineRenderer.Start = Transform.Position = _start.Position + _offset;
        lineRenderer.End = _end.Position + _endOffset;
        _impact?.Transform.Position = lineRenderer.End;
    }

    /// <summary>One kind of beam: its colour, and the inactive children shown at its two ends.</summary>
    public sealed record Effect(Color Color, Entity Origin, Entity Impact);

    public sealed class EffectDictionary : SerializedDictionary<Type, Effect>;
}
