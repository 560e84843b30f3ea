/*
 * Keeps the timed modifiers on a unit and turns them into factors. CurrentStats is never changed
 * by them: callers pass a stat by reference and get it multiplied by what is active at that
 * moment, so an expired modifier needs no undoing. Process runs CheckStatModifiers before it moves
 * or attacks, so expiry counts in the same step.
 */
using System.Diagnostics.CodeAnalysis;

namespace _Core.Game.Units;

public sealed partial class Unit
{
    private readonly List<StatModifier> _statModifiers = [];

    /// <summary>Each source has one modifier per stat at most: a repeat only renews its time.</summary>
    public void ApplyStatModifier(object source, string statName, float value, float duration)
    {
        if (TryGetStatModifier(source, statName, out StatModifier? running))
        {
            // The new value is ignored: a source that applied 0.5 and now sends 0.8 keeps 0.5.
            running.UpdateDuration(duration);
            return;
        }

        if (statName == nameof(Stats.MovementSpeed) && value < 1)
            ShowSlowEffect(true);
        _statModifiers.Add(new StatModifier(source, statName, value, duration));
    }

    public bool TryGetStatModifier(object source, string statName, [NotNullWhen(true)] out StatModifier? modifier)
    {
        // Sources are compared by reference, so renewing a modifier takes the same object that
        // applied it.
        modifier = _statModifiers.Find(candidate => candidate.Source == source && candidate.StatName == statName);
        return modifier is not null;
    }

    public void CheckStatModifiers(float delta)
    {
        // Runs backwards so that RemoveAt does not make the loop skip an entry.
        for (int i = _statModifiers.Count - 1; i >= 0; i--)
        {
            StatModifier modifier = _statModifiers[i];
            modifier.Update(delta);
            if (!modifier.MarkedForRemoval)
                continue;
            _statModifiers.RemoveAt(i);
            if (modifier.StatName == nameof(Stats.MovementSpeed))
                ShowSlowEffect(false);
        }
    }

    public void ShowSlowEffect(bool show) => slowEffect.SetActive(show);

    public void AttackSpeedMultiplier(ref float attackSpeed) => attackSpeed *= FactorOf(nameof(Stats.AttackSpeed));

    public void MovementSpeedModifier(ref float speed) => speed *= FactorOf(nameof(Stats.MovementSpeed));

    public void DamageMultiplier(ref float damage) => damage *= FactorOf(nameof(Stats.Damage));

    public void DamageTakenMultiplier(ref float factor) =>
        factor *= (IsEnemy ? NearToCenterMultiplier() : 1) * FactorOf(nameof(Stats.DamageTakenModifier));

    private float FactorOf(string statName)
    {
        float factor = 1;
        foreach (StatModifier modifier in _statModifiers)
        {
            // Modifiers multiply rather than add: 0.5 and -0.2 give 1.5 * 0.8 = 1.2. With none the
            // factor is 1.
            if (modifier.StatName == statName)
                factor *= 1 + modifier.Value;
        }

        return factor;
    }
}
