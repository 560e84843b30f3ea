namespace Gravewatch.Playtest;

/// <summary>Demands a find, a grant or a merge for every change in the saved buildings from frame to frame.</summary>
internal sealed class BuildingLedger(Tally tally)
{
    private List<BuildingData> _owned = [.. Holdings.Buildings()];
    private int _announcedLevel = PrefsHandler.LastCheckedFeatureLevel;
    private GameManager? _settledBattle;
    private HomeUIManager? _home;
    private bool _mayGetTutorialGift;

    public void Check()
    {
        List<BuildingData> now = [.. Holdings.Buildings()], due = [.. _owned, .. Finds(), .. Grants(now)];
        if (HomeUIManager.Instance is { } home && home != _home)
            (_home, _mayGetTutorialGift) = (home, !TutorialManager.IsMergeTutorialDone);

        // The tutorial's gift reaches the save whenever the inventory is next saved, if it is.
        int? merges = MergesBetween(due, now);
        if (merges is null && _mayGetTutorialGift)
        {
            merges = MergesBetween([.. due, Holdings.TutorialGift], now);
            _mayGetTutorialGift = false;
            tally.Add("tutorial gifts");
        }

        tally.Add("merges", merges ?? throw new BrokenPromiseException(
            $"No merging turns the buildings {Holdings.Sorted(due)} into {Holdings.Sorted(now)}."));
        _owned = now;
    }

    /// <summary>How many merges lead from some buildings to others; none if no merges do.</summary>
    private static int? MergesBetween(List<BuildingData> before, List<BuildingData> after)
    {
        int merges = 0;
        foreach (BuildingConfig kind in Holdings.Config.BuildingList)
        {
            int risen = 0;
            for (int tier = 0; tier <= Theme.Tiers; tier++)
            {
                int gone = risen + Count(before, kind, tier) - Count(after, kind, tier);
                if (gone < 0 || gone % 2 == 1 || (gone > 0 && tier >= Theme.Tiers - 1))
                    return null;
                merges += risen = gone / 2;
            }
        }

        return merges;
    }

    private static int Count(List<BuildingData> buildings, BuildingConfig kind, int tier)
    {
        int count = 0;
        foreach (BuildingData building in buildings)
            count += building.Config == kind && building.Tier == tier ? 1 : 0;
        return count;
    }

    private List<BuildingData> Finds()
    {
        if (GameManager.Instance is not { HasEnded: true } battle || battle == _settledBattle)
            return [];
        _settledBattle = battle;
        tally.Add("buildings found", battle.collectedBuildings.Count);
        return battle.collectedBuildings;
    }

    private IEnumerable<BuildingData> Grants(List<BuildingData> now)
    {
        List<BuildingConfig> kinds = Holdings.Config.BuildingList, granted = [];
        if (_owned.Count == 0 && now.Count > 0 && !TutorialManager.IsFirstPlayTutorialDone)
            granted = kinds[..2];

        // Each level grants its buildings once, so a level that is announced again grants nothing.
        if (PrefsHandler.LastCheckedFeatureLevel > _announcedLevel)
        {
            _announcedLevel = PrefsHandler.LastCheckedFeatureLevel;
            granted.AddRange(kinds.Where(kind => kind.UnlocksAt == _announcedLevel));
        }

        tally.Add("buildings granted", granted.Count);
        return granted.Select(kind => new BuildingData(kind, 0));
    }
}
