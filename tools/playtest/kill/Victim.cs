namespace Gravewatch.Playtest;

/// <summary>The game's side of a kill: it hurries to a frame, waits to be told, and plays on in real time.</summary>
internal static class Victim
{
    public const string Option = "--as-victim";

    public static bool Play(int seed, int pauseAfterFrame)
    {
        Errand.Play(seed, game =>
        {
            if (Time.Frame == pauseAfterFrame)
            {
                Console.WriteLine(game.Files.Path);
                Console.ReadLine();
            }
            else if (Time.Frame > pauseAfterFrame)
            {
                Thread.Sleep(TimeSpan.FromSeconds(TestHost.FrameTime));
            }
        });
        return true;
    }
}
