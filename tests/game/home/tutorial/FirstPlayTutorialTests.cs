/*
 * Plays the tutorial of the very first battle from a fresh launch. The tests wait for spoken lines
 * by their text, which grows as it is typed, and then check time scale, offered cards and locked
 * buttons. A Newcomer plays along where a whole battle has to be fought.
 */
namespace Gravewatch.Game.Tests;

public sealed class FirstPlayTutorialTests
{
    [Fact]
    public void A_line_types_in_real_time_over_the_slowed_battle_and_a_tap_cuts_only_the_typing_short()
    {
        const string Line = "Your towers\nattack automatically!";
        using var game = TestGame.Launch();
        game.WaitUntil(() => game.Line == "Y");
        // Ten letters at 0.045 seconds each follow the first; the range below leaves room for
        // frame rounding.
        game.Wait(10 * 0.045f);
        Assert.Equal(0.2f, Time.Scale);
        Assert.InRange(game.Line!.Length, 10, 12);

        game.Tap(new Vector2(540, 960));
        Assert.Equal(Line, game.Line);
        // The tap completes the line but does not dismiss it: it is still there after 0.9 seconds
        // and gone by 1.1.
        game.Wait(0.9f);
        Assert.Equal(Line, game.Line);
        game.Wait(0.2f);
        Assert.Null(game.Line);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_first_offer_follows_the_opening_lines_holds_building_cards_and_waits_for_the_sergeant()
    {
        using var game = TestGame.Launch();
        game.WaitUntil(() => game.Line == "Your towers\nattack automatically!");
        game.WaitUntil(() => game.Line is null);
        Assert.Empty(game.OfferedCards);

        game.WaitUntil(() => game.OfferedCards.Count > 0, timeout: 60);
        Assert.All(game.OfferedCards, card => Assert.Contains("Building", card.Reward!.Values.Keys));
        game.Wait(0.8f);
        // A card tapped while the sergeant is still speaking must not count as a pick, so no use
        // is recorded.
        game.Tap(game.OfferedCards[0]);
        Assert.Empty(game.Analytics.OfType<PowerUpUsed>());

        game.WaitUntil(() => !game.IsSpeaking);
        TWButton settings = BattleUIManager.Required.SettingsButton;
        Assert.False(settings.interactable);
        game.PickCard();
        Assert.True(Narrator.Required.speechTop.Entity.IsActive);
        Assert.False(Narrator.Required.speechBottom.Entity.IsActive);

        game.WaitUntil(() => TutorialManager.IsFirstPlayTutorialDone);
        Assert.True(settings.interactable);
        Assert.False(game.IsBattleOver);
    }

    [Theory]
    [InlineData("Your towers\na")]
    [InlineData("Pick your")]
    [InlineData("Time to slap")]
    public void Quitting_during_a_line_starts_the_first_battle_over(string line)
    {
        using var game = TestGame.Launch();
        game.WaitUntil(() => game.IsInBattle);
        var player = new Newcomer(game);
        player.Fight(until: () => game.Line == line);

        game.Relaunch();
        game.WaitUntil(() => game.Line == "Welcome, Commander!", timeout: 2);
        player.Fight(until: () => TutorialManager.IsFirstPlayTutorialDone);

        // Exactly two filled slots show that the broken-off attempt left no extra building behind.
        Assert.Equal(2, DefenceManager.Required.Slots.Count(slot => slot.Building is not null));
    }
}
