/*
 * Damage and healing change _currentHealth and then refresh the flash, the bar and the floating
 * number. A hit that brings health to zero or below ends in Die, which raises OnDie and switches
 * the slot off, and DefenceManager then stops calling Process for it. Heal restores only the
 * health; DefenceManager.Revive switches the slot on again first.
 */
namespace _Core.Game.Defence;

public sealed partial class Building
{
    private float _currentHealth;

    public event Action? OnDie;

    public float CurrentHealth => _currentHealth;
    public bool IsAlive => _currentHealth > 0;
    public bool IsMaxHealth => _currentHealth >= CurrentStats.Health;

    /// <summary>
    /// Can fall below zero between a fatal hit and Die, which is why the bar clamps it.
    /// </summary>
    private float HealthShare => _currentHealth / CurrentStats.Health;

    public void TakeDamage(float damage, ITargetable? source)
    {
        // Keeps a hit on a building that is already down from running Die a second time.
        if (!IsAlive)
            return;
        _currentHealth -= damage;
        Shake();
        CriticalHealthCheck();
        IndicateDamageTaken(damage, (source ?? this).Position.X);
        HapticConfig.Required.ImpactHaptic();
        UpdateHealthBar();
        // Reflection comes before the death check, so a fatal hit is returned too.
        if (SessionRewardHandler.Required.BuildingsReflectsDamage)
            source?.TakeDamage(damage, this);
        if (!IsAlive)
            Die();
    }

    /// <summary>Heals a destroyed building too, which is how it is revived.</summary>
    public void Heal(float amount)
    {
        if (amount < 0 || IsMaxHealth)
            return;
        _currentHealth = float.Clamp(_currentHealth + amount, 0, CurrentStats.Health);
        Slot.HealEffect.SetActive(true);
        CriticalHealthCheck();
        UpdateHealthBar();
        IndicateHeal(amount, Position.X);
    }

    /// <param name="percent">A fraction: 1 heals the whole maximum.</param>
    public void HealPercentage(float percent) => Heal(CurrentStats.Health * percent);

    public void Die()
    {
        // Set before OnDie, whose handler CheckLose looks for buildings still alive.
        _currentHealth = 0;
        OnDie?.Invoke();
        HapticConfig.Required.DeathHaptic();
        HexDestroyEffect.GetFromPool()?.Set(HexDestroyEffect.Type.Puff, Position.Extend());
        // Process will not run again while the slot is off, so the beams are hidden here.
        foreach (LaserEffect beam in _towerLaserEffect)
            beam.Hide(force: true);
        Slot.Entity.SetActive(false);
    }

    /// <summary>The bar's fill covers the share that has been lost.</summary>
    public void UpdateHealthBar() => Slot.HealthBar.FillAmount = 1 - float.Clamp(HealthShare, 0, 1);

    public void IndicateDamageTaken(float damage, float x) => Indicate(
        damage, x, ConfigManager.Required.DamageTakenIndicatorMinMaxSize, ConfigManager.Required.DefaultDamageColor);

    public void IndicateHeal(float amount, float x) =>
        Indicate(amount, x, ConfigManager.Required.HealIndicatorMinMaxSize, ConfigManager.Required.HealColor);

    private void Indicate(float amount, float x, Vector2 sizes, Color color) => FloatingNumber.Show(
        ((int)MathF.Floor(amount)).ToString(), Position with { X = x }, amount, CurrentStats.Health, sizes, color);
}
