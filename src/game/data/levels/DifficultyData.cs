/*
 * Splits a level into a place in the list and a number of finished passes, then adds
 * LoopMultiplier to the entry once per pass.
 */
namespace _Core.General.Data;

/// <summary>Enemy strength by level. The lists repeat, a little stronger on each pass.</summary>
public sealed class DifficultyData : Asset
{
    public float LoopMultiplier { get; set; } = 0.25f;
    public required List<float> HealthMultipliers { get; set; }
    public required List<float> DamageMultipliers { get; set; }

    /// <summary>
    /// With 10 entries, level 23 is entry 3 on pass 2, which adds 0.5 by default. The list needs an
    /// entry, as its count is the divisor.
    /// </summary>
    public float GetHealthMultiplier(int level) =>
        GetHealthMultiplier(level % HealthMultipliers.Count, level / HealthMultipliers.Count);

    public float GetDamageMultiplier(int level) =>
        GetDamageMultiplier(level % DamageMultipliers.Count, level / DamageMultipliers.Count);

    public float GetHealthMultiplier(int level, int loop) => HealthMultipliers[level] + LoopMultiplier * loop;

    public float GetDamageMultiplier(int level, int loop) => DamageMultipliers[level] + LoopMultiplier * loop;
}
