/*
 * Checks how ConfigManager turns stored progress and authored tables into enemy multipliers, the
 * current level, percentage texts and building stats. The constructor spawns a manager with small
 * tables inside a TestHost. xUnit builds a new instance of the class for each test case, so a test
 * first writes the progress it needs through PrefsHandler and then asks the manager.
 */
namespace Gravewatch.Game.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly ConfigManager _config;

    /// <summary>
    /// Difficulty and upgrades get small tables here, so the expected numbers below do not move
    /// when the shipped content is tuned.
    /// </summary>
    public ConfigTests() => _config = _host.Spawn(new ConfigManager(TestGame.Content.Get<GameConfig>("game"))
        .Author(nameof(ConfigManager.DifficultyData),
            new DifficultyData { HealthMultipliers = [1, 1.5f], DamageMultipliers = [2] })
        .Author(nameof(ConfigManager.upgradeBranches), new ConfigManager.UpgradeBranchDictionary
        {
            [UpgradeType.Health] = Branch(1, step: 0.5f),
            [UpgradeType.Power] = Branch(1, step: 0.1f),
            [UpgradeType.Cooldown] = Branch(0, step: 0.85f),
        }));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The last two rows differ in the tutorial flag alone: with it set, 1.5 and 2.5 drop to a
    /// fifth, 0.3 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true, 1.25f, 2.5f)]
    [InlineData(0, 3, false, 1.5f, 2.5f)]
    [InlineData(0, 3, true, 0.3f, 0.5f)]
    public void Enemies_grow_with_each_loop_catch_up_on_a_replay_and_are_eased_on_the_first_level(
        int current, int reached, bool hasUpgraded, float health, float damage)
    {
        (PrefsHandler.CurrentLevel, PrefsHandler.ReachedLevel) = (current, reached);
        Platform.Preferences.SetInt("IsUpgradeTutorialDone", hasUpgraded ? 1 : 0);

        Assert.Equal(health, _config.GetHealthMultiplier(), tolerance: 1e-5f);
        Assert.Equal(damage, _config.GetDamageMultiplier(), tolerance: 1e-5f);
    }

    [Fact]
    public void The_levels_repeat_past_the_last()
    {
        // With n levels, 2n + 3 wraps round to index 3, which needs at least four levels in the
        // content.
        PrefsHandler.CurrentLevel = 2 * _config.Levels.Length + 3;

        Assert.Same(_config.Levels[3], ConfigManager.GetCurrentLevel());
    }

    /// <summary>
    /// 1.125 is 112.5 percent and loses its half. Cooldown is written as the reduction, so 0.8
    /// reads as 20 percent off, and no reduction still keeps the minus sign.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.Health, 1.1f, "110%")]
    [InlineData(UpgradeType.Power, 1.125f, "112%")]
    [InlineData(UpgradeType.Cooldown, 0.8f, "-20%")]
    [InlineData(UpgradeType.Cooldown, 1, "-0%")]
    public void An_upgrade_is_written_as_a_whole_percentage(UpgradeType type, float value, string text) =>
        Assert.Equal(text, ConfigManager.GetUpgradeTextValue(type, value));

    [Fact]
    public void Bought_upgrades_scale_a_copy_of_a_building_s_stats_and_soldiers_follow_power()
    {
        // Health takes one step of 0.5 from 1, giving 1.5 and so 150. Power takes ten steps of 0.1
        // from 1, giving 2 and so 20.
        PrefsHandler.SetUpgrade(UpgradeType.Health, 1);
        PrefsHandler.SetUpgrade(UpgradeType.Power, 10);
        PrefsHandler.Upgrade(UpgradeType.Cooldown);
        var authored = new Building.TowerStats { Health = 100, Cooldown = 2, Power = 10, Range = 3, Duration = 4 };
        BuildingConfig tower = Kind(Building.Type.Tower, authored);
        // Spoils the returned stats; the next GetStats must still report a Duration of 4.
        tower.GetStats()!.Duration = 0;

        // Duration is spelled out because a leak of the 0 into the authored stats would otherwise
        // spoil the expectation too.
        Assert.Equal(authored with { Health = 150, Cooldown = 1, Power = 20, Duration = 4 }, tower.GetStats());
        Assert.Equal(
            new Building.DeployerStats { UnitPower = 2, UnitHealth = 2 },
            Kind(Building.Type.Deployer, authored).GetStats());
    }

    [Fact]
    public void A_wave_s_health_is_rounded_up_for_each_sub_wave()
    {
        Wave wave = Skirmish.WaveOf(Skirmish.Weakling, count: 340);
        // The first part counts twice and the empty one adds nothing, so each full part gives 6 of
        // the 12.
        wave.SubWaves.AddRange([wave.SubWaves[0], Skirmish.WaveOf(Skirmish.Brute, count: 0).SubWaves[0]]);
        wave.difficulty = _config.DifficultyData;

        Assert.Equal((12, 0), (wave.TotalHealth(level: 1), wave.TotalDps(level: 1)));
    }

    private static BuildingConfig Kind(Building.Type type, Building.TowerStats stats) => new()
    {
        ID = "",
        DisplayName = "",
        Sprite = TestGame.Owned("T0").Config.Sprite,
        Type = type,
        towerStats = stats,
    };

    /// <summary>
    /// A branch lists one value, for level 0; the default upgrade is the step for the levels beyond
    /// the list.
    /// </summary>
    private static TWUpgradeBranch Branch(float first, float step) =>
        new() { Upgrades = [new() { Value = first }], DefaultUpgrade = new() { Value = step } };
}
