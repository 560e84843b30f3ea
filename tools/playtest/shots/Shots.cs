namespace Gravewatch.Playtest;

/// <summary>Plays the game, photographs every screen and panel, and fails on text that is cut or overlaps.</summary>
internal static class Shots
{
    public const string Usage = "DIR";

    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Word(0);
        using var camera = new Photographer(folder);
        TutorialShots.Take(camera);
        HomeShots.Take(camera);
        BattleShots.Take(camera);
        ArtSheet.Take(camera);

        List<string> misses = [.. camera.Misses];
        misses.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"shots: {camera.Pictures} pictures in {folder}, {camera.Labels} labels read, {misses.Count} misses");
        return misses.Count == 0;
    }
}
