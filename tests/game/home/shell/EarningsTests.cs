/*
 * Checks that coins, experience and buildings owed from a battle reach the player once the home
 * screen is up. BackFromBattle writes the owed amounts to the save, and each test then steps
 * frames or waits while shares land. Coins and experience move from an owed field to a paid one,
 * so the tests watch the sum of the two, while buildings go to the saved inventory at once and
 * only their pictures fly. Interruptions such as quitting, starting a battle or opening the
 * settings must neither lose nor double a payment.
 */
namespace Gravewatch.Game.Tests;

public sealed class EarningsTests
{
    /// <summary>
    /// The expected shares fit a third rounded to the nearest whole, with the last share taking the
    /// rest: 5 gives 2, 2 and 1, and 10 gives 3, 3 and 4. For 2 coins that rest is zero, so only
    /// two shares land.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2, 1, 1)]
    [InlineData(4, 1, 1, 2)]
    [InlineData(5, 2, 2, 1)]
    [InlineData(10, 3, 3, 4)]
    public void Coins_land_in_up_to_three_shares_each_moving_from_what_is_owed(int coins, params int[] shares)
    {
        using TestGame game = BackFromBattle(coins);
        List<int> landed = [];
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.Equal(coins, PrefsHandler.SoftCurrency + PrefsHandler.LastCollectedCurrency);
            // The sum of the landed shares is the balance seen last, so the difference is what
            // this frame added. Two shares landing in one frame would be recorded as one and fail
            // the comparison below.
            if (PrefsHandler.SoftCurrency > landed.Sum())
                landed.Add(PrefsHandler.SoftCurrency - landed.Sum());
        }

        Assert.Equal(shares, landed);
        Assert.Equal(shares.Length, game.Sounds.Count(sound => sound.Clip == SoundConfig.Required.ItemCollectSound));
        Assert.Equal($"{coins}", game.Home.NavigationController.softCurrency!.currencyText.Text);
    }

    [Fact]
    public void Found_buildings_are_saved_before_their_pictures_fly_to_the_base_tab()
    {
        using TestGame game = BackFromBattle(found: ["T0", "D0:1", "T0"]);
        Assert.Equal(["T0", "D0:1", "T0"], game.SavedInventory);
        Assert.Equal(3, game.Items.Count);
        // Once this key is gone, a later launch finds nothing to grant a second time.
        Assert.False(Platform.Save.KeyExists(SaveKeys.BuildingsCollected));

        game.Wait(0.5f);
        Assert.Equal(3, TestGame.Active<SpriteTarget>().Count(sprite => sprite.Target == game.BaseTab.Transform));
        game.Wait(1);
        Assert.Empty(TestGame.Active<SpriteTarget>());
    }

    // Before the sprites appear, while all fly, between two landings, and after the last.
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(64)]
    [InlineData(90)]
    public void Playing_or_quitting_during_the_fly_in_pays_everything_once(int frames)
    {
        foreach (bool quits in (bool[])[false, true])
        {
            using TestGame game = BackFromBattle(coins: 100, experience: 10, found: ["D0"]);
            game.Step(frames);
            if (quits)
            {
                game.Relaunch();
                game.Wait(2);
            }
            else
            {
                // No waiting here, unlike after a relaunch: whatever is still in flight has to be
                // paid by the time the battle has started.
                game.StartBattle();
            }

            Assert.Equal((100, 0), (PrefsHandler.SoftCurrency, PrefsHandler.LastCollectedCurrency));
            Assert.Equal((10, 0), (PrefsHandler.Experience, PrefsHandler.CollectedExperience));
            Assert.Equal(["D0"], game.SavedInventory);
        }
    }

    [Fact]
    public void Experience_stays_owed_until_it_lands()
    {
        using TestGame game = BackFromBattle(experience: 10);
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.Equal(10, PrefsHandler.Experience + PrefsHandler.CollectedExperience);
        }
    }

    /// <summary>
    /// Nine coins make three shares of 3. After 0.1 seconds none has set off, so none lands under
    /// the panel; after 0.6 seconds all have, and they finish although it is open.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.6f, 9)]
    public void Under_the_settings_only_the_flights_that_have_begun_go_on(float delay, int landed)
    {
        using TestGame game = BackFromBattle(coins: 9);
        game.Wait(delay);
        game.Tap(game.Home.SettingsButton);
        game.Wait(2);
        Assert.Equal(landed, PrefsHandler.SoftCurrency);

        game.Tap(game.Home.SettingsController.exitButton);
        game.Wait(2);
        Assert.Equal(9, PrefsHandler.SoftCurrency);
    }

    /// <summary>
    /// 260 points pay 100 for level 2 and 150 for level 3, which leaves 10. Past the listed steps
    /// the next one costs the last plus the default, 150 + 50 = 200. A maximum of 2 stops at the
    /// level shown as 3, where the remaining 650 fill the bar.
    /// </summary>
    [Theory]
    [InlineData(260, -1, "3", "10/200", 0.05f)]
    [InlineData(100, -1, "2", "0/150", 0)]
    [InlineData(900, 2, "3", "650/650", 1)]
    public void Experience_raises_the_level_as_often_as_it_can_up_to_the_maximum(
        int experience, int maxLevel, string level, string fraction, float fill)
    {
        using TestGame game = BackFromBattle(experience: experience);
        // The tree has to be replaced before the wait, while the experience is still owed, or the
        // level-ups would use the game's own steps.
        XPManager.Required.Author(nameof(XPManager.ExperienceTree), new TWExperienceBranch
        {
            Experiences = [new() { RequiredExperience = 100 }, new() { RequiredExperience = 150 }],
            DefaultExperience = new() { RequiredExperience = 50 },
            MaxLevel = maxLevel,
        });
        game.Wait(2);

        ExperienceController bar = game.Home.ExperienceController;
        Assert.Equal(
            (level, fraction, fill), (bar.playerLevelText.Text, bar.ExperienceText.Text, bar.experienceBar.Progress));
    }

    private static TestGame BackFromBattle(int coins = 0, int experience = 0, string[]? found = null) =>
        TestGame.AtHome(loadout: ["T0"], prepare: () =>
        {
            (PrefsHandler.LastCollectedCurrency, PrefsHandler.CollectedExperience) = (coins, experience);
            Platform.Save.Save(SaveKeys.BuildingsCollected, (found ?? []).Select(TestGame.Owned).ToList());
        });
}
