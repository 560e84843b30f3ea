/*
 * Measures one game throughout: first the idle home screen, then 30 battles in a row, then a
 * crowded battle paused by its settings. StandStill counts what the calling thread allocates while
 * nothing happens, and Play counts all threads over a whole battle, then weighs heap and process
 * back at home. The order matters, because growth is judged by comparing the third battle with the
 * thirtieth in the same process.
 */
using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>Counts what frames allocate, drawing included, and what is left over after many battles.</summary>
internal static class MemoryBench
{
    private const int StillFrames = 600;
    private const int FewBattles = 3;
    private const int ManyBattles = 30;

    public static IEnumerable<Figure> Measure()
    {
        WarmUp.ReadArt(TestGame.Content);
        using var window = new HostWindow(new Int2(270, 480));
        using TestGame game = LateGame.AtHome();
        Garbage.CollectBetweenScenes();
        void Draw() => window.Renderer.Draw(game.Runtime.Draw(), window.Letterbox);

        yield return StandStill("bytes a frame on the idle home screen", game, Draw);

        List<Battle> battles = [];
        while (battles.Count < ManyBattles)
        {
            // The first is drawn whole, and the others often enough to meet every picture.
            battles.Add(Play(game, Draw, framesPerDraw: battles.Count == 0 ? 1 : 100));
        }

        (Battle first, Battle early, Battle late) = (battles[0], battles[FewBattles - 1], battles[^1]);
        // Only the first battle counts here, as it alone is drawn at every frame. The division is
        // between whole numbers and drops the remainder, so 1999.9 bytes a frame still meets the
        // limit of 1999 and 2000 does not.
        yield return new Figure(
            "bytes a frame in a late battle", first.Bytes / first.Frames, 1999, $"over {first.Frames:N0} frames");
        yield return new Figure("full collections in late battles",
            battles.Sum(battle => battle.FullCollections), 0, $"in {battles.Count} battles");
        yield return Figure.Ratio("heap after 30 battles / after 3", late.HeapAfter, early.HeapAfter, "MB", 1.1);
        yield return Figure.Ratio(
            "process after 30 battles / after 3", late.ProcessAfter, early.ProcessAfter, "MB", 1.1);

        // The battle has to be running before the crowd can be gathered, and the crowd complete
        // before the pause.
        game.StartBattle();
        game.Step();
        Crowd.Gather(game, size: 200);
        game.Tap(BattleUIManager.Required.SettingsButton);
        if (Time.Scale != 0)
            throw new InvalidOperationException("The settings did not pause the battle.");
        yield return StandStill("bytes a frame in a paused battle", game, Draw);
    }

    private static Figure StandStill(string name, TestGame game, Action draw)
    {
        long bytes = 0;

        // The first half lets the screen settle.
        for (int frame = -StillFrames; frame < StillFrames; frame++)
        {
            // Runs from -600 to 599, and only frames from 0 on are added. With a limit of 0, a
            // single byte in those 600 frames misses it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            draw();
            bytes += frame < 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return new Figure(name, (double)bytes / StillFrames, 0, $"{bytes} bytes in {StillFrames} frames");
    }

    private static Battle Play(TestGame game, Action draw, int framesPerDraw)
    {
        game.StartBattle();

        // This counts every thread, so also the baking of pictures and the saving of progress.
        (long bytes, int collections, int start) = (GC.GetTotalAllocatedBytes(true), GC.CollectionCount(2), Time.Frame);
        // Starting the battle and going home lie outside the two readings, and so does the forced
        // collection below, which would otherwise count as a full one.
        LateGame.Win(game, afterFrame: () =>
        {
            if (Time.Frame % framesPerDraw == 0)
                draw();
        });
        (bytes, collections) = (GC.GetTotalAllocatedBytes(true) - bytes, GC.CollectionCount(2) - collections);
        int frames = Time.Frame - start;

        LateGame.GoHome(game);
        draw();
        // Home is back at the same level and inventory after each battle, so heaps are comparable;
        // forcing a collection first leaves out garbage not yet collected.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return new Battle(frames, bytes, collections, heap / 1e6, Environment.WorkingSet / 1e6);
    }

    private sealed record Battle(int Frames, long Bytes, int FullCollections, double HeapAfter, double ProcessAfter);
}
