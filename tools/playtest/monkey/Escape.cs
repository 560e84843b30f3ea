/*
 * Drives the game from whatever state random play left it in to the other scene, and throws
 * BrokenPromiseException if that takes too long. Attempt loops: it takes one small step for the
 * current scene, waits a moment, and looks again, so no step needs to know what the previous one
 * led to. At home the steps clear panels and tutorials first, then check locks and the save, and
 * only then head for battle. In battle they tap the first useful button within reach.
 */
namespace Gravewatch.Playtest;

/// <summary>A sensible player who takes over wherever the game is, and has to reach the other scene in time.</summary>
/// <param name="fightsOn">Sees a battle through to its end, where it could leave by the settings.</param>
internal sealed class Escape(TestGame game, bool fightsOn)
{
    private const float LongestVisitHome = 180;
    private const float LongestBattle = 900;

    public void Attempt()
    {
        // Random play may have left the pointer pressed, which would turn the first tap into part
        // of an old drag.
        game.Send(PointerAction.Release, Pointer.Position);
        bool wasAtHome = game.IsAtHome;
        // The limit is set once, on entry, and covers the whole visit rather than a single step. A
        // battle gets five times as long as home, 900 against 180, because it may be fought to its
        // end.
        double deadline = Time.RealNow + (wasAtHome ? LongestVisitHome : LongestBattle);
        while (game.IsAtHome == wasAtHome)
        {
            if (Time.RealNow > deadline)
            {
                throw new BrokenPromiseException($"There is no way out of the scene {Scenes.Active.Name}, which shows: "
                    + string.Join(" | ", game.ShownLabels.Select(label => label.Text)));
            }

            if (wasAtHome)
                ActAtHome();
            else
                ActInBattle();
            // The step may itself have changed the scene, and then the work is done and no further
            // wait is spent in the new one.
            if (game.IsAtHome == wasAtHome)
                game.Wait(0.25f);
        }
    }

    /// <summary>
    /// The order of the array is the order of preference, since TryTap takes the first button that
    /// can be tapped. A player who leaves finds nothing to tap at first and opens the settings; on
    /// the next turn returnToMenuButton is in reach and wins. One who fights on closes the settings
    /// instead, and takes the rewarded video where the other quits.
    /// </summary>
    private void ActInBattle()
    {
        BattleUIManager hud = BattleUIManager.Required;
        Button[] answers =
        [
            hud.EndGame.continueButton,
            fightsOn ? hud.SettingsController.exitButton : hud.SettingsController.returnToMenuButton,
            fightsOn ? hud.ReviveController.rewardedVideoButton : hud.ReviveController.quitButton,
            .. game.OfferedCards.Select(card => card.button),
        ];
        if (!TryTap(answers) && !fightsOn)
            TryTap(hud.SettingsButton);
    }

    /// <summary>
    /// Takes at most one action a turn, with whatever needs an answer first. When no branch
    /// applies, as during a speech or a merge, it does nothing and Attempt's wait lets time pass.
    /// </summary>
    private void ActAtHome()
    {
        if (Platform.Privacy.IsOpen)
            game.Press(Key.Escape);
        else if (game.Home.SettingsController.Entity.IsActive)
            TryTap(game.Home.SettingsController.exitButton);
        else if (game.Home.NewFeaturePopup.IsShown)
            game.Tap(new Vector2(20, Screen.Current.Height / 2));
        else if (game.IsHandShown)
            game.FollowHand();
        else if (TutorialManager.Required.IsTutorialDone && !game.IsSpeaking && !game.Inventory.IsMergingAll)
            HeadForBattle();
    }

    private void HeadForBattle()
    {
        // Both checks belong here and no earlier: while a tutorial, a speech or a merge is
        // running, locked widgets and a base that differs from the save can be normal.
        CheckNothingIsLeftLocked();
        CheckWidgetsMatchTheSave();
        // Each turn gets one stage further: back to the home tab, a building into an empty
        // loadout, then the play button. Placing a building leaves the base tab open, so the next
        // turn begins by returning home. If play can't be tapped, the wheel moves the level strip
        // by a notch and the next turn tries again.
        if (!game.HomeTab.Screen!.IsActive)
            game.Open(game.HomeTab);
        else if (InventoryScreen.Required.LoadoutArea.IsAllSlotsEmpty())
            PlaceABuilding();
        else if (!TryTap(game.Home.PlayButton))
            game.TurnWheel(TestHost.CentreOf(game.Home.LevelSelector.scrollRect), notches: 1);
    }

    private void PlaceABuilding()
    {
        game.Open(game.BaseTab);
        game.ScrollTo(game.Items[0]);
        // Needs at least one item and one unlocked slot. Without them this throws, and the episode
        // counts as failed.
        game.Drag(game.Items[0], onto: game.Slots.First(slot => !slot.IsLocked));
    }

    private void CheckNothingIsLeftLocked()
    {
        // Gathers three kinds of lock into one list, of which only the first found is reported.
        Component?[] locked =
        [
            .. TestGame.Active<TWButton>().Where(button => button.IsLocked),
            .. Widgets().Where(item => !item.CanDrag),
            .. Scenes.Roots.SelectMany(root => root.GetAllBelow<ScrollView>()).Where(view => !view.Enabled),
        ];
        if (locked is [{ } first, ..])
            throw new BrokenPromiseException($"{first.Entity} is still locked after the tutorials.");
    }

    private void CheckWidgetsMatchTheSave()
    {
        // Both sides are sorted descriptions, so only which buildings there are matters, not where
        // they stand.
        string shown = Holdings.Sorted(Widgets().Select(item => item.Data));
        string saved = Holdings.Sorted(Holdings.Buildings());

        // The merge tutorial's gift is not saved by itself: until the tutorial has run, each visit gives it anew.
        bool showsUnsavedGift = !TutorialManager.IsMergeTutorialDone
            && shown == Holdings.Sorted([.. Holdings.Buildings(), Holdings.TutorialGift]);
        if (shown != saved && !showsUnsavedGift)
            throw new BrokenPromiseException($"The base shows {shown}, but the save holds {saved}.");
    }

    private IEnumerable<InventoryItem> Widgets() => game.BaseTab.Screen!.GetAllBelow<InventoryItem>();

    private bool TryTap(params Button[] buttons)
    {
        // The pattern also turns down null entries. Returning false lets the callers fall back on
        // another action.
        if (Array.Find(buttons, button => button is { IsActiveAndEnabled: true, TakesClicks: true }
            && TestGame.IsInReach(button)) is not { } first)
        {
            return false;
        }

        game.Tap(first);
        return true;
    }
}
