/*
 * Exercises the settings panel at home and in battle, along with what it changes: sound tracks,
 * rumble, time scale and the colours and icons of its switches. Open brings up the panel and
 * clears the recorded haptics, so later checks see only what a test does itself. Several tests
 * relaunch the game to show that a choice was saved, then open the panel again because the old one
 * is gone. The last test reads the coin balance in the top bar.
 */
namespace Gravewatch.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Looked up anew on each read, so after a relaunch it gives the panel of the new home screen.
    /// </summary>
    private static SettingsController Settings => HomeUIManager.Required.SettingsController;

    [Fact]
    public void At_home_the_panel_leads_to_the_privacy_menu_and_in_battle_out_of_the_battle()
    {
        using var game = TestGame.AtHome(loadout: ["T0"]);
        Open(game);
        Assert.Equal((true, false), ButtonsOf(Settings));
        Assert.Single(game.Sounds, sound => sound.Clip == SoundConfig.Required.PopupSound);
        game.Tap(Settings.exitButton);

        game.StartBattle();
        game.TapWhenOpen(Skirmish.Hud.SettingsButton);
        Assert.Equal((false, true), ButtonsOf(Skirmish.Hud.SettingsController));
    }

    [Fact]
    public void Escape_closes_the_panel_as_its_button_does_once_the_privacy_menu_over_it_has_closed()
    {
        using var game = TestGame.AtHome(loadout: ["T0"]);
        Open(game);
        game.TapButton("Privacy");
        game.Wait(0.5f);

        // Escape closes only the topmost layer. The first press shuts the privacy menu and leaves
        // the panel open with time at 0; the second closes the panel and sets time going.
        game.Press(Key.Escape);
        Assert.Equal((false, true, 0f), (Platform.Privacy.IsOpen, Settings.Entity.IsActive, Time.Scale));
        game.Press(Key.Escape);
        Assert.Equal((false, 1f), (Settings.Entity.IsActive, Time.Scale));
        Assert.True(TestGame.IsInReach(game.Home.PlayButton));

        game.StartBattle();
        game.TapWhenOpen(Skirmish.Hud.SettingsButton);
        game.Wait(0.5f);
        // Game time stands still under the panel, so of all the waiting only the second after
        // Escape should show in the difference.
        double paused = Time.Now;
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(Skirmish.Hud.SettingsController.Entity.IsActive);
        Assert.InRange(Time.Now - paused, 0.9, 1.1);
        Assert.True(TestGame.IsInReach(Skirmish.Hud.SettingsButton));
    }

    [Fact]
    public void Switching_the_music_off_leaves_the_effects_on_and_lasts_across_launches()
    {
        using var game = TestGame.AtHome();
        Open(game);
        game.Tap(Settings.setMusicButton);
        // The value reported is the muted state, so switching the music off sends True. The
        // effects switch follows the same rule.
        Assert.Equal(new OptionChanged("MusicToggled", "True"), game.Analytics[^1]);

        game.Relaunch();
        Assert.Equal((true, 0), StateOf(SoundTrack.Music));
        Assert.Equal((false, 1), StateOf(SoundTrack.Sfx));
        Open(game);
        Assert.True(Settings is { musicActiveIcon.Entity.IsActive: false, musicInactiveIcon.Entity.IsActive: true });
        // The label of the current choice is coloured, red for off and green for on, while the
        // other one is blue.
        Assert.Equal(
            (Settings.blueMaterial, Settings.redMaterial), (Settings.musicOnText.Style, Settings.musicOffText.Style));

        game.Tap(Settings.setMusicButton);
        Assert.Equal((false, 1), StateOf(SoundTrack.Music));
        Assert.Equal(
            (Settings.greenMaterial, Settings.blueMaterial), (Settings.musicOnText.Style, Settings.musicOffText.Style));
    }

    [Fact]
    public void Effects_show_as_off_when_only_the_interface_is_muted_and_come_back_together()
    {
        // With only one of the two tracks muted the switch already shows off, so the next tap has
        // to unmute both rather than mute the other.
        using var game = TestGame.AtHome(prepare: () => Platform.Sound.SetMuted(SoundTrack.UI, true));
        Open(game);
        Assert.True(Settings.sfxInactiveIcon.Entity.IsActive);

        game.Tap(Settings.setSfxButton);

        Assert.Equal(new OptionChanged("SfxToggled", "False"), game.Analytics[^1]);
        Assert.Equal([(false, 1), (false, 1)], new[] { SoundTrack.Sfx, SoundTrack.UI }.Select(StateOf));
    }

    [Fact]
    public void The_press_that_switches_rumble_off_is_not_felt_and_the_one_that_switches_it_on_is()
    {
        using var game = TestGame.AtHome();
        Open(game);
        game.Tap(Settings.setHapticButton);
        // Unlike the sound switches, this one reports whether rumble is on, so off sends False.
        Assert.Equal(new OptionChanged("HapticToggled", "False"), game.Analytics[^1]);
        Assert.Empty(game.Haptics);

        game.Relaunch();
        Open(game);
        game.Tap(Settings.setHapticButton);
        Assert.Equal(new OptionChanged("HapticToggled", "True"), game.Analytics[^1]);
        // The setting changes before the tap's own pulse is decided: that is why switching on is
        // felt and switching off above is not.
        Assert.Equal([new HapticPulse(0.05f, 0.05f)], game.Haptics);
    }

    [Fact]
    public void The_top_bar_follows_the_balance_and_has_room_for_seven_digits()
    {
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.SoftCurrency = 8_888_888);
        Label balance = game.Home.NavigationController.softCurrency!.currencyText;
        Assert.Equal(("8888888", false), (balance.Text, balance.Overflows));

        // No frame is stepped between spending and reading, so the label has to change within the
        // call: 8,888,888 less 8 is 8,888,880.
        PrefsHandler.TrySpendSoftCurrency(8);
        Assert.Equal("8888880", balance.Text);
    }

    private static void Open(TestGame game)
    {
        game.TapWhenOpen(game.Home.SettingsButton);
        game.Wait(0.5f);
        game.Haptics.Clear();
    }

    private static (bool Privacy, bool Leave) ButtonsOf(SettingsController panel) =>
        (panel.privacyPolicyButton.Entity.IsActive, panel.returnToMenuButton.Entity.IsActive);

    private static (bool Muted, float Volume) StateOf(SoundTrack track) =>
        (Platform.Sound.IsMuted(track), Platform.Sound.Volume(track));
}
