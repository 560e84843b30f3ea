namespace Tarnwick.TWObjectPooler.Components.Base;

/// <summary>A pooled object that flies to a point along a curve, in game time, and then returns to its pool.</summary>
public abstract class ToTarget<T> : PoolingBehaviour<T>, IAfterFrameStep where T : ToTarget<T>
{
    private Vector3 _initPos;
    private float _passedTime;
    private bool _move;

    /// <summary>Carries the share of the time that has passed, which can exceed 1 in the last step.</summary>
    public event Action<float>? OnProgressToTarget;

    /// <summary>Carries the curve's value, even where that lies outside 0 to 1.</summary>
    public event Action<float>? OnCurvedProgressToTarget;

    protected event Action? OnTarget;

    public float TimeToTarget { get; protected set; } = 0.45f;

    /// <summary>The share of the way over the share of the time.</summary>
    public required Curve animationCurve { private get; init; }

    public Vector3 Target { get; private set; }
    public bool IsMoving => _move;

    /// <summary>A flight that has arrived does not start again until it is set up anew.</summary>
    public void Move() => _move = _passedTime == 0 || _passedTime < TimeToTarget;

    public virtual void AfterFrame()
    {
        if (!_move)
            return;
        _passedTime += Time.Delta;
        float progress = TimeToTarget > 0 ? _passedTime / TimeToTarget : 1;
        float curved = animationCurve.Evaluate(progress);
        Transform.Position = _initPos + (Target - _initPos) * float.Clamp(curved, 0, 1);
        OnProgressToTarget?.Invoke(progress);
        OnCurvedProgressToTarget?.Invoke(curved);
        if (_passedTime < TimeToTarget)
            return;
        (_passedTime, _move) = (TimeToTarget, false);
        ReachedTarget();
    }

    /// <summary>Prepares a flight at the depth of its start. It waits for <see cref="Move"/>.</summary>
    protected void Setup(Vector3 position, Vector3 target, Action? onTarget)
    {
        (_passedTime, _move) = (0, false);
        Transform.Position = _initPos = position;
        Target = target with { Z = position.Z };
        OnTarget = onTarget;
    }

    protected void SetTarget(Vector3 target) => Target = target;

    protected void SetTimeToTarget(float time) => TimeToTarget = time;

    protected void Cancel()
    {
        OnProgressToTarget = null;
        OnCurvedProgressToTarget = null;
        AddToPool();
        _move = false;
    }

    protected virtual void ReachedTarget()
    {
        OnTarget?.Invoke();
        OnReachedTarget();
    }

    protected virtual void OnReachedTarget() => Cancel();
}
