/*
 * Plays whole campaigns by stepping a launched game. PlayCampaign alternates Fight, which runs one
 * battle to its end panel and fills a new BattleRecord, with VisitHome, which completes the same
 * record, until the style's level or battle limit is met. During a battle, AnswerPanels deals with
 * the panel that has stopped time, and the style decides on revives and cards.
 */
namespace Gravewatch.Playtest;

/// <summary>A player. It reads what the screen shows, and acts only through the pointer.</summary>
internal sealed partial class Bot(TestGame game, PlayStyle style)
{
    private const float LongestBattle = 900;

    /// <summary>Plays as a new player, from an empty data folder.</summary>
    public static List<BattleRecord> PlayCampaign(PlayStyle style, int seed)
    {
        using var game = TestGame.Launch(seed);
        var bot = new Bot(game, style);
        game.WaitUntil(() => game.IsInBattle);
        List<BattleRecord> battles = [];
        while (true)
        {
            game.Step();
            battles.Add(bot.Fight());
            game.ContinueHome();
            bot.VisitHome(after: battles[^1]);
            // Checked after the visit home, so the last battle's record is complete too.
            if (PrefsHandler.ReachedLevel >= style.Levels || battles.Count >= style.Battles)
                return battles;
            game.StartBattle();
        }
    }

    /// <summary>Plays the battle that has just begun, until its end panel is up.</summary>
    public BattleRecord Fight()
    {
        // Must be created before the first step, because it reads the level, base and upgrades on
        // construction.
        var record = new BattleRecord();
        var stalls = new StallWatch();
        // A copy, so that the average health at the end covers the same buildings that the battle
        // began with.
        Building[] buildings = [.. DefenceManager.Required.Buildings];
        foreach (Building building in buildings)
            building.OnDie += () => record.BuildingsLost++;

        // The length is measured in game time, which stops behind panels; the deadline uses
        // RealNow, so a panel that never closes still runs into it.
        double start = Time.Now, deadline = Time.RealNow + LongestBattle;
        while (!game.IsBattleOver)
        {
            // Read before the step, since that step may bring the offer that ends the speech.
            bool wasSpeaking = game.IsSpeaking;
            game.Step();
            record.Stall ??= stalls.Look();
            record.LargestCrowd = int.Max(record.LargestCrowd, UnitManager.Required.ActiveEnemies.Count);
            record.OfferCutSpeechShort |= wasSpeaking && game.OfferedCards.Count > 0;
            AnswerPanels(record);
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Level {record.Level + 1} does not end. {record.Stall}");
        }

        record.Seconds = Time.Now - start;
        // At level index 3, a win shows as a ReachedLevel of at least 4.
        record.IsWon = PrefsHandler.ReachedLevel > record.Level;
        record.Experience = PrefsHandler.CollectedExperience;
        record.HealthLeft = buildings.Average(building => building.CurrentHealth / building.CurrentStats.Health);
        return record;
    }

    // The blow that fills the bar can also end the battle, so the panels are answered from the front one back.
    private void AnswerPanels(BattleRecord record)
    {
        if (Time.Scale > 0)
            return;
        // Gives the end panel two frames to appear before anything behind it is tapped.
        game.Step(2);
        if (game.IsBattleOver)
            return;
        if (BattleUIManager.Required.ReviveController is { Entity.IsActive: true } panel)
            AnswerRevive(panel, record);
        else if (game.OfferedCards.Count > 0)
            PickCard(record);
    }

    private void AnswerRevive(ReviveController panel, BattleRecord record)
    {
        game.Wait(1);
        game.Tap(style.Revives ? panel.rewardedVideoButton : panel.quitButton);
        game.WaitUntil(() => !panel.Entity.IsActive);
        record.Revived = style.Revives;
    }

    private void PickCard(BattleRecord record)
    {
        List<TWSessionRewardSO> cards = [.. game.OfferedCards.Select(card => card.Reward!)];
        // Equal worths go to the card offered first.
        TWSessionRewardSO choice =
            (style.PicksWorstCard ? cards.MinBy(CardJudge.Worth) : cards.MaxBy(CardJudge.Worth))!;
        record.CardsOffered.AddRange(cards.Select(card => card.Name));
        record.CardsPicked.Add(choice.Name);
        game.PickCard(cards.IndexOf(choice));
    }
}
