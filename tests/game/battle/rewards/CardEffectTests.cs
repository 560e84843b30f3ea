/*
 * Holds each card against its own text by measuring one battle with the card and one without.
 * EffectOf picks from the key a probe and a way to express the change, Measure runs the probe in a
 * fresh game, and Figures reads the promised number from the card's details. The probes that take
 * more than an expression are in the other part of this class. Two further tests cover the frost
 * shells and the double bullet's follow-up.
 */
using System.Text.RegularExpressions;
using static Gravewatch.Game.Tests.Arena;
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

/// <summary>Measures a battle with a card and one without, and holds the change against the card's text.</summary>
public sealed partial class CardEffectTests
{
    /// <summary>
    /// With 1000 trials a measured chance scatters by at most about 1.6 points (one standard
    /// deviation), well inside the tolerance of 5 that Chance sets.
    /// </summary>
    private const int Trials = 1000;

    private static readonly Dictionary<string, string> BuildingsByWord = new()
    {
        ["Pistol"] = "T0",
        ["SoldierHQ"] = "D0",
        ["Plasma"] = "T1",
        ["Grenade"] = "T2",
        ["Fire"] = "T3",
        ["Rifle"] = "T4",
        ["ArmoredSoldierHQ"] = "D1",
        ["Missile"] = "T5",
    };

    /// <summary>
    /// Taken from the enum, so a new key is tested without being listed here, and fails in EffectOf
    /// until a probe exists for it.
    /// </summary>
    public static TheoryData<string> Keys => [.. Enum.GetNames<SessionRewardHandler.KeyCode>()];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_card_does_what_its_text_says(string key)
    {
        Effect effect = EffectOf(key);
        float figure = Figures(Card(key))[0];
        float without = Measure(key, effect, picked: false), with = Measure(key, effect, picked: true);

        // Needed beside the comparison below, because a figure smaller than the tolerance would
        // pass there even if the card did nothing.
        Assert.NotEqual(without, with);
        Assert.Equal(figure, effect.Change(without, with), effect.Tolerance);
    }

    [Fact]
    public void Frost_shells_look_different_and_wear_off_when_the_card_says()
    {
        using var game = Around("T2");
        Catalogue.GainSessionReward("Grenade_Slow");
        Assert.Same(Centre.Config.ProjectileConfig["Slow"], Centre.currentProjectileConfig);

        Unit zombie = Zombie(0, -30);
        // Applied by hand, so the start of the slowdown is known exactly and no shot has to be
        // awaited.
        Centre.ApplyEffect(zombie);
        double start = Time.Now;
        game.WaitUntil(() => Pace(zombie) == 1);
        // The second green figure in this card's text is the duration in seconds; the first is the
        // strength.
        Assert.Equal(Figures(Card("Grenade_Slow"))[1], Time.Now - start, tolerance: 0.1);
    }

    [Fact]
    public void The_double_bullet_s_follow_up_adds_what_it_says()
    {
        using var game = Around("T0");
        TWSessionRewardSO first = Card("Pistol_DoubleBullet"), second = first.NextReward!;
        Catalogue.GainSessionReward(first);
        game.Deal(second);
        game.PickCard();

        Assert.Equal(1 + Figures(first)[0] + Figures(second)[0], Centre.ProjectileCount);
    }

    /// <summary>
    /// Matches the words between the underscores from top to bottom, so the first fitting arm wins;
    /// a leading .. allows any number of words before the last. Frequency is a gap between actions,
    /// hence the reciprocals: a gap cut to 0.8 gives 1 / 0.8 = 1.25, a rise of 25 percent.
    /// </summary>
    private static Effect EffectOf(string key) => key.Split('_') switch
    {
        ["Building", _] => Adds(_ => Centre.InGameLevel),
        [_, "Power"] => Raises(game => FirstHit(game).Lost()),
        [_, "Range" or "DamageRadius"] => Raises(_ => Centre.CurrentTowerStats!.Range),
        [_, "Duration"] => Raises(_ => Centre.CurrentStats.Duration),
        [_, "Frequency" or "AutoFire"] => Raises(_ => 1 / Centre.CurrentStats.Frequency),
        [_, "CooldownReduction"] => Raises(_ => 1 / Centre.CurrentStats.Cooldown),
        [_, "BiggerRadius"] => Raises(_ => Centre.ProjectileSize),
        [_, "DoubleBullet" or "ExtraProjectiles"] => Adds(_ => Centre.ProjectileCount),
        [_, "MoreTargets"] => Adds(TargetsHit),
        [_, "Slow"] => Cuts(game => Pace(FirstHit(game))),
        [_, "UnitHP"] => Raises(_ => Release()[^1].CurrentHealth),
        [_, "UnitFrequency"] => Cuts(_ => 1 / Release()[^1].CurrentStats.AttackSpeed),
        [_, "DoubleSpawn"] => Chance(() => Release().Length == 2),
        [_, "MoreEXP"] => Raises(_ => ExperienceFromAKill()),
        [_, "MoreDMGToNear"] => Raises(_ => Strike(Zombie(0, 3), 100).Lost()),
        [.., "HP"] => Raises(_ => Centre.CurrentStats.Health),
        [.., "Heal"] => Adds(_ => 100 * Centre.CurrentHealth / Centre.CurrentStats.Health),
        [.., "ReflectDMG"] => Adds(_ => PercentReflected()),
        [.., "ExplodeOnDie"] => Adds(_ => BlastOfASoldierWithHundredHealth()),
        [.., "Dodge"] => Chance(() => Strike(Soldier(0, -3), 1).IsMaxHealth),
        _ => throw new ArgumentException($"Nothing measures {key}."),
    };

    private static float Measure(string key, Effect effect, bool picked)
    {
        // Words that name no building give null, which Max passes over: Building_Pistol leads to
        // T0, and General_MoreEXP, with no match at all, to D0.
        using var game = Around(key.Split('_').Select(BuildingsByWord.GetValueOrDefault).Max() ?? "D0");
        // Leaves a thousandth of the health, so that a heal has room to show in full. It happens
        // in both battles, so they differ only by the card.
        Centre.TakeDamage(Centre.CurrentHealth * 0.999f, source: null);
        if (picked)
        {
            game.Deal(Card(key));
            game.PickCard();
        }

        return effect.Probe(game);
    }

    private static float[] Figures(TWSessionRewardSO card) =>
        [.. GreenFigure().Matches(card.Details()).Select(match => float.Parse(match.Groups[1].Value))];

    /// <summary>
    /// The plus sign is matched but kept out of the group, and the match ends at the first
    /// character that is no digit, point or comma.
    /// </summary>
    [GeneratedRegex(@"<color=#5CE25B>\+?([\d.,]+)")]
    private static partial Regex GreenFigure();

    private static Effect Adds(Func<TestGame, float> probe) => new(probe, (without, with) => with - without);

    /// <summary>
    /// In percent of the value without the card: 10 to 12.5 gives 25.
    /// </summary>
    private static Effect Raises(Func<TestGame, float> probe) =>
        new(probe, (without, with) => 100 * (with / without - 1));

    /// <summary>
    /// The loss as a positive percentage: 1 to 0.7 gives 30.
    /// </summary>
    private static Effect Cuts(Func<TestGame, float> probe) =>
        new(probe, (without, with) => 100 * (1 - with / without));

    /// <summary>
    /// Turns the share of successes into percent, so 250 of 1000 count as 25, and reports the
    /// points gained.
    /// </summary>
    private static Effect Chance(Func<bool> happens) =>
        Adds(_ => 100f * Enumerable.Range(0, Trials).Count(_ => happens()) / Trials) with { Tolerance = 5 };

    /// <param name="Change">Puts the difference in the terms of the card's figure.</param>
    private sealed record Effect(Func<TestGame, float> Probe, Func<float, float, float> Change, float Tolerance = 0.2f);
}
