/*
 * Checks the Singleton base class with a manager that belongs to its scene, Local, and one that
 * outlives scenes, Lasting. Among scene managers the newest wins, while among persistent ones the
 * first stays and later copies are destroyed. Both record their callbacks, so the tests can tell
 * whether OnAwake ran and how often.
 */
using Tarnwick.TWHelpers.Base;

namespace Gravewatch.Toolkit.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_found_only_once_active_and_wakes_once_however_early_it_is_read()
    {
        using var host = new TestHost();
        Entity entity = new Entity("manager").Spawn();
        entity.SetActive(false);
        // The Reader is added before the manager, so that on activation it asks for Instance
        // before the manager's own turn to wake.
        entity.Add(new Reader());
        Local manager = entity.Add(new Local());
        Assert.Null(Local.Instance);
        Assert.Contains(nameof(Local), Assert.Throws<InvalidOperationException>(() => Local.Required).Message);

        entity.SetActive(true);

        Assert.Same(manager, entity.Get<Reader>()!.Seen);
        // The early read and the manager's own start must together call OnAwake just once.
        Assert.Equal(1, manager.Wakings);
        Assert.False(entity.IsDoomed);
    }

    [Fact]
    public void A_later_scene_manager_replaces_the_earlier_and_dies_with_its_scene()
    {
        using var host = new TestHost(new Scene(0, "Empty", _ => { }));
        Local first = host.Spawn(new Local()), second = host.Spawn(new Local());
        // The replaced manager is gone after a frame has passed.
        host.Step();
        Assert.False(first.Exists());
        Assert.Same(second, Local.Instance);

        Scenes.Load("Empty");
        host.Step();
        Assert.Null(Local.Instance);
    }

    [Fact]
    public void The_first_persistent_manager_leaves_its_parent_outlives_scenes_and_turns_copies_away()
    {
        List<Lasting> made = [];
        // Each load of the scene builds another Lasting below "managers" and keeps it in made, so
        // that a copy can be examined after its destruction.
        using var host = new TestHost(
            new Scene(0, "One", scene => made.Add(scene.Add("managers").AddChild("lasting").Add(new Lasting()))));

        for (int i = 0; i < 2; i++)
        {
            Scenes.Load("One");
            host.Step(2);
        }

        Assert.Same(made[0], Lasting.Instance);
        // The path in the first entry shows that OnAwake runs while the manager still has its
        // parent.
        Assert.Equal(["awake as managers/lasting", "scene", "scene"], made[0].Calls);
        Assert.False(made[1].Exists());
        // The copy is turned away without OnAwake ever running.
        Assert.Empty(made[1].Calls);
    }

    private sealed class Local : Singleton<Local>
    {
        public int Wakings { get; private set; }

        protected override void OnAwake() => Wakings++;
    }

    private sealed class Lasting : Singleton<Lasting>
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// This override is what makes the manager persistent; Local leaves it out and dies with
        /// its scene.
        /// </summary>
        protected override bool DontDestroy => true;

        protected override void OnAwake() => Calls.Add($"awake as {Entity}");

        protected override void OnSceneChange() => Calls.Add("scene");
    }

    private sealed class Reader : Component
    {
        public Local? Seen { get; private set; }

        protected override void OnCreate() => Seen = Local.Instance;
    }
}
