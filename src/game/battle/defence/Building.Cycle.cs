/*
 * Process moves a building between two states held in _cooldown and _duration: while _cooldown is
 * zero or more it only counts down, and once below zero it acts, updates the laser picture and
 * runs the window down. Deploy and the tower attacks set _didAction, which starts both the action
 * interval and the window's countdown. OnDurationEnd lets tower targets and beams reset when a
 * window closes.
 */
namespace _Core.Game.Defence;

// A building's rhythm: an active window in which it acts at a steady interval, then a pause.
public sealed partial class Building
{
    private float _cooldown;
    private float _duration;
    private float _actionTimer;
    private bool _didAction;

    public event Action? OnCooldownEnd;
    public event Action? OnDurationEnd;

    /// <summary>
    /// Zero still counts as a cooldown. A new building starts there, so its first positive delta
    /// opens the window and its first action comes a frame later.
    /// </summary>
    public bool HasCooldown => _cooldown >= 0;
    public bool InDuration => _duration > 0;

    public void Process(float delta)
    {
        if (HasCooldown)
        {
            DecreaseCooldown(delta);
            return;
        }

        TryAction(delta);
        BuildingProcess();
        DecreaseDuration(delta);
    }

    public void DecreaseCooldown(float delta)
    {
        _cooldown -= delta;
        if (HasCooldown)
            return;
        _duration = CurrentStats.Duration;
        OnCooldownEnd?.Invoke();
    }

    /// <summary>Until the window's first action succeeds, this tries again every frame.</summary>
    public void TryAction(float delta)
    {
        _actionTimer -= delta;
        if (_actionTimer > 0)
            return;
        BuildingAction();
        // After one success, a later try that finds no target also waits a full interval.
        if (_didAction)
            _actionTimer = CurrentStats.Frequency;
    }

    /// <summary>The window runs down only from its first action on.</summary>
    public void DecreaseDuration(float delta)
    {
        if (!_didAction)
            return;
        _duration -= delta;
        if (InDuration)
            return;
        _didAction = false;
        // Never below zero, or HasCooldown would be false and DecreaseCooldown would not refill
        // _duration.
        _cooldown = MathF.Max(CurrentStats.Cooldown, 0);
        OnDurationEnd?.Invoke();
    }

    public void BuildingAction()
    {
        if (IsTower)
        {
            TowerAction();
            return;
        }

        Deploy();
        if (_specialUpgrades.TryGetValue(SpecialUpgrade.DoubleSpawnChance, out TWSessionRewardValue? chance)
            && Rng.Value < chance / 100)
        {
            Deploy();
        }

        BumpBuilding();
    }

    public void BuildingProcess()
    {
        if (IsTower)
            TowerProcess();
    }

    public void Deploy()
    {
        Transform spawnPoint = Slot.SpawnPoints.PickRandom(point => point.Entity.IsActiveSelf) ?? Transform;
        Unit unit = UnitManager.Required.Spawn(Config.Unit!, spawnPoint.Position);
        HapticConfig.Required.SpawnHaptic();
        unit.SetOwner(this);
        _didAction = true;
    }
}
