/*
 * Checks one scene load by TWLoadingManager, from the delay to the hiding of the loading screen.
 * The Loader's overrides and its two callbacks write to one list, so a single comparison covers
 * both what was called and in what order.
 */
using Tarnwick.TWLoadingManager;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void A_load_waits_out_its_delay_in_game_time_and_reports_from_behind_its_screen()
    {
        using var host = new TestHost(new Scene(1, "One", _ => { }), new Scene(2, "Two", _ => { }));
        List<string> calls = [];
        Loader loader = host.Spawn(new Loader(calls)
        {
            LoadProgress = progress => calls.Add($"{progress * 100:0}%"),
            LoadWaitTime = seconds => calls.Add($"{seconds} s"),
        });
        Scenes.Load(1);
        loader.StartRoutine(loader.LoadScene(2, delay: 3));
        host.Step(2, delta: 1);
        Time.Scale = 0;
        // Two of the three seconds have passed; five frames at zero time scale must not use up the
        // last one.
        host.Step(5, delta: 1);
        Assert.Equal((-1, 0), (loader.PreviousSceneIndex, calls.Count));

        Time.Scale = 1;
        host.Step(5, delta: 1);

        // Frames last one second, hence the waits of 0 and 1. The screen is hidden only once scene
        // Two is active.
        Assert.Equal(["show 1 to 2", "0%", "0 s", "90%", "1 s", "hide in Two"], calls);
        Assert.Equal(1, loader.PreviousSceneIndex);
    }

    private sealed class Loader(List<string> calls) : TWLoadingManager<Loader>
    {
        protected override void ShowLoadingScreen(int current, int next) => calls.Add($"show {current} to {next}");

        protected override void HideLoadingScreen() => calls.Add($"hide in {Scenes.Active.Name}");
    }
}
