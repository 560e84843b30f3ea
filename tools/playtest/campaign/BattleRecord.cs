namespace Gravewatch.Playtest;

/// <summary>What happened in one battle, and on the visit home after it.</summary>
internal sealed class BattleRecord
{
    /// <summary>The level's index, one less than the number on its card.</summary>
    public int Level { get; } = PrefsHandler.CurrentLevel;

    public BuildingData[] Base { get; } =
        [.. DefenceManager.Required.Buildings.Select(building => new BuildingData(building.Config, building.Tier))];

    /// <summary>How many nodes of the upgrade path had been bought.</summary>
    public int UpgradeLevel { get; } = PrefsHandler.GetUpgradeLevel();

    public bool IsWon { get; set; }

    /// <summary>Game time, which stands still behind the panels.</summary>
    public double Seconds { get; set; }

    public List<string> CardsOffered { get; } = [];
    public List<string> CardsPicked { get; } = [];
    public int Offers => CardsPicked.Count;
    public bool OfferCutSpeechShort { get; set; }

    public bool Revived { get; set; }

    /// <summary>Those that fell before a revive count too.</summary>
    public int BuildingsLost { get; set; }

    /// <summary>The share of the base's health that was left at the end.</summary>
    public float HealthLeft { get; set; }

    /// <summary>The player experience earned, which measures the zombies killed.</summary>
    public int Experience { get; set; }

    public int LargestCrowd { get; set; }
    public string? Stall { get; set; }

    public int UpgradesBought { get; set; }
    public bool Merged { get; set; }

    public override string ToString() =>
        $"level {Level + 1,2} {(IsWon ? "won " : "lost")} in {Seconds,6:F2} s{(Revived ? ", revived" : "")}, "
        + $"{BuildingsLost} lost, {UpgradeLevel} upgrades, {string.Join(' ', Base.Select(TestGame.Describe))}: "
        + string.Join(' ', CardsPicked);
}
