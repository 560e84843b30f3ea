namespace _Core.Game.Units;

/// <summary>A soldier or a zombie on the field. The <see cref="UnitManager"/> makes it and steps it.</summary>
public sealed partial class Unit : Component, ITargetable
{
    private UnitManager _manager = null!;
    private UnitPlace _place;

    public UnitConfig Config { get; private set; } = null!;

    /// <summary>The deployer that released it, if one did.</summary>
    public Building? Owner { get; private set; }

    public Stats CurrentStats { get; private set; } = null!;
    public float CurrentHealth { get; private set; }
    public required SpriteView Body { get; init; }
    public required Animator Animator { get; init; }
    public required ProgressBar healthBar { get; init; }
    public required Image healthBarImage { get; init; }
    public required Entity slowEffect { get; init; }

    public Transform transform => Transform;

    /// <summary>
    /// Move a unit through this, not through its transform, so that searches keep finding it. Read it here too: the
    /// transform follows for the picture and for contacts, but the rules must not take a place from it.
    /// </summary>
    public Vector2 Position
    {
        get => _place.Read(_manager.Work);
        set
        {
            FileAt(value);
            Transform.Position = value.Extend();
        }
    }

    public bool IsAlive => CurrentHealth > 0;
    public bool IsMaxHealth => CurrentHealth >= CurrentStats.Health;
    public bool IsRanged => Config.IsRanged;
    public bool IsEnemy => Config.FactionType == UnitConfig.Faction.Enemy;
    public bool IsAlly => Config.FactionType == UnitConfig.Faction.Ally;

    /// <summary>Rises with each unit spawned, and so gives the order of the manager's lists.</summary>
    internal int SpawnOrder { get; set; }

    internal bool IsDespawned { get; set; }

    /// <summary>
    /// Moves the unit where the rules look for it, in the grid and in its place, and nowhere else. A check moves units
    /// this way alone, so that a rule which reads a place from anywhere else, the transform or a copy, gets it wrong.
    /// </summary>
    internal void FileAt(Vector2 place)
    {
        _manager.Grid.Move(this, place);
        _place.Write(place);
    }

    public void Setup(UnitConfig config)
    {
        _manager = UnitManager.Required;
        Config = config;
        CurrentStats = config.Stats with { };
        ApplyDifficultyMultiplier();
        Body.Sprite = config.FrontSprite;
        healthBarImage.Sprite = config.HealthBarSprite;
        healthBar.JumpTo(1);
        SetHealth(CurrentStats.Health);
    }

    public void ApplyDifficultyMultiplier()
    {
        if (!IsEnemy)
            return;
        CurrentStats.Health = ConfigManager.Required.GetHealthMultiplier() * Config.Stats.Health;
        CurrentStats.Damage = MathF.Max(ConfigManager.Required.GetDamageMultiplier() * Config.Stats.Damage, 1);
    }

    /// <summary>Takes on a deployer's strength as it is now; later rewards reach only later units.</summary>
    public void SetOwner(Building owner)
    {
        Owner = owner;
        Building.DeployerStats deployer = owner.CurrentDeployerStats!;
        Stats own = Config.Stats;
        CurrentHealth = CurrentStats.Health = deployer.UnitHealth * owner.SessionUnitHPMultiplier * own.Health;
        CurrentStats.AttackRange = owner.SessionRangeMultiplier * own.AttackRange;
        CurrentStats.Damage = deployer.UnitPower * owner.SessionUnitPowerMultiplier * own.Damage;
        CurrentStats.AttackSpeed = own.AttackSpeed / owner.SessionUnitFrequencyDivider;
    }

    public void OnSpawn()
    {
        if (Config.SpawnEffectType == UnitConfig.SpawnEffect.DirtSpawn)
            Animator.Play(nameof(UnitConfig.SpawnEffect.DirtSpawn));
    }

    public void SetHealth(float health)
    {
        CurrentHealth = health;
        UpdateHealthBar();
    }

    public void UpdateHealthBar()
    {
        healthBar.Entity.SetActive(!IsMaxHealth);
        if (!IsMaxHealth)
            healthBar.SetValue(CurrentHealth, 0, CurrentStats.Health);
    }

    public void Die()
    {
        // An exploding unit can be killed by the deaths that its own blast causes.
        if (IsDespawned)
            return;
        _manager.Despawn(this);
        UnitDieEffect.GetFromPool()?.Set(Config.DieEffectType, Position.Extend());
        if (IsEnemy)
        {
            PrefsHandler.GainCollectedExperience(Config.SoftExperienceOnDeath);
            ExperienceManager.Required.GainExperience(Config.ExperienceOnDeath);
        }
        else
        {
            TryExplode();
        }
    }

    public void CheckSortingOrder() => Body.SortingOrder = ConfigManager.GetSortingOrder(Position.Y);
}
