/*
 * Starts the game as a player would and checks the first battle, the screen settings and the
 * music.
 */
namespace Gravewatch.Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void A_new_player_goes_straight_into_battle_with_two_buildings()
    {
        using var game = TestGame.Launch();
        game.Wait(20);

        Assert.True(game.IsInBattle);
        // One entry per slot in order, null where nothing is built: the buildings stand in slots 1
        // and 2.
        Assert.Equal([null, "T0", "D0", null, null, null, null],
            DefenceManager.Required.Slots.Select(slot => slot.Building?.Config.ID));
    }

    [Fact]
    public void A_launch_asks_the_window_to_keep_the_screen_awake_without_vertical_sync_at_60_frames()
    {
        using var game = TestGame.Launch();

        Screen screen = Screen.Current;
        Assert.Equal(Screen.NeverSleep, screen.SleepTimeout);
        Assert.Equal((0, 60), (screen.VerticalSyncCount, screen.TargetFrameRate));
    }

    [Fact]
    public void Play_starts_a_battle_and_the_theme_plays_on()
    {
        using var game = TestGame.AtHome(loadout: ["T0"]);
        game.Tap(HomeUIManager.Required.PlayButton);
        game.Wait(1);

        Assert.True(game.IsInBattle);
        // Exactly one music sound may play: none means the theme stopped, two that the battle
        // started another over it.
        Assert.Single(game.Sounds, sound => sound.Track == SoundTrack.Music);
    }
}
