/*
 * Merges the inventory's matching buildings, either at once or as an animation. The animated way
 * is a routine that gathers the widgets into a heap, calls the instant merge on them and spreads
 * the results out to their cells. While it runs, the widgets are out of the layout and mostly
 * locked against dragging, and FinishMergeAll puts both right. If the screen is disabled midway,
 * OnDisable carries out the remaining steps without the glides.
 */
using System.Diagnostics.CodeAnalysis;

namespace _Core.Home.InventorySystem;

public sealed partial class InventoryArea
{
    private const float GlideTime = 0.5f;

    /// <summary>
    /// Set only while the animation runs; FinishMergeAll clears it, which lets the next one start.
    /// </summary>
    private Routine? _mergeAllRoutine;
    private Tween? _mergeAllTween;

    public bool IsMergingAll => _mergeAllRoutine is not null;

    public void MergeAllWithAnimation()
    {
        // A second click during a run is ignored. An empty inventory has to stop here, because
        // Gather takes its first widget.
        if (!IsMergingAll && _generatedItems.Count > 0)
            _mergeAllRoutine = StartRoutine(MergeAll());
    }

    /// <summary>Merges every pair of draggable twins, and the results again, from the lowest tier up.</summary>
    public void MergeAllInstant()
    {
        Dictionary<int, List<InventoryItem>> byTier =
            _generatedItems.GroupBy(item => item.Data.Tier).ToDictionary(tier => tier.Key, tier => tier.ToList());
        // Removals and refreshes are held until the loop ends, so a merge neither changes
        // _generatedItems nor saves the grid midway.
        WithOneRefresh(() =>
        {
            while (byTier.Count > 0)
            {
                int tier = byTier.Keys.Min();
                // Sorting by name puts twins side by side, so comparing neighbours is enough.
                InventoryItem[] items =
                    [.. byTier[tier].OrderBy(item => item.Data.Config.Name, StringComparer.Ordinal)];
                byTier.Remove(tier);
                for (int i = 1; i < items.Length; i++)
                {
                    if (!items[i].TryMerge(items[i - 1]))
                        continue;
                    byTier.TryAdd(tier + 1, []);
                    // The later twin survives and moves up a tier. The extra step skips it, so
                    // that it is not paired again in this tier: of A, A, A, B, B the second A and
                    // the second B go up, and the third A stays.
                    byTier[tier + 1].Add(items[i++]);
                }
            }
        });
    }

    /// <summary>Finds a pair that could merge, of the lowest tier that has one.</summary>
    public bool TryGetAnyMergeableItems(
        [NotNullWhen(true)] out InventoryItem? firstItem, [NotNullWhen(true)] out InventoryItem? secondItem)
    {
        (firstItem, secondItem) = (null, null);
        // Lower tiers come first, and within a tier the buildings with the highest UnlocksAt.
        InventoryItem[] items =
            [.. _generatedItems.OrderBy(item => item.Data.Tier).ThenByDescending(item => item.Data.Config.UnlocksAt)];
        for (int i = 0; i < items.Length; i++)
        {
            for (int j = i + 1; j < items.Length; j++)
            {
                (firstItem, secondItem) = (items[i], items[j]);
                if (firstItem.CanMerge(secondItem))
                    return true;
            }
        }

        // The out values may still hold the last pair tried, so they mean something only when the
        // result is true.
        return false;
    }

    // Leaving the screen ends the routine, so what it had left to do is done at once.
    protected override void OnDisable()
    {
        if (!IsMergingAll)
            return;
        // Stops the glide under way, whichever of the two it is. If the merge has already run,
        // running it again only takes up pairs that are still there.
        _mergeAllTween?.Kill();
        MergeGathered();
        FinishMergeAll();
    }

    private IEnumerator MergeAll()
    {
        // Gather reads the heap's height from a widget's position, so order and layout have to be
        // up to date first.
        Sort(_currentSortType);
        AlignInventory();
        ScrollToTop();

        yield return _mergeAllTween = Gather();
        MergeGathered();
        yield return _mergeAllTween = Spread();
        FinishMergeAll();
    }

    /// <summary>Pulls every widget into one heap on the first row, while its container keeps its cell.</summary>
    private TweenSequence Gather()
    {
        // A widget that the filter hides has no place in the layout.
        InventoryItem first = _generatedItems.Find(item => item.Entity.IsActiveSelf) ?? _generatedItems[0];
        var heap = new Vector3(0, first.Transform.LocalPosition.Y, 0);
        TweenSequence glide = new TweenSequence().AppendInterval(0.1f).AppendInterval(0.3f);
        LockDrags(true);
        foreach (InventoryItem item in _generatedItems)
        {
            // Out of the layout, the widget can glide without being put back into its cell.
            // FinishMergeAll undoes this and the detaching.
            item.SetIgnoreLayout(true);
            item.DetachContainer(holdPlace: false);
            glide.Join(item.Transform.TweenLocalPosition(heap, GlideTime).WithEase(Ease.InQuad));
        }

        LineUpContainers();
        return glide;
    }

    private void MergeGathered()
    {
        // Only draggable widgets merge, so the lock is lifted for the merge and set again for the
        // glide that follows.
        LockDrags(false);
        MergeAllInstant();
        LockDrags(true);
    }

    private TweenSequence Spread()
    {
        // Merging has changed which widgets are left and their order. The containers are lined up
        // and laid out anew before their positions serve as targets below.
        LineUpContainers();
        AlignInventory();
        TweenSequence glide = new TweenSequence().AppendInterval(0.2f).AppendInterval(GlideTime);
        foreach (InventoryItem item in _generatedItems)
            glide.Join(item.Transform.TweenLocalPosition(item.InventoryContainer.LocalPosition, GlideTime));
        return glide;
    }

    private void FinishMergeAll()
    {
        foreach (InventoryItem item in _generatedItems)
        {
            item.SetIgnoreLayout(false);
            item.AttachContainer();
        }

        LockDrags(false);
        Sort(_currentSortType);
        _mergeAllRoutine = null;
    }

    /// <summary>
    /// Gives the containers the order of the widgets, so that each cell lies where its widget
    /// belongs.
    /// </summary>
    private void LineUpContainers()
    {
        itemParent.Transform.PutFirst([.. _generatedItems.Select(item => item.InventoryContainer)]);

        // A widget that the filter hides keeps no cell.
        foreach (InventoryItem item in _generatedItems)
            item.InventoryContainer.Entity.SetActive(item.Entity.IsActiveSelf);
    }
}
