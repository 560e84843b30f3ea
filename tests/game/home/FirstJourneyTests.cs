/*
 * Plays the opening of the game from an empty save as a Newcomer, who acts on nothing but the
 * prompts, hands and cards on the screen. Battles and visits to the home screen alternate until
 * the first level is won. The test then compares what was heard with the full script, restarts the
 * game and checks that the tutorials stay finished and the merged building stands in the base.
 */
namespace Gravewatch.Game.Tests;

public sealed class FirstJourneyTests
{
    [Fact]
    public void The_prompts_alone_lead_a_new_player_from_the_first_battle_to_a_merged_building_in_the_base()
    {
        using var game = TestGame.Launch();
        var player = new Newcomer(game);
        // A new player is taken straight into battle, with no home screen to pass first.
        game.WaitUntil(() => game.IsInBattle, timeout: 0.1f);
        // Ends by the break after a win or by the assertion: a loss in the fifth battle fails the
        // test.
        for (int battle = 1; ; battle++)
        {
            player.Fight(until: () => game.IsBattleOver);
            game.ContinueHome();
            // Returns once the tutorials report that they are done, so a battle started after it
            // needs no more prompting.
            player.FollowPrompts();
            if (PrefsHandler.ReachedLevel > 0)
                break;
            Assert.True(battle < 5, "The first level is not won.");
            game.Open(game.HomeTab);
            game.StartBattle();
        }

        BuildingConfig gift = Library.Config.MergeTutorialBuilding;
        string[] announcements = [gift.DisplayName, "Base"];
        // Intersect keeps the order of its first sequence, so this checks that both were announced
        // and that the building came before the base.
        Assert.Equal(announcements, player.Heard.Intersect(announcements));
        // Spoken lines end in an exclamation mark and the announcements do not, which is how the
        // filter tells them apart. A line that is missing, repeated or out of order fails.
        Assert.Equal(
            [
                "Welcome, Commander!",
                "Your towers\nattack automatically!",
                "You got your\nfirst reward!",
                "Pick your reward,\nit will help you\na lot!",
                "Perfect, you are\nnow more powerful!",
                "Your towers are\nbeefier than a Texas BBQ!",
                "Time to slap some\nzombies back to 1776!",
                "Time to upgrade\nyour zombie-slaying\nmachines!",
                "Your grandma's shed\nhas better defenses!",
                "Push the button!",
                "Look at these upgrades!",
                "Don't forget\nto visit here often!",
                "First one\nis on the house!",
                "You are now ready\nto face the horde!",
                "Hope your reflexes\nare faster than\nyour Internet!",
                "You got some new toys!",
                "Let's go and\ncheck them out!",
                "Merge two of them!\nIt will make them\nstronger!",
                "That merge just\nraised your\nfreedom-per-minute!",
                "Deploy that beast!\nRodaziz don't take\ncoffee breaks!",
                "That's how\nyou do it!",
                "Now you are ready\nto face the horde!",
            ],
            player.Heard.Where(heard => heard.EndsWith('!')));
        // The one upgrade that the tutorial gives away.
        Assert.Equal(1, PrefsHandler.GetUpgradeLevel());

        game.Relaunch();
        game.Wait(1);
        // No line after a restart means that the finished tutorial was saved and does not begin
        // again.
        Assert.Null(game.Line);
        game.StartBattle();
        game.Step(2);
        Assert.Equal(1, PrefsHandler.CurrentLevel);
        Assert.Equal(3, DefenceManager.Required.Slots.Count(slot => slot.Building is not null));
        // The slot is left open, since the player may have put the merged building, now at tier 1,
        // in any of them.
        Assert.Contains($"{gift.ID}:1", DefenceManager.Required.Slots.Select((_, index) => game.SavedSlot(index)));
    }
}
