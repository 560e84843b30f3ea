/*
 * Drives the developer panel as a user would, by typing, stepping and pressing buttons, and
 * compares the entries shown with what is stored. Many cases run both at home and in battle,
 * because an entry may act in just one of the two. The last group covers entries that load a
 * scene: they must leave the clock running, the buttons unlocked and nothing saved by the scene
 * that ends. Start sets up either scene with the same progress.
 */
namespace Gravewatch.Game.Tests;

public sealed class DebugOptionsTests
{
    /// <summary>
    /// False stands for the home screen and true for a battle.
    /// </summary>
    public static readonly TheoryData<bool> BothScenes = [false, true];

    [Theory]
    [MemberData(nameof(BothScenes))]
    public void Every_number_can_be_typed_and_stepped_and_never_goes_below_zero(bool inBattle)
    {
        using TestGame game = Start(inBattle);
        var panel = new DeveloperPanel(game);
        foreach ((string entry, string key) in ((string, string)[])[
            ("Reached level", "ReachedLevel"), ("Current level", "CurrentLevel"), ("Soft currency", "SoftCurrency"),
            ("Hex health", "HealthUpgrade"), ("Hex power", "PowerUpgrade"), ("Hex cooldown", "CooldownUpgrade")])
        {
            // A negative entry ends at 0, and stepping down from there stays at 0.
            panel.Enter(entry, "-4");
            panel.Step(entry, up: false);
            Assert.Equal((0, "0"), (Platform.Preferences.GetInt(key), panel.ValueOf(entry)));
            // 12, two steps up and one down make 13, in the store as well as in the entry.
            panel.Enter(entry, "12");
            panel.Step(entry, up: true);
            panel.Step(entry, up: true);
            panel.Step(entry, up: false);
            Assert.Equal((13, "13"), (Platform.Preferences.GetInt(key), panel.ValueOf(entry)));
        }

        // The loop left Hex power at 13, so the reset must clear both that and the upgrade level
        // set here.
        PrefsHandler.SetUpgradeLevel(3);
        game.TapButton("Reset upgrades");
        Assert.Equal((0, "0"), (PrefsHandler.GetUpgradeLevel(), panel.ValueOf("Hex power")));
        Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);
    }

    [Fact]
    public void A_number_too_large_to_hold_is_entered_as_the_largest_that_the_game_can_hold()
    {
        using var game = TestGame.AtHome();
        var panel = new DeveloperPanel(game);
        foreach ((string entry, string key, int most) in ((string, string, int)[])[
            ("Current level", "ReachedLevel", PrefsHandler.MostLevels),
            ("Current level", "CurrentLevel", PrefsHandler.MostLevels),
            ("Hex cooldown", "CooldownUpgrade", PrefsHandler.MostUpgrades)])
        {
            panel.Enter(entry, int.MaxValue.ToString());
            // A step up from the bound must neither pass it nor wrap round.
            panel.Step(entry, up: true);
            Assert.Equal(most, Platform.Preferences.GetInt(key));
        }

        game.Wait(1);
        Assert.Equal(PrefsHandler.MostLevels.ToString(), panel.ValueOf("Reached level"));
    }

    [Fact]
    public void Typing_can_be_corrected_or_given_up_and_a_click_elsewhere_enters_it()
    {
        using var game = TestGame.AtHome(reachedLevel: 3);
        var panel = new DeveloperPanel(game);
        // Starting to type in another entry is what enters this one. After Backspace a plain 7 is
        // left, so neither the letter nor the inner minus may have stayed in the text.
        panel.Type("Current level", "x7-9");
        game.Press(Key.Backspace);
        panel.Type("Soft currency", "500");
        game.Press(Key.Escape);
        // Reached level rose from 3 to 7 along with the current level, and Escape threw the 500
        // away.
        Assert.Equal((7, 7, 0), (PrefsHandler.ReachedLevel, PrefsHandler.CurrentLevel, PrefsHandler.SoftCurrency));

        // Lowering the current level leaves the reached one at 7, and an empty entry changes
        // nothing.
        panel.Enter("Current level", "2");
        panel.Enter("Reached level", "");
        Assert.Equal((7, 2), (PrefsHandler.ReachedLevel, PrefsHandler.CurrentLevel));

        panel.Type("Soft currency", "500");
        // F1 closes the panel in the middle of typing, and the Enter that follows must not store
        // the 500.
        game.Press(Key.F1);
        game.Press(Key.Enter);
        Assert.Equal((0, false), (PrefsHandler.SoftCurrency, game.Shows("Developer")));
    }

    [Theory]
    [MemberData(nameof(BothScenes))]
    public void Cards_are_gained_only_in_battle_and_buildings_only_at_home(bool inBattle)
    {
        using TestGame game = Start(inBattle);
        var panel = new DeveloperPanel(game);
        game.TapButton("Gain all hex");
        Assert.Equal(inBattle ? [] : Library.Config.BuildingList.Select(kind => kind.ID), game.SavedInventory);

        game.TapButton("Gain card");
        Assert.Equal(inBattle ? "1" : "0", panel.ValueOf("Gained amount"));
        // At home there may be no handler. Comparing null with 1 gives false, which is the value
        // expected there.
        Assert.Equal(inBattle, SessionRewardHandler.Instance?.XPMultiplier > 1);

        // The last name of the enum is far from the card chosen at first, and its own count must
        // begin at 0 although another card was just gained.
        string last = Enum.GetNames<SessionRewardHandler.KeyCode>()[^1];
        panel.ChooseCard(last);
        Assert.Equal((last, "0"), (panel.ValueOf("Target card"), panel.ValueOf("Gained amount")));
        game.TapButton("Gain card");
        Assert.Equal(inBattle ? last : null, TWSessionRewardManager.Instance?.LastGainedRewardKey);

        game.TapButton("Reroll");
        Assert.Equal(inBattle, game.OfferedCards.Count > 0);
    }

    [Fact]
    public void Rerolling_replaces_the_offer_and_one_pick_still_ends_it()
    {
        using var game = TestGame.InBattle(["T0", "D0", "T1"], reachedLevel: 5);
        game.EarnOffer();
        // Copied into an array before the reroll, so that the old cards remain to compare with.
        TWSessionRewardSO?[] before = [.. game.OfferedCards.Select(card => card.Reward)];
        _ = new DeveloperPanel(game);
        game.TapButton("Reroll");
        Assert.NotEqual(before, game.OfferedCards.Select(card => card.Reward));

        game.Press(Key.Escape);
        game.PickCard();
        // A reroll that stacked a second offer on the first would leave cards open or the clock
        // stopped after one pick.
        Assert.Equal((0, 1f), (game.OfferedCards.Count, Time.Scale));
    }

    /// <summary>
    /// The last number is the reached level expected afterwards: 3 where progress is kept and 0
    /// after a wipe.
    /// </summary>
    [Theory]
    [InlineData("Reload scene", true, 3)]
    [InlineData("Reload scene", false, 3)]
    [InlineData("Skip tutorials", true, 3)]
    [InlineData("Skip tutorials", false, 3)]
    [InlineData("Wipe data without tutorial", true, 0)]
    [InlineData("Wipe data without tutorial", false, 0)]
    public void An_entry_that_loads_a_scene_leaves_time_running_and_the_buttons_free(
        string entry, bool inBattle, int reachedLevel)
    {
        using TestGame game = Start(inBattle);
        TutorialManager before = TutorialManager.Required;
        var panel = new DeveloperPanel(game);

        // The old scene has the rest of the frame in which to stop the clock.
        game.Start(HoldEverythingUp(before));
        panel.Run(entry);
        game.Wait(1);

        // Shows that the old scene is gone, so the checks below describe the new one.
        Assert.True(before.IsDestroyed);
        // Reloading and skipping return to the scene they were run in, while a wipe without the
        // tutorial ends at home even from a battle.
        Assert.Equal(inBattle && reachedLevel > 0, game.IsInBattle);
        Assert.Equal((1f, reachedLevel, false), (Time.Scale, PrefsHandler.ReachedLevel, game.IsSpeaking));
        Assert.Equal(reachedLevel > 0 ? "T0" : null, game.SavedSlot(1));
        Assert.DoesNotContain(TestGame.Active<TWButton>(), button => button.IsLocked);

        // Pauses the game in the name of the old TutorialManager and locks the buttons again every
        // frame, so a single release before the scene is gone would not last.
        static IEnumerator HoldEverythingUp(Component panel)
        {
            for (; ; )
            {
                GamePause.Begin(panel);
                TWButton.LockAll(true);
                yield return null;
            }
        }
    }

    [Fact]
    public void Skipping_the_tutorials_ends_the_one_that_is_running()
    {
        using var game = TestGame.Launch();
        // Waits until the tutorial has slowed or stopped the clock, so there is a running one to
        // skip.
        game.WaitUntil(() => Time.Scale < 1);
        _ = new DeveloperPanel(game);
        game.TapButton("Skip tutorials");
        game.Wait(1);

        Assert.Equal((true, false, 1f), (game.IsInBattle, game.IsSpeaking, Time.Scale));
        Assert.True(TutorialManager.IsUpgradeTutorialDone && TutorialManager.IsMergeTutorialDone);
    }

    [Theory]
    [MemberData(nameof(BothScenes))]
    public void A_wipe_starts_a_new_game_whatever_the_old_scene_saves_as_it_ends(bool inBattle)
    {
        using TestGame game = inBattle ? Start(inBattle) : TestGame.AtHome(["T1", "T1", "T2"]);
        PrefsHandler.SoftCurrency = 90;
        if (!inBattle)
        {
            game.Open(game.BaseTab);
            game.Tap(game.Inventory.mergeAllButton);
        }

        new DeveloperPanel(game).Run("Wipe data");
        game.Wait(1);

        // Unlike the wipe without the tutorial, this one leads into the first battle with its
        // spoken lines.
        Assert.True(game.IsInBattle && game.IsSpeaking);
        Assert.Empty(game.SavedInventory);
        Assert.Equal((0, 0), (PrefsHandler.ReachedLevel, PrefsHandler.SoftCurrency));
    }

    /// <summary>
    /// Slot 0 stays empty and T0 stands in slot 1 in both scenes, so a test can check that slot
    /// without asking where it ran.
    /// </summary>
    private static TestGame Start(bool inBattle) => inBattle
        ? TestGame.InBattle([null, "T0"], reachedLevel: 3)
        : TestGame.AtHome(loadout: [null, "T0"], reachedLevel: 3);
}
