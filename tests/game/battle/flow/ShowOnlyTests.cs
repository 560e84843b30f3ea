using System.Globalization;
using System.Text;

namespace Gravewatch.Game.Tests;

/// <summary>What is only for show, however it is drawn or left out, never changes how a battle goes.</summary>
public sealed class ShowOnlyTests
{
    /// <summary>Deployers beside towers, so that both doors and shots come into it.</summary>
    private static readonly string[] Base = ["T0:3", "D0:3", "T2:3", "D1:3", "T1:3", "T3:3", "T5:3"];

    private const float LongestBattle = 120;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 3)]
    [InlineData(6, 4)]
    public void A_battle_goes_the_same_without_particles_with_other_show_draws_and_without_numbers(
        int level, int seed)
    {
        string shown = Digest(level, seed);
        Assert.Equal(shown, Digest(level, seed, host: options => options with { ShowsParticles = false }));
        Assert.Equal(shown, Digest(level, seed, host: options => options with { ShowSeed = seed + 100 }));
        Assert.Equal(shown, Digest(level, seed, withoutNumbers: true));
    }

    /// <summary>
    /// Plays until the end or a time, taking the cards in a turn that each seed starts elsewhere and the revive on odd
    /// seeds, so that the rewards' rules and a base healed to full come into it.
    /// </summary>
    private static string Digest(
        int level, int seed, Func<RuntimeOptions, RuntimeOptions>? host = null, bool withoutNumbers = false)
    {
        using var game = TestGame.InBattle(Base, reachedLevel: level, seed: seed, host: host);
        if (withoutNumbers)
            ObjectPooler.Required.PoolDictionary!.Remove(typeof(ValueIndicator));
        Building[] buildings = [.. DefenceManager.Required.Buildings];
        int frames = 0, cards = 0;
        game.Stepped += () => frames++;
        while (!game.IsBattleOver && Time.Now < LongestBattle)
        {
            game.Step();
            if (BattleUIManager.Required.ReviveController is { Entity.IsActive: true } revive)
            {
                if (seed % 2 == 1)
                {
                    game.TapWhenOpen(revive.rewardedVideoButton);
                    game.WaitUntil(() => !Platform.Videos.IsPlaying);
                }
                else
                {
                    game.Wait(1);
                    game.Tap(revive.quitButton);
                }
            }
            else if (game.OfferedCards.Count > 0)
            {
                game.PickCard((cards + seed) % game.OfferedCards.Count);
                cards++;
            }
        }

        var digest = new StringBuilder();
        digest.Append(CultureInfo.InvariantCulture, $"{frames} frames, {cards} cards, ");
        digest.Append(CultureInfo.InvariantCulture, $"{PrefsHandler.LastCollectedCurrency} coins, health");
        foreach (Building building in buildings)
            digest.Append(CultureInfo.InvariantCulture, $" {building.CurrentHealth:R}:{building.InGameLevel}");
        foreach (Unit unit in UnitManager.Required.ActiveUnits)
        {
            Vector2 place = unit.Position;
            digest.Append(CultureInfo.InvariantCulture, $"; {place.X:R} {place.Y:R} {unit.CurrentHealth:R}");
        }

        return digest.ToString();
    }
}
