/*
 * Pins the order in which scene changes, activation and destruction reach a component's hooks.
 * Probe writes every hook call into the test's shared list and can be told to throw in one of
 * them. Each test drives a TestHost step by step and compares what was recorded, so the moment at
 * which a step is taken or the list is cleared decides what is seen.
 */
namespace Gravewatch.Engine.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_new_scene_is_findable_then_wakes_then_starts_and_the_old_one_dies_first()
    {
        using var host = new TestHost(new Scene(1, "One", scene =>
        {
            // The camera is added last, yet the first probe's OnCreate must already find it, so
            // the whole scene has to be in place before any component wakes.
            scene.Add("a").Add(new Probe("a", _calls)
            {
                WhenCreated = () => _calls.Add($"{Scenes.Find<Camera>()?.Entity}"),
            });
            scene.Add("b").Add(new Probe("b", _calls));
            scene.Add("camera").Add(new Camera());
        }));
        host.Spawn(new Probe("old", _calls));
        // This probe gets a list of its own and so stays out of the comparison, but as a
        // persistent entity it is the fourth root beside a, b and camera.
        host.Spawn(new Probe("kept", [])).Entity.IsPersistent = true;
        host.Step();
        _calls.Clear();

        Scenes.Load("One");
        host.Step(2);

        Assert.Equal(
            "old frame, old disable, old destroy, a create, camera, a enable, b create, b enable, "
            + "a start, b start, a frame, b frame",
            string.Join(", ", _calls));
        Assert.Equal(4, Scenes.Roots.Count());
    }

    [Fact]
    public void An_inactive_or_doomed_entity_does_not_start()
    {
        using var host = new TestHost();
        Probe hidden = host.Spawn(new Probe("hidden", _calls)), doomed = host.Spawn(new Probe("doomed", _calls));
        hidden.Entity.SetActive(false);
        doomed.Entity.Destroy();
        // Destroy only marks the entity: it exists until the step ends its life.
        Assert.True(doomed.Exists());

        host.Step();
        Assert.False(doomed.Exists());
        Assert.DoesNotContain(_calls, call => call.EndsWith("start") || call.EndsWith("frame"));

        // A time scale of zero stops neither OnStart nor OnFrame.
        Time.Scale = 0;
        hidden.Entity.SetActive(true);
        host.Step();
        Assert.Equal(["hidden enable", "hidden start", "hidden frame"], _calls[^3..]);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void An_exception_ends_that_call_only(string failing)
    {
        using var host = new TestHost();

        List<string> errors = host.CollectErrors(() =>
        {
            Probe bad = host.Spawn(new Probe("bad", _calls) { Failing = failing });
            Probe good = host.Spawn(new Probe("good", _calls));
            host.Step(2);
            bad.Entity.Destroy();
            good.Entity.Destroy();
            host.Step();
        });

        // A failing hook is still called again later: OnFrame runs in the two steps and once more
        // in the step that carries out Destroy, which makes three errors, while the other hooks
        // run once.
        Assert.Equal(failing == "frame" ? 3 : 1, errors.Count);
        Assert.All(errors, error => Assert.Contains($"broken in {failing}", error));
        string[] lifetime = ["create", "enable", "start", "frame", "frame", "frame", "disable", "destroy"];
        Assert.Equal(lifetime, _calls.Where(call => call.StartsWith("bad")).Select(call => call[4..]));
        Assert.Equal(lifetime, _calls.Where(call => call.StartsWith("good")).Select(call => call[5..]));
    }

    private sealed class Probe(string name, List<string> calls) : Component, IFrameStep
    {
        public Action? WhenCreated { get; init; }
        public string? Failing { get; init; }

        public void OnFrame() => Note("frame");

        protected override void OnCreate() => Note("create", WhenCreated);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The call is noted before the exception is thrown, so a failing hook still shows up in
        /// the recorded lifetime.
        /// </summary>
        private void Note(string call, Action? then = null)
        {
            calls.Add($"{name} {call}");
            then?.Invoke();
            if (call == Failing)
                throw new InvalidOperationException($"broken in {call}");
        }
    }
}
