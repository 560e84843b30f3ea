namespace _Core.Game.Units;

public sealed partial class Unit
{
    private const float WalkingSpeedSquared = 0.01f;
    private const float WalkSquash = 0.9f;

    // The unit vector along (3, 2): more sideways than up or down.
    private static readonly Vector2 ObstaclePush = new(0.8320503f, 0.5547002f);

    private Vector2 _velocity;
    private Vector2 _acceleration;
    private Tween? _moveTween;
    private Tween? _stopTween;

    /// <summary>Others push at full strength within X, and not at all beyond Y.</summary>
    public Vector2 AvoidRadius { get; init; }

    /// <summary>How far ahead it looks for obstacles.</summary>
    public float ObstacleAvoidRadius { get; init; }

    public float AvoidForce { get; init; } = 1;
    public float ObstacleAvoidForce { get; init; } = 1;
    public float SeekForce { get; init; } = 1;

    /// <summary>What the forces of this step add up to so far; nothing between steps.</summary>
    public Vector2 Force => _acceleration;

    public void AddForce(Vector2 force) => _acceleration += force;

    public void AvoidOthers() => AddForce(PushOf(_manager.Grid.Around(Position, AvoidRadius.Y)));

    /// <summary>How hard some others, each given with its place, push this one away: the nearer, the harder.</summary>
    public Vector2 PushOf(ReadOnlySpan<UnitGrid.Entry> others)
    {
        float speed = Config.Stats.MovementSpeed;
        Vector2 push = Vector2.Zero;
        foreach ((Unit other, Vector2 place) in others)
        {
            Vector2 offset = place - Position;
            float distance = offset.Length();
            float room = float.Clamp((distance - AvoidRadius.X) / (AvoidRadius.Y - AvoidRadius.X), 0, 1);
            float pull = room * speed - speed;
            if (other == this || pull >= 0)
                continue;
            if (distance == 0)
                offset = Rng.InsideUnitCircle;
            push += (pull * offset.Normalized()).ClampedTo(AvoidForce);
        }

        return push;
    }

    public void AvoidObstacle()
    {
        if (Physics.CastRay(Position, _velocity, ObstacleAvoidRadius, Obstacle.Layer) is not { } hit)
            return;
        Obstacle? obstacle = hit.Transform.Entity.Get<Obstacle>();
        if (obstacle is { AllyOnly: true } && !IsAlly)
            return;
        Vector2 away = Position - (obstacle?.AwayPoint ?? hit.Transform.Position.ToXY());
        AddForce(new Vector2(away.X >= 0 ? 1 : -1, away.Y >= 0 ? 1 : -1) * ObstaclePush * ObstacleAvoidForce);
    }

    /// <summary>Steers towards the target, slowing on arrival. Without a target that is a brake.</summary>
    public void SeekTarget()
    {
        Vector2 offset = (CurrentTarget?.Position ?? Position) - Position;
        Vector2 desired = (offset.Normalized() * CurrentStats.MovementSpeed).ClampedTo(offset.Length());
        AddForce((desired - _velocity).ClampedTo(SeekForce));
    }

    public void Move(float delta)
    {
        float speed = CurrentStats.MovementSpeed;
        MovementSpeedModifier(ref speed);
        _velocity = (_velocity + _acceleration * delta).ClampedTo(speed);
        Position += _velocity * delta;
        _acceleration = Vector2.Zero;

        if (_velocity.LengthSquared() > WalkingSpeedSquared)
            PlayMoveAnimation();
        else
            StopMoveAnimation();
    }

    public void PlayMoveAnimation()
    {
        if (_moveTween is not null)
            return;
        _stopTween?.Kill();
        _moveTween = Body.Transform.TweenScaleY(WalkSquash, 1 / (2 * CurrentStats.MovementSpeed))
            .WithLoops(Tween.Forever, LoopKind.Yoyo);
    }

    public void StopMoveAnimation()
    {
        if (_moveTween is null)
            return;
        _moveTween.Kill();
        _moveTween = null;
        _stopTween = Body.Transform.TweenScaleY(1, 1 / (10 * CurrentStats.MovementSpeed));
    }
}
