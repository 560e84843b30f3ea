namespace Gravewatch.Playtest;

/// <summary>A player on the last level of the campaign, with every slot filled and the upgrades bought.</summary>
internal static class LateGame
{
    private const int Level = 9;
    private const int LongestBattleInFrames = 60 * 60 * 10;

    private static readonly string[] Loadout = ["T1:4", "T0:4", "D0:4", "T2:4", "T3:4", "T5:4", "T4:4"];

    private static UpgradeTree Path => TestGame.Content.All<UpgradeTree>().Single();

    public static TestGame AtHome() => TestGame.AtHome(inventory: Loadout, Loadout, Level, BuyUpgrades);

    public static TestGame InBattle(int seed = 1) =>
        TestGame.InBattle(Loadout, reachedLevel: Level, prepare: BuyUpgrades, seed: seed);

    /// <summary>Lets the base take any beating, so that what is measured does not hang on the game's balance.</summary>
    public static void Fortify()
    {
        foreach (Building building in DefenceManager.Required.Buildings)
        {
            building.SessionHPMultiplier = 10_000;
            building.RecalculateStats();
        }
    }

    /// <summary>Plays a fresh battle up to its victory panel, taking the first card of every offer.</summary>
    public static void Win(TestGame game, Action afterFrame)
    {
        game.Step();
        Fortify();
        SessionRewardCardOffers offer = SessionRewardCardOffers.Required;
        for (int frame = 0; !game.IsBattleOver; frame++)
        {
            if (frame > LongestBattleInFrames)
                throw new TimeoutException("The battle does not end.");
            if (offer.OffersShown && offer.cards[0].button.TakesClicks)
                game.Tap(offer.cards[0]);
            game.Step();
            afterFrame();
            game.ForgetRecords();
        }

        if (GameManager.Required.CurrentWave < GameManager.Required.CurrentLevel.Waves.Count)
            throw new InvalidOperationException("The battle ended before its last wave.");
    }

    /// <summary>Leaves the victory panel for the same home as before: the same level, and no pile of finds.</summary>
    public static void GoHome(TestGame game)
    {
        PrefsHandler.ReachedLevel = PrefsHandler.CurrentLevel = Level;
        Platform.Save.Save(SaveKeys.InventoryItems, Loadout.Select(TestGame.Owned).ToList());
        game.ContinueHome();
        game.Wait(3);
        game.DismissNewFeatures();
    }

    /// <summary>Stores the first nodes of the upgrade path as bought.</summary>
    public static void BuyUpgrades(int count)
    {
        for (int node = 0; node < count; node++)
            PrefsHandler.Upgrade(Path[node]!.Type);
        PrefsHandler.SetUpgradeLevel(count);
    }

    private static void BuyUpgrades() => BuyUpgrades(Path.Upgrades.Length);
}
