/*
 * Checks the views that the platform services lay over the game: the rewarded clip, the privacy
 * menu and the notices. The tests trigger a service through Platform, by a tap or by damaged
 * files, let time pass, and look at the shown labels and at which buttons can still be reached.
 * Several depend on exact waits, since a clip lasts five seconds and notices leave by themselves.
 * The last test uses a bare TestHost with an empty scene, so that nothing but the booted services
 * can allocate.
 */
namespace Gravewatch.Game.Tests;

public sealed class ServiceViewTests
{
    private const string Close = "icons/close";

    [Fact]
    public void The_clip_counts_down_over_a_paused_game_and_rewards_once_at_its_end()
    {
        using var game = TestGame.AtHome(loadout: ["T0"]);
        int rewards = 0;
        Time.Scale = 0;
        Platform.Videos.Show("Revive", () => rewards++);
        // Half a second puts each look in the middle of a second: at 0.5 the label reads 5, at 4.5
        // it reads 1, and the last wait passes the end at 5. The clip has to run on while
        // Time.Scale is 0.
        game.Wait(0.5f);
        foreach (int seconds in (int[])[5, 4, 3, 2, 1])
        {
            Assert.True(game.Shows($"Reward in {seconds}"));
            Assert.False(TestGame.IsInReach(game.Home.PlayButton));
            Assert.Equal(0, rewards);
            game.Wait(1);
        }

        Assert.Equal(1, rewards);
        Assert.True(TestGame.IsInReach(game.Home.PlayButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_that_is_closed_early_grants_nothing_and_the_next_starts_over(bool byKey)
    {
        using var game = TestGame.InBattle();
        Platform.Videos.Show("Revive", () => Assert.Fail("The clip was not watched."));
        // Stops half a second before the reward; the wait after closing then passes the moment at
        // which it would have come.
        game.Wait(4.5f);
        if (byKey)
            game.Press(Key.Escape);
        else
            game.TapButton(Close);
        game.Wait(1);
        Assert.False(game.Shows("Short break"));

        Platform.Videos.Show("Revive", () => { });
        game.Step();
        Assert.True(game.Shows("Reward in 5"));
    }

    [Fact]
    public void The_privacy_menu_names_the_file_and_its_switch_stops_the_recording_for_good()
    {
        using var game = TestGame.AtHome(loadout: ["T0"]);
        game.Tap(game.Home.SettingsButton);
        game.Wait(0.5f);
        game.TapButton("Privacy");
        // With the game's own buttons locked, the menu's switch and close button still have to
        // work.
        TWButton.LockAll(true);
        game.Wait(0.5f);
        // Line breaks are taken out because a long path may be wrapped in the middle of the name.
        Assert.Contains(game.ShownLabels, label => label.Text.Replace("\n", "").EndsWith("analytics.jsonl"));
        Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);

        game.Tap(game.ShownLabels.First(label => label.Text == "OFF"));
        game.TapButton(Close);
        Assert.False(game.Shows("Diary"));

        game.Relaunch();
        // Cleared after the relaunch, so that only what the relaunched game records from here on
        // counts.
        game.Analytics.Clear();
        game.Wait(1);
        game.StartBattle();
        game.Wait(1);
        Assert.Empty(game.Analytics);
    }

    /// <summary>
    /// Text that is cut off, or valid JSON with an array where an object belongs, costs the whole
    /// progress. The last case can be read but holds a slot that can't be used, so only that part
    /// is lost.
    /// </summary>
    [Theory]
    [InlineData("", "so a new game was started.")]
    [InlineData("""{"preferences":{"ReachedLevel":3""", "so a new game was started.")]
    [InlineData("\u0001\u00ff\u0000z", "so a new game was started.")]
    [InlineData("[1, 2]", "so a new game was started.")]
    [InlineData("""{"preferences":{},"save":{"Slot_0":{"Config":"X9","Tier":0}}}""", "but the rest was kept.")]
    public void Damaged_progress_is_reported_on_the_screen_across_a_change_of_scene(string progress, string ending)
    {
        using var game = TestGame.Launch(prepareFiles: files => files.Write("progress.json", progress));
        game.Wait(5);

        Assert.True(game.IsInBattle);
        // Assert.Single also makes sure that the damage is reported once, and hands on the label
        // for the overflow check.
        Assert.False(Assert.Single(game.ShownLabels, label => label.Text.EndsWith(ending)).Overflows);
    }

    [Fact]
    public void Notices_take_turns_and_leave_the_buttons_under_them_in_reach()
    {
        using var game = TestGame.AtHome();
        Platform.Notices.Post("First.");
        Platform.Notices.Post("Second.");
        // The looks come at 5, 10 and 15 seconds: the first notice must be up at 5 and gone by 10,
        // when the second has taken its place, and by 15 both are gone.
        game.Wait(5);
        Assert.Equal((true, false), (game.Shows("First."), game.Shows("Second.")));
        Assert.True(TestGame.IsInReach(game.Home.SettingsButton));

        game.Wait(5);
        Assert.Equal((false, true), (game.Shows("First."), game.Shows("Second.")));
        game.Wait(5);
        Assert.False(game.Shows("Second."));
    }

    [Theory]
    [InlineData("Your progress could not be saved.")]
    [InlineData("Nothing can be saved in /home/someone/.local/share/a-rather-long-folder/of-a-player/Gravewatch, " +
        "since the system does not let the game write there, but the game will keep trying.")]
    public void A_notice_is_shown_whole_however_long_it_is(string notice)
    {
        using var game = TestGame.AtHome();
        Platform.Notices.Post(notice);
        game.Wait(1);

        // Matching the entire text rules out a shortened notice.
        Label sentence = game.ShownLabels.Single(label => label.Text == notice);
        Assert.False(sentence.Overflows);
    }

    [Fact]
    public void A_notice_that_names_a_very_long_path_keeps_to_the_room_of_the_banner()
    {
        string folder = string.Concat(Enumerable.Repeat("/a-folder-of-a-player", 190));
        string notice = $"Nothing can be saved in {folder}, since its path is longer than the system allows, but the " +
            "game will keep trying.";
        using var game = TestGame.AtHome();
        Platform.Notices.Post(notice);
        game.Wait(1);

        // The folder is 190 * 21 = 3990 characters long. Start and end are checked apart, which
        // leaves the middle of the path free to be cut to fit.
        Label sentence = game.ShownLabels.Single(label => label.Text.StartsWith("Nothing can be saved in /a-folder"));
        Assert.False(sentence.Overflows);
        Assert.InRange(sentence.TextSize.Y, 1, 400);
        Assert.EndsWith("/a-folder-of-a-player, since its path is longer than the system allows, but the game will " +
            "keep trying.", sentence.Text);
    }

    [Fact]
    public void Progress_that_cannot_be_written_is_reported_on_the_screen()
    {
        // A folder that holds something can't be replaced by a file, whoever the game runs as.
        using var game = TestGame.Launch();
        string main = game.Files.PathOf("progress.json");
        File.Delete(main);
        Directory.CreateDirectory(Path.Combine(main, "inside"));
        Platform.Preferences.SetInt("SoftCurrency", 5);

        // The write fails on another thread, in its own time.
        Assert.True(SpinWait.SpinUntil(() => StepAndLook(game), TimeSpan.FromSeconds(30)));

        static bool StepAndLook(TestGame game)
        {
            // Each poll has to step the game, or a notice posted after the failed write would not
            // reach the screen.
            game.Step();
            return game.Shows("Your progress could not be saved, but the game will keep trying.");
        }
    }

    [Fact]
    public void The_views_allocate_nothing_once_they_have_closed()
    {
        using var host = new TestHost(new Scene(ConfigManager.HomeSceneIndex, "Empty", _ => { }));
        GameSetup.Boot(TestGame.Content);
        host.Step();
        Platform.Videos.Show("Revive", () => { });
        Platform.Notices.Post("Hello.");
        host.Press(Key.F1);
        host.Press(Key.F1);
        // Long enough for the five-second clip and the notice to end before the measuring starts.
        host.Wait(10);

        // This counter covers the current thread alone, the one that steps the host.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
