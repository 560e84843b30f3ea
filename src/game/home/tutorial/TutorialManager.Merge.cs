/*
 * Guides the player through one merge and one deployment. MergeTutorial adds a building, looks for
 * a mergeable pair, sends the player to the Base tab and leaves the pair as the items to drag.
 * KeepInFront runs beside it as a routine of its own and holds the pair at the head of the list,
 * while ShowMerging and ShowDeploying loop a hand over them. The flag is set right after the
 * merge, so leaving during the deployment does not bring the script back.
 */
namespace _Core.General.Managers;

public sealed partial class TutorialManager
{
    private const float HandSpeed = 15;

    /// <summary>Gives the player a twin to merge, and shows where the result goes. It waits for the Base tab.</summary>
    public IEnumerator MergeTutorial()
    {
        if (IsMergeTutorialDone)
            yield break;
        yield return WaitForHome();

        // The home start-up may rebuild the inventory's widgets, and this script holds on to two of them.
        yield return CoroutineHelper.WaitUntil(() => HomeUIManager.Required.HasStartedUp);
        // Ending here leaves the flag unset, so a later start tries again once the tab is open.
        if (Tab(FooterController.Type.Base).IsLocked)
            yield break;

        InventoryScreen screen = InventoryScreen.Required;
        InventoryArea inventory = screen.InventoryArea;
        inventory.AddItem(inventory.CreateItem(new BuildingData(mergeTutorialBuilding, 0)));
        // The last exit before the locks: past this point the script has to run on to the
        // unlocking at its end.
        if (!inventory.TryGetAnyMergeableItems(out InventoryItem? first, out InventoryItem? second))
            yield break;

        TWButton.LockAll(true);
        yield return Say("You got some new toys!", "Let's go and\ncheck them out!");
        yield return AskToOpen(FooterController.Type.Base);
        screen.LockAllDrags(true);
        yield return Say("Merge two of them!\nIt will make them\nstronger!");
        Narrator.HideSpeech();

        inventory.ScrollRect.Enabled = false;
        // KeepInFront loops without end, so its handle is kept to stop it after the deployment.
        Routine inFront = StartRoutine(KeepInFront(inventory, first, second));
        yield return ShowMerging(first, second);
        IsMergeTutorialDone = true;
        yield return Say(
            "That merge just\nraised your\nfreedom-per-minute!",
            "Deploy that beast!\nRodaziz don't take\ncoffee breaks!");
        Narrator.HideSpeech();

        // The merge loop ends when one of the pair is gone, so the one that still exists is the
        // item to deploy.
        yield return ShowDeploying(first.Exists() ? first : second, screen.LoadoutArea.GetEmptySlotOrDefault());
        inFront.Stop();
        yield return Say("That's how\nyou do it!", "Now you are ready\nto face the horde!");
        Narrator.HideSpeech();
        TWButton.LockAll(false);
        inventory.ScrollRect.Enabled = true;
        screen.LockAllDrags(false);
    }

    /// <summary>
    /// The inventory can't be scrolled now, and every drop sorts it, which could put the two out of reach.
    /// </summary>
    private static IEnumerator KeepInFront(InventoryArea inventory, InventoryItem first, InventoryItem second)
    {
        inventory.ScrollToTop();
        while (true)
        {
            // While either is dragged the order stays as it is, so the list does not shift under
            // the player's finger.
            if (!first.IsDragging && !second.IsDragging)
            {
                // Moving the second and then the first leaves them in the order first, second.
                MoveFirst(second);
                MoveFirst(first);
            }

            yield return null;
        }

        void MoveFirst(InventoryItem item)
        {
            // Passes over an item that the merge used up or that has gone to a loadout slot.
            if (item.Exists() && item.Owner is InventoryArea)
                inventory.MoveFirst(item);
        }
    }

    private static IEnumerator ShowMerging(InventoryItem first, InventoryItem second)
    {
        // LockAllDrags has locked every item by now, so these two are freed one by one.
        first.SetDraggable(true);
        second.SetDraggable(true);
        yield return null;
        yield return TWHand.TapMoveAndReleaseLoop(
            first.Transform, second.Transform, HandSpeed, () => first.Exists() && second.Exists(), tapDuration: 1.5f);
    }

    /// <summary>
    /// Ends when any loadout slot owns the item; the given slot is merely where the hand points.
    /// </summary>
    private static IEnumerator ShowDeploying(InventoryItem item, LoadoutSlot slot) => TWHand.TapMoveAndReleaseLoop(
        item.Transform, slot.Transform, HandSpeed, () => item.Owner is not LoadoutSlot, tapDuration: 0.5f);
}
