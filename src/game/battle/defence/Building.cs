namespace _Core.Game.Defence;

/// <summary>A tower or a deployer on a defence slot, for the length of one battle.</summary>
public sealed partial class Building : Component, ITargetable
{
    private Tween? _resizeTween;
    private Tween? _buildingActionTween;

    public DefenceSlot Slot { get; private set; } = null!;
    public required SpriteView SpriteRenderer { get; init; }
    public BuildingConfig Config { get; private set; } = null!;

    /// <summary>Counts from 1.</summary>
    public int InGameLevel { get; private set; } = 1;

    /// <summary>Counts from 0.</summary>
    public int Tier { get; private set; }

    public Transform transform => Transform;
    /// <summary>Its seat on the slot, which a hit that shakes the picture leaves where it is.</summary>
    public Vector2 Position => Slot?.Seat ?? Transform.Position.ToXY();
    public bool IsTower => Config.IsTower;
    public bool IsDeployer => Config.IsDeployer;

    public void Bind(DefenceSlot slot)
    {
        if (Slot == slot)
            return;
        Unbind();
        Slot = slot;
        slot.Bind(this);
    }

    public void Unbind()
    {
        Slot?.Unbind();
        Slot = null!;
    }

    public void Setup(BuildingConfig config, int tier)
    {
        Config = config;
        SpriteRenderer.Sprite = config.Sprite;
        CurrentStats = config.GetStats()!;
        _duration = CurrentStats.Duration;
        _currentHealth = CurrentStats.Health;
        if (IsTower)
            TowerSetup();
        SetTier(tier);
    }

    public void SetTier(int tier)
    {
        Tier = tier;
        Slot.SetTier(tier);
        RecalculateStats();
    }

    /// <summary>Gains an in-battle level with all the fanfare, unless it is at the highest.</summary>
    public bool TryUpgrade()
    {
        if (InGameLevel >= Config.InGameUpgrades.Upgrades.Count)
            return false;
        Upgrade();

        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(
            sounds.UpgradeBuildingSound, SoundTrack.UI, SoundConfig.CueVolume, sounds.UpgradeBuildingSoundID);
        _resizeTween = Transform.TweenScale(1.1f, 0.3f).WithDelay(0.2f).WithLoops(2, LoopKind.Yoyo)
            .OnComplete(Transform.ResetScale);
        return true;
    }

    public void Upgrade()
    {
        InGameLevel++;
        BattleUIManager.Required.RewardGainText.ShowText(Config.DisplayName + " Powered Up!");
        Slot.CheckLevel();
        RecalculateStats();
    }

    public void GrowIn()
    {
        Transform.LocalScale = Vector3.Zero;
        _resizeTween = Transform.TweenScale(1, 0.6f).WithEase(Ease.OutBack);
    }

    public void BumpBuilding()
    {
        if (_buildingActionTween is not { IsRunning: true })
        {
            _buildingActionTween = Transform.PunchScale(new Vector3(0.05f), 0.2f, vibrato: 10, elasticity: 1)
                .OnComplete(SettleScale);
        }
    }

    // A bump that overlaps the end of another scaling would leave the building a little off size.
    private void SettleScale()
    {
        if (_resizeTween is not { IsRunning: true })
            Transform.ResetScale();
    }
}
