namespace _Core.Game.Level;

/// <summary>Sub-waves of unit groups. Every interval and delay, in seconds, follows what it belongs to.</summary>
public sealed class Wave : Asset
{
    /// <summary>Only the totals use this; a battle takes its multipliers from the configuration.</summary>
    public required DifficultyData difficulty { get; set; }

    public List<SubWave> SubWaves { get; set; } = [];
    public float SubWaveInterval { get; set; }
    public float WaveDelay { get; set; }

    /// <summary>The buildings of which one may be found once the wave has been spawned.</summary>
    public List<BuildingData>? Rewards { get; set; } = [];

    public int TotalHealth(int level) => SubWaves.Sum(part => part.TotalHealth(difficulty.GetHealthMultiplier(level)));

    public float TotalDps(int level) => SubWaves.Sum(part => part.TotalDps(difficulty.GetDamageMultiplier(level)));

    public sealed class SubWave
    {
        public List<UnitGroup> units { get; set; } = [];
        public float GroupInterval { get; set; }
        public float SubWaveDelay { get; set; }

        public int TotalHealth(float multiplier) =>
            (int)MathF.Ceiling(units.Sum(group => group.Unit.Stats.Health * group.Count) * multiplier);

        public float TotalDps(float multiplier) =>
            units.Sum(group => group.Unit.Stats.Damage * group.Unit.Stats.AttackSpeed * group.Count) * multiplier;

        public sealed class UnitGroup
        {
            public enum SpawnPlace
            {
                Random = 0,
                Top = 1,
                Bottom = 2,
            }

            public required UnitConfig Unit { get; set; }
            public int Count { get; set; }
            public float SpawnInterval { get; set; }
            public float GroupDelay { get; set; }
            public SpawnPlace Place { get; set; }
        }
    }
}
