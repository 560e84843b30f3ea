/*
 * Sets up watches on the narrator's lines, the pointing hand and a few game states, then has a bot
 * play battles and home visits until the merge tutorial is done. The watches come first because
 * each sees only the steps played after it is set. One whose moment never comes is left for the
 * camera to report as a miss.
 */
namespace Gravewatch.Playtest;

/// <summary>Looks over the shoulder of a new player, through the three tutorials.</summary>
internal static class TutorialShots
{
    /// <summary>
    /// Ends the loop even if the merge tutorial never completes.
    /// </summary>
    private const int MostBattles = 5;

    public static void Take(Photographer camera)
    {
        using var game = TestGame.Launch();
        AtLine("tutorial_battle", "Your towers\nattack automatically!");
        AtLine("tutorial_offer", "Pick your reward,\nit will help you\na lot!");
        AtLine("tutorial_reward", "Your towers are\nbeefier than a Texas BBQ!");
        AtHand("tutorial_upgrade_tab", after: "Push the button!");
        AtHand("tutorial_upgrade", after: "First one\nis on the house!");
        AtLine("tutorial_merge", "Merge two of them!\nIt will make them\nstronger!");
        AtHand("tutorial_deploy", after: "Deploy that beast!\nRodaziz don't take\ncoffee breaks!");
        // The 150 frames must be consecutive: a pause or a fifth enemy dying restarts the count.
        camera.TakeWhen(game, "battle_early", () => UnitManager.Instance is { ActiveEnemies.Count: >= 5 }
            && TutorialManager.IsFirstPlayTutorialDone && Time.Scale > 0, frames: 150);
        camera.TakeWhen(game, "new_feature", () => game.IsAtHome && game.Home.NewFeaturePopup.IsShown, frames: 40);

        var bot = new Bot(game, PlayStyle.Sensible);
        game.WaitUntil(() => game.IsInBattle);
        for (int battles = 0; battles < MostBattles && !TutorialManager.IsMergeTutorialDone; battles++)
        {
            // Skipped on the first pass, which begins in the battle awaited above.
            if (game.IsAtHome)
                game.StartBattle();
            game.Step();
            BattleRecord battle = bot.Fight();
            game.ContinueHome();
            bot.VisitHome(after: battle);
        }

        void AtLine(string name, string line) => camera.TakeWhen(game, name, () => Line() == line);

        void AtHand(string name, string after)
        {
            // Remembers the line once spoken, so the hand may appear after the text has changed.
            // The line is tested first so that it is noticed while the hand is hidden.
            bool wasSaid = false;
            camera.TakeWhen(game, name, () => (wasSaid |= Line() == after) && game.IsHandShown);
        }

        string? Line() => Narrator.Instance is null ? null : game.Line;
    }
}
