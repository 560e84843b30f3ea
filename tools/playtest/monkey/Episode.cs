/*
 * Plays one seed's game from start to finish and records how it went. The static Play wraps the
 * private one and turns an exception into Failure, so one broken game doesn't stop the others. The
 * private Play opens a game, hooks the checkers to each stepped frame, then alternates a spell of
 * RandomPlayer's moves with one Escape until enough random frames have passed. The Tally is shared
 * with both ledgers.
 */
namespace Gravewatch.Playtest;

/// <summary>One seed's game: spells of random input, each followed by a sensible player's attempt to get on.</summary>
internal sealed class Episode
{
    private const int MovesRemembered = 8;

    private readonly Queue<string> _lastMoves = [];
    private int _frames;

    private Episode(int seed) => Seed = seed;

    public int Seed { get; }
    public Tally Tally { get; } = new();
    public string? Failure { get; private set; }

    /// <summary>The frames that the sensible player took are checked as well, but not counted here.</summary>
    public int RandomFrames { get; private set; }

    public static Episode Play(int seed, int frames)
    {
        var episode = new Episode(seed);
        try
        {
            episode.Play(frames);
        }
        catch (Exception error)
        {
            episode.Failure = $"Seed {seed}, frame {episode._frames}, after {string.Join(", ", episode._lastMoves)}:\n"
                + (error is BrokenPromiseException ? error.Message : error);
        }

        return episode;
    }

    private void Play(int frames)
    {
        // One Random feeds the opening, the players and the escapes, so an extra draw anywhere
        // changes all that follows it under the same seed.
        var dice = new Random(Seed);
        using TestGame game = Openings.Start(Seed, dice);
        // The counter is hooked up before the checks, so a check that throws finds its own frame
        // already counted in the failure text.
        game.Stepped += () => _frames++;
        game.Stepped += new BuildingLedger(Tally).Check;
        game.Stepped += new EarningsLedger(Tally).Check;
        game.Stepped += new PauseWatch().Check;
        game.Analytics.Clear();

        while (RandomFrames < frames)
        {
            var player = new RandomPlayer(game, dice);
            // With 20,000 frames asked and 19,950 played, the spell is 50 at most. A move may take
            // several frames, so the last one can carry RandomFrames past the goal.
            int start = _frames, spell = int.Min(dice.Next(100, 8000), frames - RandomFrames);
            while (_frames < start + spell)
            {
                (string name, Action move) = player.ChooseMove();
                // Remembered before it is made, so that a move which throws is the last one named
                // in the failure.
                Remember(name);
                move();
            }

            RandomFrames += _frames - start;
            Remember("escape");
            new Escape(game, fightsOn: dice.Next(3) == 0).Attempt();
            Tally.Add("escapes");
        }

        // Reached only when nothing has thrown: a failed episode adds neither its events nor its
        // checked frames to the tally.
        game.Analytics.ForEach(happening => Tally.Add(happening.Event));
        Tally.Add("frames checked", _frames);
    }

    private void Remember(string move)
    {
        if (move == RandomPlayer.Restart)
            Tally.Add("restarts");
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
    }
}
