/*
 * Handles the time between battles: new features are dismissed and tutorials followed before the
 * bot spends currency and rearranges its base. VisitHome completes the record that Fight began,
 * and leaves the home tab open for the next battle.
 */
namespace Gravewatch.Playtest;

internal sealed partial class Bot
{
    private const float EarningsLandAfter = 2;
    private const float LongestTutorial = 120;

    /// <summary>Does all that there is to do between two battles, and ends in front of the Play button.</summary>
    public void VisitHome(BattleRecord after)
    {
        game.DismissNewFeatures();
        game.Wait(EarningsLandAfter);
        // Counted before the tutorials, so that a merge made in one of them can also lower the
        // total compared below.
        int owned = OwnedBuildings().Count();
        FollowTutorials();
        if (style.UpgradesAndMerges)
            BuyUpgrades();
        if (!game.BaseTab.IsLocked)
            TendBase();
        game.Open(game.HomeTab);

        // The record took its level when the battle began: from 5 then to 7 now makes 2.
        after.UpgradesBought = PrefsHandler.GetUpgradeLevel() - after.UpgradeLevel;
        after.Merged = OwnedBuildings().Count() < owned;
    }

    private void FollowTutorials()
    {
        double deadline = Time.RealNow + LongestTutorial;
        while (!TutorialManager.Required.IsTutorialDone)
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The tutorial does not go on after \"{game.Line}\".");
            if (game.IsHandShown)
                game.FollowHand();
            game.Wait(0.25f);
        }
    }

    private void BuyUpgrades()
    {
        game.Open(game.UpgradeTab);
        // Without a next upgrade the cost is null, which makes the comparison false and ends the
        // loop.
        while (PrefsHandler.SoftCurrency >= UpgradeManager.Required.NextUpgrade?.Cost)
        {
            int level = PrefsHandler.GetUpgradeLevel();
            WaitUntilAtRest(UpgradeManager.Required.GetLatestUpgradeNode()!);
            game.BuyNextUpgrade();
            if (PrefsHandler.GetUpgradeLevel() == level)
                throw new InvalidOperationException($"Upgrade {level + 1} is affordable, but a tap does not buy it.");
        }
    }

    /// <summary>
    /// Returns once the widget moves at most 1 unit during a wait of 0.1.
    /// </summary>
    private void WaitUntilAtRest(Component widget)
    {
        Vector2 before;
        do
        {
            before = TestGame.CentreOf(widget);
            game.Wait(0.1f);
        }
        while (Vector2.Distance(before, TestGame.CentreOf(widget)) > 1);
    }
}
