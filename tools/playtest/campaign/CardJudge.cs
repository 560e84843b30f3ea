namespace Gravewatch.Playtest;

/// <summary>Guesses from a card's face, as a practised player would, by what share it strengthens the base.</summary>
internal static class CardJudge
{
    private const float LevelUp = 0.7f;
    private const float Unquantified = 0.08f;

    /// <summary>What one unit of each value adds to the buildings that the card reaches.</summary>
    private static readonly Dictionary<string, float> Weights = new()
    {
        ["Power"] = 0.01f,
        ["Frequency"] = 0.009f,
        ["IncreaseFireRate"] = 0.009f,
        ["ExtraTarget"] = 0.9f,
        ["ExtraProjectile"] = 0.7f,
        ["DoubleSpawnChance"] = 0.011f,
        ["UnitHP"] = 0.006f,
        ["UnitFrequency"] = -0.015f,
        ["Dodge"] = 0.008f,
        ["HPDMG"] = 0.02f,
        ["U_ModifySpeed"] = -0.6f,
        ["DMG"] = 0.006f,
        ["ProjectileSize"] = 0.004f,
        ["CDReduction"] = 0.003f,
        ["Duration"] = 0.002f,
        ["Range"] = 0.003f,
        ["HP"] = 0.002f,
        ["XP"] = 0.002f,
    };

    public static float Worth(TWSessionRewardSO card)
    {
        Building[] standing = [.. DefenceManager.Required.Buildings.Where(building => building.IsAlive)];
        if (card.HasKey("Heal"))
            return 0.5f * standing.Average(building => 1 - building.CurrentHealth / building.CurrentStats.Health);

        float gain = card.HasKey(RewardKeys.Building)
            ? LevelUp
            : card.Values.Sum(value => Weights.GetValueOrDefault(value.Key) * value.Value.Value);
        if (gain == 0)
            return Unquantified;

        // The stars on the card say how often it has been taken, and each further copy counts for less.
        gain /= 1 + gain * TWSessionRewardManager.Required.CountOf(card) / 2;
        return gain * standing.Where(building => Reaches(card, building)).Sum(Heft) / standing.Sum(Heft);
    }

    private static bool Reaches(TWSessionRewardSO card, Building building) =>
        card.HasKey(RewardKeys.NeedsTower) ? building.IsTowerNamedBy(card.Values)
        : !card.HasKey(RewardKeys.NeedsDeployer) || building.IsDeployerNamedBy(card.Values);

    /// <summary>How much a building pulls, going by its tile and by the cards that it has been given.</summary>
    private static float Heft(Building building) =>
        MathF.Pow(1.4f, building.Tier + building.InGameLevel)
        * building.SessionPowerMultiplier * building.SessionFrequencyDivider * building.TargetCount;
}
