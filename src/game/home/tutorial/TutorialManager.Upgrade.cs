/*
 * Leads the player to the upgrade tab and through a first purchase. UpgradeTutorial locks the
 * buttons, has the tab opened and waits until its manager is ready; SellNode then tops up the
 * coins, brings the node into view and frees its buy button alone. The flag is set after the
 * purchase, and the locks are lifted after the closing lines.
 */
namespace _Core.General.Managers;

public sealed partial class TutorialManager
{
    /// <summary>Leads the player to the upgrade path, and pays for the first node if need be.</summary>
    public IEnumerator UpgradeTutorial()
    {
        if (IsUpgradeTutorialDone)
            yield break;
        yield return WaitForHome();

        TWButton.LockAll(true);
        yield return Say(
            "Time to upgrade\nyour zombie-slaying\nmachines!",
            "Your grandma's shed\nhas better defenses!",
            "Push the button!");
        yield return AskToOpen(FooterController.Type.Upgrade);
        yield return CoroutineHelper.WaitUntil(() => UpgradeManager.Instance is { IsReady: true });

        UpgradeManager path = UpgradeManager.Required;
        // With nothing left to buy, or no node to point at, the sale is left out and the script
        // still counts as done.
        if (path.NextUpgrade is not null && path.GetLatestUpgradeNode() is { } node)
            yield return SellNode(path, node);
        IsUpgradeTutorialDone = true;

        yield return Say(
            "You are now ready\nto face the horde!", "Hope your reflexes\nare faster than\nyour Internet!");
        Narrator.HideSpeech();
        TWButton.LockAll(false);
        path.LockDragArea(false);
    }

    private IEnumerator SellNode(UpgradeManager path, UpgradeNode node)
    {
        int row = PrefsHandler.GetUpgradeLevel();
        // At a cost of 50, a player with 30 coins is given 20; one with 60 gets a shortfall of -10
        // and is given nothing.
        int shortfall = path.NextUpgrade!.Cost - PrefsHandler.SoftCurrency;
        if (shortfall > 0)
            PrefsHandler.GainSoftCurrency(shortfall);
        node.ActiveTooltip?.CheckButton();
        yield return null;

        // A snap under way is stopped first, so that it does not compete with the one to this row.
        path.StopSnap();
        path.LockDragArea(true);
        path.Snap(row);

        // A scroll in the moment before the lock closes the tooltip, and with it the only way on.
        if (!node.notCollectedTooltip.Entity.IsActive)
            node.ShowUpgradePopup();
        yield return CoroutineHelper.WaitFor500MilliSeconds;
        yield return Say(
            "Look at these upgrades!", "Don't forget\nto visit here often!", "First one\nis on the house!");

        TWButton buy = node.TooltipButton;
        Vector2 size = buy.Image!.Rect.Size;
        buy.Lock(false);
        // The hand's offset grows with the button's picture: 200 by 400 gives (1, 1).
        yield return TWHand.AskToTap(buy, new Vector3(size.X / 200, size.Y / 400, 0));
    }
}
