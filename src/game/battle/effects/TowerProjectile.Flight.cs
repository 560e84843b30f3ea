namespace _Core.Game.Effects;

public sealed partial class TowerProjectile : IFrameStep
{
    private const float ArrivalDistance = 0.1f;
    private const float TurnRate = 10;

    // Followed through its place, which counts as a read, and not through its transform, which the rules never read.
    private ITargetable? _target;
    private Vector3 _targetPosition;
    private Vector3 _startPosition;

    // The place on the straight line; the arc bulges out from there, square to the direction.
    private Vector3 _linearPosition;
    private Vector3 _direction;

    /// <summary>Raised in every step of the flight, with its progress from 0 to 1.</summary>
    public event Action<float>? OnProgress;

    public void OnFrame()
    {
        if (_config is not { } config)
            return;
        float remaining = Vector3.Distance(_linearPosition, _targetPosition);
        float total = Vector3.Distance(_startPosition, _targetPosition);
        float progress = total > 0 ? float.Clamp(1 - remaining / total, 0, 1) : 1;
        OnProgress?.Invoke(progress);
        if (remaining < ArrivalDistance)
        {
            AddToPool();
            return;
        }

        if (_target.Exists())
            _targetPosition = _target.Position.Extend();
        else if (config.FindNewTarget)
            HomeOnNearestEnemy();
        Fly(config, progress, Time.Delta);
    }

    private void BeginFlight()
    {
        _linearPosition = _startPosition = Transform.Position;
        _direction = (_targetPosition - _startPosition).ToXY().Normalized().Extend();
    }

    private void HomeOnNearestEnemy()
    {
        Unit? enemy = UnitManager.Required.Grid.Nearest(
            UnitConfig.Faction.Enemy, Transform.Position.ToXY(), float.PositiveInfinity, latestWinsTies: true);
        if (enemy is null)
            return;

        // The new arc still leans the way that the lost target lay.
        BeginFlight();
        (_target, _targetPosition) = (enemy, enemy.Position.Extend());
    }

    private void Fly(TowerProjectileConfig config, float progress, float delta)
    {
        _linearPosition = Geometry.MoveTowards(
            _linearPosition with { Z = 0 }, _targetPosition with { Z = 0 }, config.Speed * delta);
        float height = MathF.Sin(progress * MathF.PI) * config.ArcHeight;
        Vector2 position = _linearPosition.ToXY() + _direction.ToXY().Perpendicular() * height;

        float heading = (position - Transform.Position.ToXY()).Angle();
        Transform.Rotation = Geometry.LerpAngle(Transform.Rotation, heading, TurnRate * delta);
        Transform.Position = position.Extend();
        spriteRenderer.Transform.LocalAngles += new Vector3(0, 0, config.Torque * delta);
        if (config.HasSizeOverTime)
            Transform.LocalScale = new Vector3(_size * config.SizeOverTime.Evaluate(progress));
    }
}
