namespace Gravewatch.Playtest;

/// <summary>Plays the game and photographs its screens.</summary>
internal static class Shots
{
    private static readonly string[] FullBase = ["T1:1", "T0:4", "D0:2", "T2", "T3:3", "T5:1", "D1"];

    public static bool Run(string folder)
    {
        using var camera = new Photographer(folder);
        Home(camera);
        Battle(camera);
        Console.WriteLine($"shots: written to {folder}");
        return true;
    }

    private static void Home(Photographer camera)
    {
        using var game = TestGame.AtHome(["T0", "T0", "T4:2", "T6:1", "D0", "T3:4"], FullBase[..4], reachedLevel: 5);
        game.Wait(1);
        camera.Take("home");
        foreach (FooterController.Type tab in (FooterController.Type[])[FooterController.Type.Base, FooterController.Type.Upgrade])
        {
            game.Tap(HomeUIManager.Required.FooterController.FooterButtons[tab]);
            game.Wait(1);
            camera.Take(tab.ToString().ToLowerInvariant());
        }

        game.Tap(HomeUIManager.Required.SettingsButton);
        game.Wait(1);
        camera.Take("settings_home");
    }

    private static void Battle(Photographer camera)
    {
        using var game = TestGame.InBattle(FullBase, reachedLevel: 29);
        game.Wait(7);
        camera.Take("battle");
        game.WaitUntil(() => SessionRewardCardOffers.Required.OffersShown);
        game.Wait(1);
        camera.Take("offer");
        GameManager.Required.EndGame(isWin: true, abandoned: false);
        game.Wait(1);
        camera.Take("victory");
    }
}
