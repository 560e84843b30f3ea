/*
 * Checks the ways a battle can end (victory, defeat, giving up, leaving) and the revive that can
 * put off a defeat once. The tests start a small level or a bare arena, drive it to its end, and
 * compare the end panel, the analytics events, the saved preferences and the time scale. Time
 * stands still while the revive offer or the end panel is open and runs again after a revive or
 * the way home. Coins are noted during the battle but join the player's currency only at home.
 * Several tests put two endings into one frame, where only the first may count.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class BattleEndTests
{
    [Fact]
    public void Clearing_every_wave_wins_unlocks_the_next_level_and_pays_out_at_home()
    {
        // The 500 experience left in the preferences must not turn up among the rewards, while the
        // 7 coins must still be there when the payout is added.
        using var game = TestGame.InBattle(level: Level(WaveOf(Weakling), WaveOf(Weakling, 2)), reachedLevel: 3,
            prepare: () => (PrefsHandler.CollectedExperience, PrefsHandler.SoftCurrency) = (500, 7));
        Assert.Equal("Wave: 1 / 2", Hud.WaveText.Text);
        // CurrentWave counts from 0 and the text from 1, so wave 1 reads as 2 / 2.
        game.WaitUntil(() => Battle.CurrentWave == 1);
        Assert.Equal("Wave: 2 / 2", Hud.WaveText.Text);
        game.WaitUntil(() => game.IsBattleOver);

        int coins = 2 * CoinsPerWave;
        Assert.Equal("Wave: 2 / 2", Hud.WaveText.Text);
        Assert.Equal(("VICTORY!", "All Waves", "Cleared!"), EndTexts());
        Assert.Equal([$"x{coins}", "x9"], EndRows().Select(row => row.rewardAmount.Text));
        Assert.Equal<AnalyticsEvent>(
            [new MissionStarted(false, "default", "3", 1), new MissionCompleted(false, "default", "3", coins, 1)],
            game.Analytics);
        Assert.Single(game.Sounds, sound => sound.Clip == SoundConfig.Required.WinSound);
        // Winning at the highest reached level, 3, opens level 4.
        Assert.Equal((0, 4), (Time.Scale, PrefsHandler.ReachedLevel));

        game.ContinueHome();
        Assert.Equal(1, Time.Scale);
        game.WaitUntil(() => PrefsHandler.SoftCurrency == 7 + coins);
    }

    [Fact]
    public void Winning_an_earlier_level_again_unlocks_nothing_and_counts_the_attempt()
    {
        // A level without waves is won at once and earns no coins. Two earlier attempts make this
        // the third, and level 2 lies below the reached 5, so nothing opens.
        using var game = TestGame.InBattle(level: Level(), reachedLevel: 5, prepare: () =>
        {
            PrefsHandler.CurrentLevel = 2;
            PrefsHandler.SetAttemptCount(2, 2);
        });

        Assert.Equal(new MissionCompleted(false, "default", "2", 0, 3), game.Analytics[^1]);
        Assert.Equal(5, PrefsHandler.ReachedLevel);
    }

    [Fact]
    public void Giving_up_after_the_last_building_falls_is_a_defeat()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Weakling), WaveOf(Brute)));
        game.WaitUntil(() => Hud.ReviveController.Entity.IsActive);
        // The battle is paused, not ended, while the offer is open.
        Assert.Equal(0, Time.Scale);
        game.TapWhenOpen(Hud.ReviveController.quitButton);

        Assert.False(Hud.ReviveController.Entity.IsActive);
        Assert.Equal(("DEFEAT!", "<color=#80F639>You Reached</color>", "Wave 2"), EndTexts());
        // Coins are earned for each wave reached, including the one that was lost, so falling in
        // wave 2 pays for two.
        Assert.Equal(new MissionFailed(false, "default", "1", 2 * CoinsPerWave, 1), game.Analytics[^1]);
        Assert.Single(game.Sounds, sound => sound.Clip == SoundConfig.Required.LoseSound);
        Assert.Equal((0, 1), (Time.Scale, PrefsHandler.ReachedLevel));
    }

    [Fact]
    public void A_revive_rebuilds_the_base_and_restarts_the_wave_but_only_once()
    {
        Wave slowToCome = WaveOf(Brute);
        slowToCome.SubWaves[0].units.Add(new() { Unit = Statue, Count = 1, SpawnInterval = 40 });
        using var game = TestGame.InBattle(level: Level(slowToCome));
        game.WaitUntil(() => Hud.ReviveController.Entity.IsActive);
        // The active list changes as the wave restarts, so the units are copied to tell old ones
        // from new.
        Unit[] before = [.. Arena.Units.ActiveEnemies];

        game.TapWhenOpen(Hud.ReviveController.rewardedVideoButton);
        Assert.Equal("Revive", Platform.Videos.Placement);
        game.WaitUntil(() => !Platform.Videos.IsPlaying);

        Assert.True(Arena.Centre is { IsMaxHealth: true, Entity.IsActive: true });
        Assert.Equal([Brute, Statue], Arena.Units.ActiveEnemies.Select(unit => unit.Config));
        Assert.Empty(Arena.Units.ActiveEnemies.Intersect(before));
        // The wave restarts under the same index, and time runs again.
        Assert.Equal((1, 0, 0), (Time.Scale, Battle.CurrentWave, PrefsHandler.CollectedExperience));

        game.WaitUntil(() => game.IsBattleOver);
        // The second loss goes straight to the end panel. A revive continues the same mission, so
        // there is one start and one failure in all.
        Assert.False(Hud.ReviveController.Entity.IsActive);
        Assert.Single(game.Analytics.OfType<MissionStarted>());
        Assert.Single(game.Analytics.OfType<MissionFailed>());
    }

    [Fact]
    public void The_wave_that_a_revive_interrupts_stops_spawning()
    {
        Wave wave = WaveOf(new Wave.SubWave.UnitGroup { Unit = Statue, Count = 3, SpawnInterval = 1 });
        using var game = TestGame.InBattle(level: Level(wave));
        Battle.Revive();
        game.Wait(5);

        // Three statues come from the restarted wave alone; more would mean that the interrupted
        // one went on spawning. The wave is also paid only once.
        Assert.Equal((3, CoinsPerWave), (Arena.Units.ActiveEnemies.Count, PrefsHandler.LastCollectedCurrency));
    }

    [Fact]
    public void A_video_that_is_closed_early_revives_nothing_and_can_be_tried_again()
    {
        using var game = Arena.Around("T0");
        Arena.Centre.Raze();
        game.TapWhenOpen(Hud.ReviveController.rewardedVideoButton);
        game.Wait(1);
        // The button is locked while the video plays, so a second tap cannot start another.
        Assert.False(Hud.ReviveController.rewardedVideoButton.interactable);
        Platform.Videos.Close();
        // Waiting out the full length of the video shows that its reward does not arrive late
        // after the early close.
        game.Wait(RewardedVideos.Duration);
        Assert.Equal((false, 0), (Arena.Centre.IsAlive, Time.Scale));

        game.Tap(Hud.ReviveController.rewardedVideoButton);
        game.WaitUntil(() => Arena.Centre.IsAlive);
    }

    [Fact]
    public void A_player_who_has_not_learnt_to_upgrade_is_offered_no_revive()
    {
        using var game = Arena.Around("T0");
        Platform.Preferences.SetInt("IsUpgradeTutorialDone", 0);
        // With the tutorial marked as not done, the very first total loss ends the battle, with no
        // offer in between.
        Arena.Centre.Raze();

        Assert.Equal((true, false), (game.IsBattleOver, Hud.ReviveController.Entity.IsActive));
    }

    [Fact]
    public void Leaving_through_the_settings_abandons_the_battle_and_keeps_its_earnings()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Statue)));
        game.Tap(Hud.SettingsButton);
        game.TapWhenOpen(Hud.SettingsController.returnToMenuButton);

        // Skipping the start event leaves the abandonment as the only other one. The unfinished
        // wave still pays its coins.
        Assert.Equal([new MissionAbandoned(false, "default", "1", CoinsPerWave, 1)], game.Analytics.Skip(1));
        Assert.Equal(("DEFEAT!", 0), (Hud.EndGame.victoryText.Text, Time.Scale));
        Assert.False(Hud.SettingsController.Entity.IsActive);

        game.ContinueHome();
        Assert.Equal(1, Time.Scale);
        game.WaitUntil(() => PrefsHandler.SoftCurrency == CoinsPerWave);
    }

    [Fact]
    public void A_wave_that_finishes_in_the_frame_of_a_defeat_adds_nothing_to_what_the_panel_shows()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Statue), WaveOf(Statue)));
        game.Wait(1);
        Arena.Units.ActiveEnemies.Single().Die();
        // Both calls come before the next step, so the wave's completion is noticed only after the
        // battle has ended. It must not pay again or move on to the second wave.
        Battle.EndGame(isWin: false, abandoned: false);
        game.Wait(1);

        Assert.Equal((CoinsPerWave, 0), (PrefsHandler.LastCollectedCurrency, Battle.CurrentWave));
    }

    [Fact]
    public void A_reflected_blow_that_fells_the_last_zombie_and_the_last_building_ends_the_battle_once()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Statue)));
        // This spends the one revive, so the fall of the base below ends the battle instead of
        // opening the offer. It also restarts the wave, which is why the statue is fetched
        // afterwards.
        Battle.Revive();
        Catalogue.GainSessionReward("General_Building_ReflectDMG");
        Arena.Centre.TakeDamage(1e9f, Arena.Units.ActiveEnemies.Single());
        game.Wait(1);

        Assert.Empty(Arena.Units.ActiveEnemies);
        Assert.IsType<MissionFailed>(Assert.Single(game.Analytics.Skip(1)));
        // Victory and defeat both become due with one blow. The defeat stands, the rewards are
        // listed once and no level is unlocked.
        Assert.Equal(("DEFEAT!", 2, 1), (Hud.EndGame.victoryText.Text, EndRows().Count, PrefsHandler.ReachedLevel));
    }

    [Fact]
    public void The_last_building_falling_in_the_frame_of_a_victory_leaves_it_a_victory()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Statue)));
        Battle.Revive();
        // The coroutine has to be running before the zombie dies, so that it can raze the base
        // within the same step that brings the victory.
        game.Start(RazeTheBaseOnceItIsOver());
        Arena.Units.ActiveEnemies.Single().Die();
        game.Step();

        Assert.True(game.IsBattleOver && !Arena.Centre.IsAlive);
        Assert.IsType<MissionCompleted>(Assert.Single(game.Analytics.Skip(1)));
        // Two rows and one completion event show that the late fall of the base did not run the
        // ending again.
        Assert.Equal(("VICTORY!", 2, 2), (Hud.EndGame.victoryText.Text, EndRows().Count, PrefsHandler.ReachedLevel));

        static IEnumerator RazeTheBaseOnceItIsOver()
        {
            yield return CoroutineHelper.WaitUntil(() => Battle.HasEnded);
            Arena.Centre.Raze();
        }
    }

    [Fact]
    public void A_victory_covers_an_open_offer_and_leads_home_even_while_buttons_are_locked()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Statue)));
        Arena.Units.ActiveEnemies.Single().TakeDamage(1e9f, source: null);
        game.EarnOffer();
        Assert.True(game.IsBattleOver && Offer.OffersShown);

        // The offer still counts as shown, but the end panel lies over it, so the tap must not
        // grant the card.
        game.Tap(game.OfferedCards[0]);
        Assert.Null(Catalogue.LastGainedRewardKey);

        // The way home has to work despite the lock, or the player would be stuck on the end panel
        // with time stopped.
        TWButton.LockAll(true);
        game.ContinueHome();
        Assert.Equal(1, Time.Scale);
    }

    private static (string, string, string) EndTexts() =>
        (Hud.EndGame.victoryText.Text, Hud.EndGame.waveTextTitle.Text, Hud.EndGame.waveText.Text);
}
