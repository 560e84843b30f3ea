using static _Core.Game.Level.Wave.SubWave;

namespace Gravewatch.Game.Tests;

/// <summary>Small levels of a test's own, and short ways to the battle's managers.</summary>
internal static class Skirmish
{
    public static GameManager Battle => GameManager.Required;
    public static BattleUIManager Hud => BattleUIManager.Required;
    public static TWSessionRewardManager Catalogue => TWSessionRewardManager.Required;
    public static SessionRewardCardOffers Offer => SessionRewardCardOffers.Required;
    public static int CoinsPerWave => ConfigManager.Required.SoftCurrencyPerWave;

    /// <summary>Walks up to the base and falls to the first shot.</summary>
    public static UnitConfig Weakling { get; } =
        ZombieKind(new Unit.Stats { Health = 0.01f, Damage = 0, MovementSpeed = 3 });

    /// <summary>Cannot be stopped, and fells a building with one blow.</summary>
    public static UnitConfig Brute { get; } =
        ZombieKind(new Unit.Stats { Health = 1e8f, Damage = 1e6f, MovementSpeed = 3, AttackRange = 1.5f });

    /// <summary>Stays where it appears.</summary>
    public static UnitConfig Statue { get; } = ZombieKind(Arena.Dummy());

    public static LevelData Level(params Wave[] waves) => new()
    {
        DisplayName = "Skirmish",
        Style = TestGame.Content.All<LevelData>()[0].Style,
        Waves = [.. waves],
    };

    public static Wave WaveOf(UnitConfig kind, int count = 1) => WaveOf(new UnitGroup { Unit = kind, Count = count });

    public static Wave WaveOf(params UnitGroup[] groups) => new()
    {
        difficulty = TestGame.Content.Get<DifficultyData>("difficulty"),
        SubWaves = [new Wave.SubWave { units = [.. groups] }],
    };

    /// <summary>Fills the experience bar, and lets the cards open.</summary>
    public static void EarnOffer(this TestGame game)
    {
        ExperienceManager.Required.GainExperience(ExperienceManager.Required.RequiredExperience);
        game.Wait(0.6f);
    }

    /// <summary>Deals cards of the test's choosing; null leaves a place empty.</summary>
    public static void Deal(this TestGame game, params TWSessionRewardSO?[] cards)
    {
        game.Start(Offer.OfferReward(cards, onSetCard: null));
        game.Wait(0.6f);
    }

    public static TWSessionRewardSO Card(string name) => TestGame.Content.Get<TWSessionRewardSO>(name);

    /// <summary>Leaves nothing else in the pool.</summary>
    public static void OfferOnly(Func<TWSessionRewardSO, bool> allowed)
    {
        TWSessionRewardManager.PoolGenerationFilter = allowed;
        Catalogue.SetProgress(stage: 1000, wave: 3);
    }

    public static TWSessionRewardSO.SessionRewardValueDictionary Values(params (string Key, float Value)[] entries)
    {
        TWSessionRewardSO.SessionRewardValueDictionary values = [];
        foreach ((string key, float value) in entries)
            values.Add(key, new TWSessionRewardValue { ConstantValue = value });
        return values;
    }

    public static void Raze(this Building building) => building.TakeDamage(building.CurrentHealth, source: null);

    /// <summary>Taps a button of a panel that may still be springing open.</summary>
    public static void TapWhenOpen(this TestGame game, Button button)
    {
        game.Wait(0.6f);
        game.Tap(button);
    }

    public static List<_Core.General.UI.Reward> EndRows() =>
        [.. Hud.EndGame.rewardsParent.Entity.GetAllBelow<_Core.General.UI.Reward>()];

    private static UnitConfig ZombieKind(Unit.Stats stats) => new()
    {
        FrontSprite = Arena.Kind("walker").FrontSprite,
        BackSprite = Arena.Kind("walker").BackSprite,
        HealthBarSprite = Arena.Kind("walker").HealthBarSprite,
        FactionType = UnitConfig.Faction.Enemy,
        Stats = stats,
        SoftExperienceOnDeath = 3,
    };
}
