/*
 * Takes the pictures that need a battle. Each method starts a game of its own and disposes of it,
 * so none depends on what another left behind. Victory and Defeat play on until a wanted moment
 * comes up and let a Bot finish the fight. The others stage their scene directly, by spawning
 * units or starting an offer. WithoutOffers keeps the kills in staged scenes from bringing up
 * cards.
 */
namespace Gravewatch.Playtest;

/// <summary>Fights a battle to victory and another to defeat, and stages the cases that play seldom brings.</summary>
internal static class BattleShots
{
    private const int CrowdSize = 100;
    private const int MarchFrames = 480;

    /// <summary>
    /// One building per slot, in slot order, each with its tier after the colon.
    /// </summary>
    private static readonly string[] Loadout = ["T1:2", "T0:4", "D0:2", "T2:3", "T3:3", "T5:1", "D1:2"];

    public static void Take(Photographer camera)
    {
        Victory(camera);
        Defeat(camera);
        HundredUnits(camera);
        Boss(camera);
        LongestCards(camera);
        Stars(camera);
    }

    private static void Victory(Photographer camera)
    {
        using var game = TestGame.InBattle(Loadout, reachedLevel: 9, prepare: () => LateGame.BuyUpgrades(count: 30));
        camera.TakeWhen(game, "offer", () => game.OfferedCards.Count > 0 && GameManager.Required.CurrentWave > 1, 35);
        // Twelve enemies with the gain text nearly opaque here, then twice as many with the text
        // faded for the next picture, so that the two differ clearly.
        camera.TakeWhen(game, "battle_reward", () => IsFighting(12) && IsGainShown(), frames: 10);
        camera.TakeWhen(game, "battle_late", () => IsFighting(24) && !IsGainShown());
        game.Step();
        // Fortified only after the pictures of the fight are taken, so that they show the base
        // under ordinary conditions and the bot's victory is still assured.
        LateGame.Fortify();
        new Bot(game, PlayStyle.Sensible).Fight();
        game.Wait(1.5f);
        camera.Take("victory");

        // A battle halted by a panel has a time scale of 0 and doesn't count, however many enemies
        // stand on the field.
        static bool IsFighting(int zombies) => Time.Scale > 0 && UnitManager.Required.ActiveEnemies.Count >= zombies;
        static bool IsGainShown() => BattleUIManager.Required.RewardGainText.labelText.Color.A > 0.9f;
    }

    private static void Defeat(Photographer camera)
    {
        // Two low buildings and an empty first slot are meant to lose, which brings up the revive
        // panel and then the defeat.
        using var game = TestGame.InBattle([null, "T0:1", "D0:1"], reachedLevel: 3);
        game.Wait(4);
        game.Tap(BattleUIManager.Required.SettingsButton);
        game.Wait(1);
        camera.Take("settings_battle");
        // The settings have to be closed before the battle can go on to the revive.
        game.TapButton("icons/close");

        camera.TakeWhen(game, "revive", () => BattleUIManager.Required.ReviveController.Entity.IsActive, frames: 45);
        camera.TakeWhen(game, "video", () => Platform.Videos.IsPlaying, frames: 150);
        new Bot(game, PlayStyle.Sensible).Fight();
        game.Wait(1.5f);
        camera.Take("defeat");
    }

    /// <summary>The last level's own mix of zombies, all at once and from both ends, against a full base.</summary>
    private static void HundredUnits(Photographer camera)
    {
        using var game = TestGame.InBattle(Loadout, reachedLevel: 9);
        LateGame.Fortify();
        GameManager battle = GameManager.Required;
        // Repeats each unit as often as its group counts it, so a random pick keeps the level's
        // proportions: a group of 9 is drawn three times as often as a group of 3.
        UnitConfig[] zombies = [.. battle.CurrentLevel.Waves.SelectMany(wave => wave.SubWaves)
            .SelectMany(part => part.units).SelectMany(group => Enumerable.Repeat(group.Unit, group.Count))];
        UnitManager units = UnitManager.Required;
        // Runs for at least 480 frames, and longer if the crowd isn't complete by then. With one
        // unit every third frame, an empty field takes about 300 frames to fill, which leaves the
        // rest for marching. Units that die are replaced, and the loop ends only with the full
        // number on the field.
        for (int frame = 0; frame < MarchFrames || units.ActiveUnits.Count < CrowdSize; frame++)
        {
            if (frame % 3 == 0 && units.ActiveUnits.Count < CrowdSize)
                units.Spawn(zombies.PickRandom()!, battle.spawnAreas.PickRandom()!.GetRandomPoint().Extend());
            WithoutOffers(() => game.Step());
        }

        camera.Take("battle_100_units");
    }

    private static void Boss(Photographer camera)
    {
        using var game = TestGame.InBattle(Loadout, reachedLevel: 9);
        game.Wait(1);
        Unit boss = UnitManager.Required.Spawn(TestGame.Content.Get<UnitConfig>("boss"), new Vector3(0.8f, -8, 0));
        game.Wait(0.3f);
        camera.Take("battle_boss_arrival");
        game.Wait(2);
        // The boss's death would earn experience, and an offer would then cover the picture.
        WithoutOffers(boss.Die);
        game.Wait(0.2f);
        camera.Take("battle_boss_death");
    }

    private static void LongestCards(Photographer camera)
    {
        using var game = TestGame.InBattle(Loadout, reachedLevel: 9);
        IReadOnlyList<TWSessionRewardSO> cards = TestGame.Content.All<TWSessionRewardSO>();
        // Two cards with the longest details and one with the longest name, to show how the layout
        // copes with the most text.
        TWSessionRewardSO[] longest =
        [
            .. cards.OrderByDescending(card => card.Details().Length).Take(2),
            cards.MaxBy(card => card.DisplayName.Length)!,
        ];
        // Starts the offer directly with chosen cards, where play would have to earn one and draw
        // at random.
        game.Start(SessionRewardCardOffers.Required.OfferReward(longest, onSetCard: null));
        game.Wait(1);
        camera.Take("offer_longest");
    }

    /// <summary>A card taken twice, one with a limit of two taken once, and one that can be taken only once.</summary>
    private static void Stars(Photographer camera)
    {
        using var game = TestGame.InBattle(Loadout, reachedLevel: 9);
        TWSessionRewardManager catalogue = TWSessionRewardManager.Required;
        TWSessionRewardSO[] cards = [.. new[] { "Pistol_Power", "Grenade_DamageRadius", "Grenade_Slow" }
            .Select(key => catalogue.SessionRewards[key])];
        // The gains come before the offer, so that the cards already show them when they are laid
        // out.
        catalogue.GainSessionReward(cards[0]);
        catalogue.GainSessionReward(cards[0]);
        catalogue.GainSessionReward(cards[1]);
        game.Start(SessionRewardCardOffers.Required.OfferReward(cards, onSetCard: null));
        game.Wait(1);
        camera.Take("offer_stars");
    }

    /// <summary>The kills count for nothing, so that no offer covers the field.</summary>
    private static void WithoutOffers(Action fight)
    {
        ExperienceManager experience = ExperienceManager.Required;
        // From the lowest int, no number of kills in a scene gets near the next offer. Afterwards
        // experience starts again from 0, not from its former value, and the bar is redrawn to
        // match.
        experience.CurrentExperience = int.MinValue;
        fight();
        experience.CurrentExperience = 0;
        experience.SetExperienceBarValue();
    }
}
