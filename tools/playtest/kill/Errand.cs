/*
 * Plays one battle and the visit home after it, calling back after each step of the game. Rehearse
 * uses that to list the changes of state with their frames and likely causes. Kill then pauses
 * another process at a frame from this list, which works only while a seed fixes the course of
 * play.
 */
namespace Gravewatch.Playtest;

/// <summary>A stretch of play with every kind of saving in it. One seed gives the same frames in any process.</summary>
internal static class Errand
{
    public static void Play(int seed, Action<TestGame> afterFrame)
    {
        var dice = new Random(seed);
        using TestGame game = Openings.Advanced(seed, dice, level: dice.Next(1, 6));
        // Subscribing here keeps the frames of the opening out of the callback.
        game.Stepped += () => afterFrame(game);
        var bot = new Bot(game, PlayStyle.Sensible);
        game.DismissNewFeatures();
        game.Wait(2);
        game.StartBattle();
        game.Step();
        BattleRecord battle = bot.Fight();
        game.ContinueHome();
        bot.VisitHome(battle);
    }

    /// <summary>Plays undisturbed, and lists every state that the game is in between two frames.</summary>
    public static List<Change> Rehearse(int seed)
    {
        List<Change> history = [];
        Gauges before = default;
        Play(seed, game =>
        {
            string state = Holdings.Describe();
            var now = new Gauges(
                game.IsBattleOver,
                PrefsHandler.LastCollectedCurrency + PrefsHandler.CollectedExperience,
                PrefsHandler.GetUpgradeLevel(),
                Holdings.Buildings().Count(),
                Platform.Save.KeyExists(SaveKeys.BuildingsCollected));
            // The first callback always adds an entry, so index 0 holds the starting state rather
            // than a change to interrupt.
            if (state != history.LastOrDefault()?.State)
                history.Add(new Change(Time.Frame, MomentBetween(before, now), state));
            before = now;
        });
        return history;
    }

    /// <summary>
    /// The first match wins: if the sum owed falls from 30 to 10 as an upgrade is bought, the frame
    /// counts as FlyIn.
    /// </summary>
    private static Moment MomentBetween(Gauges before, Gauges now) =>
        now.IsBattleOver && !before.IsBattleOver ? Moment.EndOfBattle
        : now.Owed < before.Owed || (before.HasFinds && !now.HasFinds) ? Moment.FlyIn
        : now.Upgrades > before.Upgrades ? Moment.Purchase
        : now.Buildings < before.Buildings ? Moment.Merge
        : Moment.Other;

    private readonly record struct Gauges(bool IsBattleOver, int Owed, int Upgrades, int Buildings, bool HasFinds);
}
