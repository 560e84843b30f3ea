namespace _Core.Game.Units;

public sealed partial class Unit
{
    /// <summary>How many times its attack range away an enemy notices a soldier.</summary>
    private const float NoticeFactor = 1.5f;

    // Set when it turns on an attacker, and cleared only by a kill of its own.
    private bool _ignoreTargetDistance;

    public ITargetable? CurrentTarget { get; private set; }

    /// <summary>As last measured; the largest float after a search that measured nothing.</summary>
    public float CurrentTargetDistance { get; private set; }

    public float CurrentCooldown { get; private set; }
    public bool IsTargetInRange => CurrentTargetDistance <= CurrentStats.AttackRange;

    private bool HasLiveTarget => CurrentTarget is { IsAlive: true, IsDestroyed: false };

    public void Process(float delta)
    {
        if (!IsAlive)
            return;
        CurrentCooldown -= delta;
        CheckStatModifiers(delta);
        CheckTarget();
        LookDirection();

        if (!IsTargetInRange)
        {
            _manager.Work.SteeringCalls++;
            AvoidOthers();
            AvoidObstacle();
            SeekTarget();
            Move(delta);
        }
        else if (CurrentCooldown <= 0)
        {
            Action();
            float attackSpeed = CurrentStats.AttackSpeed;
            AttackSpeedMultiplier(ref attackSpeed);
            CurrentCooldown = 1 / attackSpeed;
            StopMoveAnimation();
        }
    }

    public void CheckTarget()
    {
        if (HasLiveTarget)
        {
            CalculateTargetDistance();
            if (IsTargetInRange || _ignoreTargetDistance)
                return;
        }

        CurrentTarget = null;
        CurrentTargetDistance = float.MaxValue;

        // An ally leaves the distance unmeasured, so it never attacks in the step in which it chose.
        if (IsAlly)
            CurrentTarget = FindNearestOpponent();
        else if (IsEnemy)
            ChooseAllyOrBuilding();
    }

    /// <summary>A soldier sees zombies at any distance; a zombie notices only the soldiers close by.</summary>
    public Unit? FindNearestOpponent() => IsAlly
        ? _manager.Grid.Nearest(UnitConfig.Faction.Enemy, Position, float.PositiveInfinity)
        : _manager.Grid.Nearest(
            UnitConfig.Faction.Ally, Position, NoticeFactor * CurrentStats.AttackRange, latestWinsTies: true);

    public void CalculateTargetDistance() =>
        CurrentTargetDistance = Vector2.Distance(Position, CurrentTarget!.Position);

    public void LookDirection()
    {
        Vector2 facing = HasLiveTarget ? CurrentTarget!.Position - Position : _velocity;
        Body.Sprite = facing.Normalized().Y > 0 ? Config.BackSprite : Config.FrontSprite;
    }

    public bool CheckObstacle(ITargetable target, out (Transform? Transform, Vector2 Offset) result) =>
        Obstacle.IsBetween(Position, target.Position, out result);

    private void ChooseAllyOrBuilding()
    {
        if (FindNearestOpponent() is { } ally)
            Consider(ally);
        foreach (DefenceSlot slot in DefenceManager.Required.Slots)
        {
            if (slot.Building is { IsAlive: true } building)
                Consider(building);
        }
    }

    private void Consider(ITargetable candidate)
    {
        float distance = Vector2.Distance(Position, candidate.Position);
        if (distance <= CurrentTargetDistance)
            (CurrentTarget, CurrentTargetDistance) = (candidate, distance);
    }
}
