/*
 * Splits the requested number of random frames into episodes with consecutive seeds, plays them
 * through Workers, and prints each failure with the command that repeats it. The summed tallies
 * and a closing line follow. Run returns true only if no episode failed.
 */
namespace Gravewatch.Playtest;

/// <summary>Lets random input loose on the game, and reports whatever breaks.</summary>
internal static class Monkey
{
    public const string Usage = "[--frames N] [--seed FIRST]";

    private const int EpisodeFrames = 20_000;

    public static bool Run(Arguments arguments)
    {
        int frames = arguments.Number("--frames", 5_000_000), firstSeed = arguments.Number("--seed", 1);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        // Rounds up, and each episode is played at full length: 5,000,000 frames make 250
        // episodes, and 20,001 make two. Asking for exactly EpisodeFrames gives one, which is what
        // the repeat command relies on.
        IEnumerable<int> seeds = Enumerable.Range(firstSeed, (frames + EpisodeFrames - 1) / EpisodeFrames);
        Episode[] episodes = Workers.Run(seeds, seed => Episode.Play(seed, EpisodeFrames));

        Episode[] failed = [.. episodes.Where(episode => episode.Failure is not null)];
        foreach (Episode episode in failed)
        {
            Console.WriteLine(episode.Failure);
            Console.WriteLine($"Repeat it with: monkey --seed {episode.Seed} --frames {EpisodeFrames}\n");
        }

        Console.WriteLine(Tally.Sum(episodes.Select(episode => episode.Tally)));
        Console.WriteLine($"monkey: {episodes.Sum(episode => episode.RandomFrames):N0} frames of random input "
            + $"in {episodes.Length} episodes, of which {failed.Length} failed");
        return failed.Length == 0;
    }
}
