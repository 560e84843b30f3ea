/*
 * Checks that idle home tabs and a paused battle allocate no managed memory per frame. A test
 * brings the game into the state in question and leaves the measuring to AllocatedOnceSettled,
 * which runs the same frames twice and counts the second run.
 */
namespace Gravewatch.Game.Tests;

public sealed class AllocationTests
{
    private const int Frames = 600;

    private static readonly string[] FullBase = ["T1", "T0", "D0", "T2", "T3", "T5", "T6"];

    [Theory]
    [InlineData(FooterController.Type.Home)]
    [InlineData(FooterController.Type.Base)]
    [InlineData(FooterController.Type.Upgrade)]
    public void An_idle_home_screen_allocates_nothing(FooterController.Type tab)
    {
        using var game = TestGame.AtHome(inventory: ["T0", "T0", "D1"], FullBase, reachedLevel: 9);
        game.Open(game.Home.FooterController.FooterButtons[tab]);

        Assert.Equal(0, AllocatedOnceSettled(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_paused_by_the_settings_or_an_offer_allocates_nothing(bool byOffer)
    {
        using var game = TestGame.InBattle(FullBase, reachedLevel: 5);
        // Waiting for a wounded enemy makes sure that the pause falls in the midst of a fight.
        game.WaitUntil(() => UnitManager.Required.ActiveEnemies.Exists(enemy => !enemy.IsMaxHealth));
        if (byOffer)
            ExperienceManager.Required.LevelUp();
        else
            game.Tap(BattleUIManager.Required.SettingsButton);

        Assert.Equal(0, Time.Scale);
        Assert.Equal(0, AllocatedOnceSettled(game));
    }

    private static long AllocatedOnceSettled(TestGame game)
    {
        // Takes up what is allocated once, such as caches filled on first use, before the count
        // begins.
        StepAndDraw(game);
        // The counter covers the current thread only, so allocations on other threads do not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        StepAndDraw(game);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void StepAndDraw(TestGame game)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            game.Step();
            game.Runtime.Draw();
        }
    }
}
