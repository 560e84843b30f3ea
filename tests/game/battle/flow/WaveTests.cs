/*
 * Checks when and where a level's waves bring out their units, what they turn up as rewards, and
 * how they steer the cards on offer. Each test builds a small level with Skirmish's Level and
 * WaveOf, mostly of statues, which stay put and so keep the counts steady. It then compares the
 * clock, the positions, the saved buildings or the drawn cards with what the level's data asks
 * for.
 */
using static _Core.Game.Level.Wave.SubWave;
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void Every_wait_trails_what_it_belongs_to_and_the_coins_come_after_the_last()
    {
        Wave wave = WaveOf(
            new UnitGroup { Unit = Statue, Count = 2, SpawnInterval = 0.5f, GroupDelay = 0.25f },
            new UnitGroup { Unit = Statue, Count = 0, GroupDelay = 1 },
            new UnitGroup { Unit = Statue, Count = 1 });
        (wave.SubWaves[0].GroupInterval, wave.SubWaves[0].SubWaveDelay) = (0.5f, 2);
        wave.SubWaves.Add(WaveOf(Statue, 2).SubWaves[0]);
        (wave.SubWaveInterval, wave.WaveDelay) = (1, 3);
        LevelData level = Level(wave);
        level.WaveInterval = 0.5f;
        using var game = TestGame.InBattle([], level);
        double start = Time.Now;

        // The second statue comes at 0.5. Its own trailing interval (0.5), the group delay (0.25),
        // the group interval (0.5), then the empty group's delay (1) and interval (0.5) put the
        // third at 3.25. Another 0.5, 2 and 1 lead to 6.75, where the last two come together.
        foreach ((int count, double seconds) in new[] { (1, 0), (2, 0.5), (3, 3.25), (4, 6.75), (5, 6.75) })
        {
            game.WaitUntil(() => Arena.Units.ActiveEnemies.Count >= count);
            Assert.Equal(seconds, Time.Now - start, tolerance: 0.2);
        }

        game.WaitUntil(() => PrefsHandler.LastCollectedCurrency > 0);
        // From 6.75 the waits still to run are the sub-wave interval of 1, the wave delay of 3 and
        // the level's wave interval of 0.5, which makes 11.25.
        Assert.Equal(11.25, Time.Now - start, tolerance: 0.2);
        Assert.False(game.IsBattleOver);
    }

    [Theory]
    [InlineData(UnitGroup.SpawnPlace.Top, new[] { 1 })]
    [InlineData(UnitGroup.SpawnPlace.Bottom, new[] { -1 })]
    [InlineData(UnitGroup.SpawnPlace.Random, new[] { -1, 1 })]
    public void A_group_comes_from_its_side_of_the_field(UnitGroup.SpawnPlace place, int[] sides)
    {
        // Twenty units make it all but certain that a random place shows both sides.
        using var game = TestGame.InBattle(
            [], Level(WaveOf(new UnitGroup { Unit = Statue, Count = 20, Place = place })));

        Assert.Equal(20, Arena.Units.ActiveEnemies.Count);
        Assert.Equal(sides, Arena.Units.ActiveEnemies.Select(unit => MathF.Sign(unit.Position.Y)).Distinct().Order());
    }

    [Theory]
    [InlineData(true, 110, 170)]
    [InlineData(false, 0, 0)]
    public void A_third_of_the_waves_turn_up_an_unlocked_building_once_upgrading_is_learnt(
        bool hasLearnt, int fewest, int most)
    {
        BuildingData open = TestGame.Owned("T0:1");
        var locked = new BuildingData(
            new BuildingConfig { ID = "T9", DisplayName = "", Sprite = open.Config.Sprite, UnlocksAt = 2 }, tier: 0);
        // A wave without groups has nobody to fight, so 400 of them pass quickly. A third is about
        // 133, which lies within 110 to 170.
        Wave wave = WaveOf();
        wave.Rewards = [locked, open];

        using var game = TestGame.InBattle(level: Level([.. Enumerable.Repeat(wave, 400)]),
            prepare: () => Platform.Preferences.SetInt("IsUpgradeTutorialDone", hasLearnt ? 1 : 0));

        List<BuildingData> saved = Platform.Save.Load<List<BuildingData>>("BuildingsCollected");
        Assert.InRange(saved.Count, fewest, most);
        // The locked building is in every wave's rewards too, so a single find of it would fail
        // here.
        Assert.All(saved, found => Assert.True(found.Equals(open)));
        Assert.Equal(
            saved.Select(_ => new ItemCollected("Pistol", "Tower", 1)), game.Analytics.OfType<ItemCollected>());
    }

    [Fact]
    public void The_cards_on_offer_follow_the_reached_level_and_the_wave()
    {
        using var game = TestGame.InBattle(
            [], Level(WaveOf(Statue), WaveOf(Statue)), reachedLevel: 4, () => PrefsHandler.CurrentLevel = 1);
        // AvailableAt matches the reached level, 4, and not the level being played, 1, so the card
        // can qualify only by the former.
        var late = new TWSessionRewardSO { AvailableAt = 4, AvailableWavesMin = 1, AvailableWavesMax = 1 };
        Catalogue.SessionRewards.Add("Late", late);

        // Nothing here would fell the statue, so it is removed by hand to let the next wave begin.
        Arena.Units.Despawn(Arena.Units.ActiveEnemies[0]);
        game.Step();

        Assert.Equal([late], Catalogue.PickRewards(1, card => card == late));
    }
}
