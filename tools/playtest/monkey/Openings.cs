namespace Gravewatch.Playtest;

/// <summary>Where random play starts: in a new game, before each home tutorial, or far into the campaign.</summary>
internal static class Openings
{
    private static readonly string?[] FirstBase = [null, "T0", "D0"];

    public static TestGame Start(int seed, Random dice) => (seed % 6) switch
    {
        1 => TestGame.Launch(seed),
        2 => TestGame.AtHome(loadout: FirstBase, reachedLevel: dice.Next(2), seed: seed, prepare: () =>
        {
            TutorialManager.IsUpgradeTutorialDone = TutorialManager.IsMergeTutorialDone = false;
            LeaveBattle(dice, mostCoins: 30);
        }),
        3 => TestGame.AtHome(Buildings(dice, dice.Next(25), level: 1), FirstBase, seed: seed, prepare: () =>
        {
            TutorialManager.IsMergeTutorialDone = false;
            LeaveBattle(dice, mostCoins: 100);
        }),

        // Hopelessly outgunned, for the sake of revives and defeats.
        4 => TestGame.AtHome(loadout: [null, "T0"], reachedLevel: dice.Next(8, 30), seed: seed),
        _ => Advanced(seed, dice, level: dice.Next(1, 14)),
    };

    /// <summary>A player with coins to spend and twins to merge, who has just come home from a victory.</summary>
    public static TestGame Advanced(int seed, Random dice, int level)
    {
        string?[] loadout = [.. Holdings.Config.SlotsUnlockAt
            .Select(unlocksAt => unlocksAt <= level ? Buildings(dice, 1, level)[0] : null)];
        return TestGame.AtHome(Buildings(dice, dice.Next(10, 40), level), loadout, level, seed: seed, prepare: () =>
        {
            // Random hands wreck a base, and it takes this many upgrades for the wreck to win now and then.
            int bought = dice.Next(120);
            PrefsHandler.SetUpgradeLevel(bought);
            for (int node = 0; node < bought; node++)
                PrefsHandler.Upgrade(Holdings.Config.UpgradeTree[node]!.Type);
            PrefsHandler.SoftCurrency = dice.Next(2, 10) * Holdings.Config.UpgradeTree[bought]!.Cost;
            LeaveBattle(dice, mostCoins: 200);
        });
    }

    private static void LeaveBattle(Random dice, int mostCoins)
    {
        PrefsHandler.LastCheckedFeatureLevel = int.Max(PrefsHandler.ReachedLevel - 1, 0);
        PrefsHandler.LastCollectedCurrency = dice.Next(mostCoins);
        PrefsHandler.CollectedExperience = dice.Next(500);
    }

    private static string[] Buildings(Random dice, int count, int level)
    {
        BuildingConfig[] kinds = [.. Holdings.Config.BuildingList.Where(kind => kind.UnlocksAt <= level)];
        return [.. dice.GetItems(kinds, count).Select(kind => $"{kind.ID}:{dice.Next(dice.Next(Theme.Tiers) + 1)}")];
    }
}
