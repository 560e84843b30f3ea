/*
 * Checks that time stays stopped for as long as any panel that pauses the battle needs it, even
 * when another one over it closes. The tests lay settings, a revive or the battle's end over an
 * offer, close one of the two, and read Time.Scale or an enemy's position. The last test opens
 * each panel in turn through Open and checks its size and its cover.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class PauseTests
{
    [Fact]
    public void The_settings_hold_the_battle_until_they_are_closed()
    {
        using var game = TestGame.InBattle(level: Level(WaveOf(Brute)));
        Unit brute = Arena.Units.ActiveEnemies[0];
        game.Tap(Hud.SettingsButton);
        // Read after the tap, so that steps walked before the pause do not count.
        Vector2 place = brute.Position;
        game.Wait(2);
        Assert.Equal(place, brute.Position);

        game.Tap(Hud.SettingsController.exitButton);
        game.Wait(0.5f);
        Assert.NotEqual(place, brute.Position);
    }

    [Fact]
    public void Closing_the_settings_over_an_offer_does_not_restart_time()
    {
        using var game = Arena.Around("T0");
        game.Tap(Hud.SettingsButton);
        game.EarnOffer();
        game.Tap(Hud.SettingsController.exitButton);
        // The settings are gone but the offer is not, so the scale must still be 0; only the pick
        // below brings it back to 1.
        Assert.Equal((false, 0), (Hud.SettingsController.Entity.IsActive, Time.Scale));

        game.PickCard();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_revive_over_an_offer_does_not_restart_time()
    {
        using var game = Arena.Around("T0");
        game.EarnOffer();
        Arena.Centre.Raze();
        game.TapWhenOpen(Hud.ReviveController.rewardedVideoButton);
        game.WaitUntil(() => Arena.Centre.IsAlive);
        Assert.Equal(0, Time.Scale);

        game.PickCard();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_pick_in_the_frame_in_which_the_battle_ends_does_not_restart_time()
    {
        using var game = Arena.Around("T0");
        game.EarnOffer();
        // Selected directly instead of tapped, so that no frame passes between the pick and the
        // end of the battle.
        game.OfferedCards[0].Select();
        Battle.EndGame(isWin: true, abandoned: false);
        game.Step(2);

        Assert.Equal((false, 0), (Offer.OffersShown, Time.Scale));
    }

    [Theory]
    [InlineData("offer")]
    [InlineData("revive")]
    [InlineData("end")]
    [InlineData("settings")]
    public void A_pausing_panel_opens_fully_at_a_standstill_and_shields_what_is_behind_it(string panel)
    {
        using var game = Arena.Around("T0");
        bool gotThrough = false;
        // The tap below aims at this button, which lies behind the panel, so the flag is set only
        // if the panel lets it through.
        Hud.SettingsButton.Clicked += () => gotThrough = true;
        Button button = Open(game, panel);
        game.Wait(1);
        game.Tap(Hud.SettingsButton);

        Assert.False(gotThrough);
        Assert.Equal(0, Time.Scale);
        // The drawn width matches the laid-out width only when the panel has sprung open to full
        // scale, which it must do while game time stands still.
        Assert.Equal(button.Entity.Rect.Size.X, button.Entity.Rect.ScreenRect.Width, tolerance: 0.5);
    }

    /// <summary>
    /// Opens the panel and returns one of its buttons to be measured; any name without a case of
    /// its own opens the settings.
    /// </summary>
    private static Button Open(TestGame game, string panel)
    {
        switch (panel)
        {
            case "offer":
                game.EarnOffer();
                return Offer.cards[2].button;
            case "revive":
                Arena.Centre.Raze();
                return Hud.ReviveController.quitButton;
            case "end":
                Battle.EndGame(isWin: true, abandoned: false);
                return Hud.EndGame.continueButton;
            default:
                Hud.SettingsController.ShowSettings();
                return Hud.SettingsController.exitButton;
        }
    }
}
