namespace Gravewatch.Playtest;

internal sealed partial class Bot
{
    private const int MostMoves = 40;

    private IEnumerable<LoadoutSlot> OpenSlots => game.Slots.Where(slot => !slot.IsLocked);
    private IEnumerable<InventoryItem> Placed => game.Slots.Select(slot => slot.Item).OfType<InventoryItem>();

    private IEnumerable<InventoryItem> OwnedBuildings() => Placed.Concat(game.Items);

    private void TendBase()
    {
        game.Open(game.BaseTab);
        for (int moves = 0; (style.UpgradesAndMerges && TryMerge()) || TryPlace(); moves++)
        {
            if (moves > MostMoves)
                throw new InvalidOperationException("The base does not take the buildings that are dragged to it.");
        }
    }

    // Two buildings do more than the one that they merge into, so merging waits until there is one to spare.
    private bool TryMerge()
    {
        if (OwnedBuildings().Count() <= OpenSlots.Count())
            return false;
        if (game.Inventory.TryGetAnyMergeableItems(out _, out _))
        {
            game.MergeAll();
            return true;
        }

        foreach (InventoryItem placed in Placed)
        {
            if (OwnedBuildings().LastOrDefault(placed.CanMerge) is not { } twin)
                continue;
            Carry(twin, (LoadoutSlot)placed.Owner!);
            return true;
        }

        return false;
    }

    /// <summary>Makes one move towards the best base that the buildings allow, if there is one to make.</summary>
    private bool TryPlace()
    {
        List<InventoryItem> wanted = [];
        foreach (LoadoutSlot _ in OpenSlots)
        {
            if (OwnedBuildings().Except(wanted).MaxBy(item => Appeal(item.Data, wanted)) is { } best)
                wanted.Add(best);
        }

        if (wanted.Except(Placed).FirstOrDefault() is not { } newcomer)
            return false;
        Carry(newcomer, OpenSlots.First(slot => slot.Item is null || !wanted.Contains(slot.Item)));
        return true;
    }

    /// <summary>Higher tiers first, with a liking for what is new and for a mixed base.</summary>
    private static float Appeal(BuildingData building, List<InventoryItem> chosen)
    {
        BuildingConfig kind = building.Config;
        bool healsNobody = kind is { IsTower: true, Target: Building.TargetUnit.Ally }
            && !chosen.Exists(item => item.Data.Config.IsDeployer);
        int copies = chosen.Count(item => item.Data.Config == kind);
        return building.Tier + 0.1f * kind.UnlocksAt - 1.25f * copies - (healsNobody ? 5 : 0);
    }

    private void Carry(InventoryItem item, LoadoutSlot slot)
    {
        if (item.Owner is InventoryArea)
            game.ScrollTo(item);
        game.Drag(item, onto: slot);
    }
}
