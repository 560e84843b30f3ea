/*
 * TowerAction fills the places in _towerTargets, keeping a target that is still alive and in
 * range, and hands the units it finds to ActOn. Lasers act at once, while projectiles come back
 * later through their hit or blast, and the effect on a unit is dealt in ApplyTowerAction. The
 * target list is shared with the beam picture and emptied at the end of a window.
 */
namespace _Core.Game.Defence;

public sealed partial class Building
{
    // One entry for each target that the tower can act on at once.
    private readonly List<ITargetable?> _towerTargets = [null];

    // An idle tower searches in every frame, so the search's test is made once.
    private Predicate<Unit>? _isFairTarget;
    /// <summary>
    /// Read by the cached test, so it must be set before a search.
    /// </summary>
    private IReadOnlyList<ITargetable?> _excluded = [];

    /// <summary>What its first target place holds, if anything.</summary>
    public ITargetable? FirstTarget => _towerTargets.Count > 0 ? _towerTargets[0] : null;

    private TowerStats Tower => (TowerStats)CurrentStats;
    private bool Heals => Config.Target == TargetUnit.Ally;
    private UnitConfig.Faction TargetFaction => Heals ? UnitConfig.Faction.Ally : UnitConfig.Faction.Enemy;

    public void TowerSetup()
    {
        // Adds a handler at each call, so it belongs to a building's one setup.
        OnDurationEnd += _towerTargets.Clear;
        if (Config.IsProjectile)
            currentProjectileConfig = Config.ProjectileConfig["Default"];
        else
            AddLaserEffect();
    }

    public void TowerAction()
    {
        // Grows the list after a window's end has cleared it, or when an ExtraTarget upgrade
        // raises TargetCount.
        while (_towerTargets.Count < TargetCount)
            _towerTargets.Add(null);

        bool hasActed = false;
        for (int place = 0; place < TargetCount; place++)
        {
            // The whole list is excluded, so two places never hold the same unit.
            if (!IsInRange(_towerTargets[place]))
                _towerTargets[place] = FindTowerTarget(_towerTargets);
            if (_towerTargets[place] is not Unit target)
                continue;
            ActOn(target, place);
            hasActed = true;
        }

        if (hasActed)
            BumpBuilding();
    }

    public bool IsInRange(ITargetable? target) =>
        target is { IsAlive: true } && Tower.Range >= Vector2.Distance(Position, target.Position);

    /// <summary>The nearest enemy in range, or for a healer the nearest wounded ally.</summary>
    public Unit? FindTowerTarget(IReadOnlyList<ITargetable?> exclude)
    {
        _excluded = exclude;
        // Built once and kept, so it has to read _excluded; capturing the parameter would hold on
        // to the first caller's list.
        _isFairTarget ??= unit => !(Heals && unit.IsMaxHealth) && !_excluded.Contains(unit);
        return UnitManager.Required.Grid.Nearest(TargetFaction, Position, Tower.Range, accepts: _isFairTarget);
    }

    public bool CheckObstacle(ITargetable target, out (Transform? Transform, Vector2 Offset) result) =>
        Obstacle.IsBetween(Position, target.Position, out result);

    public void ApplyTowerAction(Unit target)
    {
        if (Heals)
            target.Heal(Tower.Power);
        else
            target.TakeDamage(Tower.Power, source: null);
        // Applied after the damage, so a damage-taken modifier counts from the next hit on.
        ApplyEffect(target);
    }

    private void ActOn(Unit target, int place)
    {
        switch (Config.TowerActionStyle)
        {
            case TowerActionStyle.Throwable:
                ThrowAnimation(target);
                break;
            case TowerActionStyle.Projectile:
                StartRoutine(ProjectileAnimation(target));
                break;
            case TowerActionStyle.Laser:
                FireLaser(target, place);
                break;
        }
    }
}
