/*
 * Checks that progress numbers stay between 0 and their upper bound, whichever way they arrive:
 * through a setter, through a gain or from an edited save file. Writers names the stored keys with
 * their bounds, and the first test looks up in Write and Raise how to set and increase each key.
 * The other tests run a whole game at home, change the save or the counters, and let the game load
 * or pay out. They check what is then stored, and two of them also what the player sees.
 */
using System.Text.Json.Nodes;

namespace Gravewatch.Game.Tests;

public sealed class ProgressBoundsTests
{
    /// <summary>
    /// Each key listed here needs an entry in Write, or the lookup in the test throws. An entry in
    /// Raise is optional.
    /// </summary>
    public static TheoryData<string, int> Writers =>
        new()
        {
            { "ReachedLevel", PrefsHandler.MostLevels },
            { "CurrentLevel", PrefsHandler.MostLevels },
            { "PlayerLevel", PrefsHandler.MostPlayerLevels },
            { "LastCheckedFeatureLevel", PrefsHandler.MostLevels },
            { "UpgradeLevel", PrefsHandler.MostUpgrades },
            { "CooldownUpgrade", PrefsHandler.MostUpgrades },
            { "BuildingUpgradeLevel_T0", PrefsHandler.MostUpgrades },
            { "SoftCurrency", PrefsHandler.MostCounted },
            { "LastCollected", PrefsHandler.MostCounted },
            { "Experience", PrefsHandler.MostCounted },
            { "CollectedExperience", PrefsHandler.MostCounted },
            { "Attempt_12", PrefsHandler.MostCounted },
        };

    /// <summary>
    /// Several entries go through a key with a suffix: the building id in BuildingUpgradeLevel_T0
    /// and the level number in Attempt_12.
    /// </summary>
    private static readonly Dictionary<string, Action<int>> Write = new()
    {
        ["ReachedLevel"] = value => PrefsHandler.ReachedLevel = value,
        ["CurrentLevel"] = PrefsHandler.SetCurrentLevel,
        ["PlayerLevel"] = value => PrefsHandler.PlayerLevel = value,
        ["LastCheckedFeatureLevel"] = value => PrefsHandler.LastCheckedFeatureLevel = value,
        ["UpgradeLevel"] = PrefsHandler.SetUpgradeLevel,
        ["CooldownUpgrade"] = value => PrefsHandler.SetUpgrade(UpgradeType.Cooldown, value),
        ["BuildingUpgradeLevel_T0"] = value => PrefsHandler.SetBuildingUpgradeLevel("T0", value),
        ["SoftCurrency"] = value => PrefsHandler.SoftCurrency = value,
        ["LastCollected"] = value => PrefsHandler.LastCollectedCurrency = value,
        ["Experience"] = value => PrefsHandler.Experience = value,
        ["CollectedExperience"] = value => PrefsHandler.CollectedExperience = value,
        ["Attempt_12"] = value => PrefsHandler.SetAttemptCount(12, value),
    };

    // The gains that only count up by one ignore the amount.
    private static readonly Dictionary<string, Action<int>> Raise = new()
    {
        ["ReachedLevel"] = _ => PrefsHandler.NextLevel(),
        ["PlayerLevel"] = _ => PrefsHandler.GainPlayerLevel(),
        ["CooldownUpgrade"] = _ => PrefsHandler.Upgrade(UpgradeType.Cooldown),
        ["BuildingUpgradeLevel_T0"] = _ => PrefsHandler.UpgradeBuilding("T0"),
        ["SoftCurrency"] = PrefsHandler.GainSoftCurrency,
        ["Experience"] = PrefsHandler.GainExperience,
        ["CollectedExperience"] = PrefsHandler.GainCollectedExperience,
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void No_setter_or_sum_stores_a_number_outside_what_the_game_can_hold(string key, int most)
    {
        using var game = TestGame.AtHome();
        // The results are read from the raw preferences, so a bound applied only when a property
        // is read would not pass.
        Write[key](int.MinValue);
        Assert.Equal(0, Platform.Preferences.GetInt(key));
        Write[key](int.MaxValue);
        Assert.Equal(most, Platform.Preferences.GetInt(key));

        // A key without a gain of its own gets one made from its setter. The sum is taken as a
        // long, since most - 1 plus int.MaxValue does not fit an int, and is then cut to
        // int.MaxValue for the setter to bound.
        Action<int> raise =
            Raise.GetValueOrDefault(key, amount => Write[key](int.CreateSaturating(most - 1L + amount)));
        // Starting one below the bound shows that the last step is still allowed. The second raise
        // then starts at the bound, where a plain int sum with int.MaxValue would wrap to a
        // negative number.
        Write[key](most - 1);
        raise(1);
        Assert.Equal(most, Platform.Preferences.GetInt(key));
        raise(int.MaxValue);
        Assert.Equal(most, Platform.Preferences.GetInt(key));
    }

    [Fact]
    public void Stored_numbers_above_their_range_are_held_at_the_top_and_other_damage_is_skipped()
    {
        // The attempts, the inventory and the slot are valid data that must survive beside the
        // damaged entries.
        using var game = TestGame.AtHome(["T1"], [null, "T0"], prepare: () => PrefsHandler.SetAttemptCount(3, 4));
        game.Relaunch(files =>
        {
            JsonNode progress = JsonNode.Parse(files.Read("progress.json"))!;
            JsonNode preferences = progress["preferences"]!;
            // The damage comes in kinds. This number fits an int but is above its bound, while
            // Attempt_7 and PowerUpgrade do not even fit an int; all of these are held at the top.
            // Negative numbers become 0.
            preferences["SoftCurrency"] = 1_500_000_000;
            preferences["ReachedLevel"] = -1;
            preferences["Attempt_7"] = 3_000_000_000;
            preferences["PlayerLevel"] = 2_000_000_000;
            preferences["Experience"] = -10;
            preferences["UpgradeLevel"] = PrefsHandler.MostUpgrades + 1;
            preferences["PowerUpgrade"] = 40_000_000_000;
            // A fraction, a number written as text and a number in LastDailyStage cannot be used,
            // so they read as unset: 0, 0 and null.
            preferences["HealthUpgrade"] = 4.5;
            preferences["CooldownUpgrade"] = "12";
            preferences["LastDailyStage"] = 4;
            files.Write("progress.json", progress.ToJsonString());
        });
        // Opening both tabs makes the screens work with the repaired numbers before anything is
        // checked.
        game.Open(game.UpgradeTab);
        game.Open(game.HomeTab);
        game.Wait(1);

        // All the damage together leads to a single notice.
        Assert.Contains("the rest was kept", Assert.Single(game.Notices));
        Assert.Equal(
            (PrefsHandler.MostCounted, 0, PrefsHandler.MostCounted),
            (PrefsHandler.SoftCurrency, PrefsHandler.ReachedLevel, PrefsHandler.GetAttemptCount(7)));
        Assert.Equal((PrefsHandler.MostPlayerLevels, 0), (PrefsHandler.PlayerLevel, PrefsHandler.Experience));
        Assert.Equal(
            (PrefsHandler.MostUpgrades, PrefsHandler.MostUpgrades, 0, 0),
            (PrefsHandler.GetUpgradeLevel(), PrefsHandler.GetUpgrade(UpgradeType.Power),
                PrefsHandler.GetUpgrade(UpgradeType.Health), PrefsHandler.GetUpgrade(UpgradeType.Cooldown)));
        Assert.Null(PrefsHandler.LastDailyStage);
        Assert.Equal((4, true), (PrefsHandler.GetAttemptCount(3), TutorialManager.IsMergeTutorialDone));
        Assert.Equal(["T1"], game.SavedInventory);
        Assert.Equal("T0", game.SavedSlot(1));
    }

    [Fact]
    public void The_highest_player_level_keeps_the_experience_that_it_can_no_longer_spend_and_shows_a_whole_bar()
    {
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.PlayerLevel = PrefsHandler.MostPlayerLevels - 1);
        // Read before the gain, while there is still a level to reach. The gain pays this amount
        // for the last level and leaves 5000, and the next 3000 make it 8000.
        int last = XPManager.Required.RequiredExperience!.Value;
        XPManager.Required.GainExperience(last + 5000);
        XPManager.Required.GainExperience(3000);
        game.Step();

        Assert.Equal((PrefsHandler.MostPlayerLevels, 8000), (PrefsHandler.PlayerLevel, PrefsHandler.Experience));
        Assert.True(game.Shows("8000/8000"));
        // With no further level to fill, the experience held serves as its own goal, hence
        // 8000/8000 and a full bar.
        Assert.Equal(1, HomeUIManager.Required.ExperienceController.experienceBar.Progress);
        Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);
    }

    [Theory]
    [InlineData("SoftCurrency", "LastCollected")]
    [InlineData("Experience", "CollectedExperience")]
    public void Earnings_that_a_full_counter_has_no_room_for_stay_owed_until_there_is(string counter, string owed)
    {
        using var game = TestGame.AtHome(prepare: () =>
        {
            // At the highest level experience is no longer spent on levels, which would make room
            // in the counter and change the sums.
            PrefsHandler.PlayerLevel = PrefsHandler.MostPlayerLevels;
            // There is room for 40 of the 100 owed, so 60 must remain owed.
            Platform.Preferences.SetInt(counter, PrefsHandler.MostCounted - 40);
            Platform.Preferences.SetInt(owed, 100);
        });
        game.Wait(3);
        Assert.Equal(
            (PrefsHandler.MostCounted, 60), (Platform.Preferences.GetInt(counter), Platform.Preferences.GetInt(owed)));

        // Emptying the counter makes room, and after the restart the remaining 60 are paid in
        // full.
        Platform.Preferences.SetInt(counter, 0);
        game.Relaunch();
        game.Wait(3);
        Assert.Equal((60, 0), (Platform.Preferences.GetInt(counter), Platform.Preferences.GetInt(owed)));
    }
}
