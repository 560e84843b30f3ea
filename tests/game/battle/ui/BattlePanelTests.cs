/*
 * Brings battles to the point where a panel or the gain line shows, and checks what the player
 * reads there and what stands in the save. Finds go straight into Battle.collectedBuildings, from
 * which EndGame makes both the rows of the end panel and the saved list. Animated panels need game
 * time to settle, so the tests wait before AssertReadable measures the labels.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class BattlePanelTests
{
    [Fact]
    public void Found_buildings_are_grouped_by_tier_and_kind_in_the_order_found_and_saved_one_by_one()
    {
        string[] found = ["T1:1", "T0", "D0:1", "T0", "T0:1", "T1:1"];
        using var game = Arena.Around("T0");
        Battle.collectedBuildings.AddRange(found.Select(TestGame.Owned));
        Battle.EndGame(isWin: false, abandoned: false);

        // The first two rows are no buildings. After them come the finds marked ":1" in the order
        // first met, and then the two plain T0, although a T0 was found second.
        Assert.Equal(["x0", "x0", "x2", "x1", "x1", "x2"], EndRows().Select(row => row.rewardAmount.Text));
        Assert.Equal(
            new[] { "T1:1", "D0:1", "T0:1", "T0" }.Select(TestGame.Owned)
                .Select(building => (building.Config.Sprite, Library.TierArt("ui/item")[building.Tier])),
            EndRows().Skip(2).Select(row => (row.rewardImage.Sprite!, row.rewardTierBackground.Sprite!)));
        Assert.Equal(found, Saved().Select(TestGame.Describe));
    }

    [Fact]
    public void A_battle_without_finds_replaces_an_earlier_battle_s()
    {
        using var game = TestGame.InBattle(level: Level(),
            prepare: () => Platform.Save.Save("BuildingsCollected", new List<BuildingData> { TestGame.Owned("T0") }));

        // EndGame is not called here: the old list has to be gone as soon as the battle has been
        // set up.
        Assert.Empty(Saved());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_panel_stays_on_the_screen_with_a_different_find_after_every_wave(bool isWin)
    {
        using var game = Arena.Around("T0");
        int mostFinds = TestGame.Content.All<LevelData>().Max(level => level.Waves.Count) + 1;
        List<BuildingConfig> kinds = Library.Config.BuildingList;
        // Index and quotient make each pair unique, so no finds merge and the panel gets its
        // longest list. With 4 kinds, i = 5 gives kinds[1] and 1.
        Battle.collectedBuildings.AddRange(
            Enumerable.Range(0, mostFinds).Select(i => new BuildingData(kinds[i % kinds.Count], i / kinds.Count)));
        PrefsHandler.CollectedExperience = 99_999;
        Battle.EndGame(isWin, abandoned: false);
        game.Wait(3);

        AssertReadable(Hud.EndGame.Entity);
        Assert.All(EndRows(), row => Assert.Equal(1, row.Transform.LocalScale.X));
        game.ContinueHome();
    }

    [Fact]
    public void The_display_and_the_revive_and_settings_panels_clip_no_text()
    {
        using var game = TestGame.InBattle(level: Level([.. Enumerable.Repeat(WaveOf(Statue), 20)]));
        Battle.CurrentWave = 19;
        // CurrentWave is set directly, so the text is refreshed by hand to show the two-digit
        // wave.
        Hud.UpdateWaveText();
        ExperienceManager.Required.RequiredExperience = 9999;
        ExperienceManager.Required.GainExperience(9000);
        Hud.ReviveController.ShowRevivePanel();
        Hud.SettingsController.ShowSettings();
        game.Wait(1);

        Assert.All([Hud.Entity, Hud.ReviveController.Entity, Hud.SettingsController.Entity], AssertReadable);
        Assert.False(Hud.Navigation.softCurrency!.Entity.IsActive);
    }

    [Fact]
    public void The_gain_line_rises_holds_and_fades_and_a_second_gain_starts_it_over()
    {
        using var game = Arena.Around("T0");
        Label line = Hud.RewardGainText.labelText;
        UiRect rect = line.Entity.Rect;
        float rest = rect.AnchoredPosition.Y;
        Catalogue.GainSessionReward("Pistol_Range");
        game.Wait(1.4f);

        Catalogue.GainSessionReward("Pistol_Power");
        Assert.Equal(
            ("+ " + Card("Pistol_Power").DisplayName, rest - 50, 0.5f),
            (line.Text, rect.AnchoredPosition.Y, rect.LocalScale.X));
        // Had the second gain not started the line over, 2.8 s would have passed by now and it
        // would have faded, as it does 2.1 s after a gain.
        game.Wait(1.4f);
        Assert.Equal((1, rest, 1), (line.Color.A, rect.AnchoredPosition.Y, rect.LocalScale.X));
        game.Wait(0.7f);
        Assert.Equal(0, line.Color.A);
    }

    private static List<BuildingData> Saved() => Platform.Save.Load<List<BuildingData>>("BuildingsCollected");

    /// <summary>
    /// Takes in active labels alone. On a screen 1920 high, a label 100 high may begin at 1820 at
    /// most, so that its far edge is still inside.
    /// </summary>
    private static void AssertReadable(Entity panel) =>
        Assert.All(panel.GetAllBelow<Label>().Where(label => label.Entity.IsActive), label =>
        {
            Assert.False(label.Overflows, label.Text);
            Assert.InRange(label.Entity.Rect.ScreenRect.Min.Y, 0, 1920 - label.Entity.Rect.Size.Y);
        });
}
