namespace _Core.Game.Units;

/// <summary>A soldier or a zombie on the field. The <see cref="UnitManager"/> makes it and steps it.</summary>
public sealed partial class Unit : Component, ITargetable
{
    private UnitManager _manager = null!;
    private Vector2 _position;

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

    /// <summary>Move a unit through this, not through its transform, so that searches keep finding it.</summary>
    public Vector2 Position
    {
        get
        {
            _manager.Work.PlacesRead++;
            return _position;
        }

        set
        {
            _manager.Grid.Move(this, value);
            _position = value;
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
        UnitDieEffect.GetFromPool()?.Set(Config.DieEffectType, Transform.Position);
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
