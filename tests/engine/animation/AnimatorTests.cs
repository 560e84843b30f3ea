/*
 * Runs an animator of two states in a TestHost and watches it from outside: Swing writes its
 * progress to _pose, and its hook adds a note to _notes on entry and exit. Idle leaves on the
 * Attack trigger, and Swing returns to Idle after one second. The test framework builds a new
 * instance for each test, so no state carries over.
 */
namespace Gravewatch.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _notes = [];
    private readonly Animator _animator;
    private float _pose;

    public AnimatorTests() => _animator = _host.Spawn(new Animator(
        new AnimatorState("Idle") { Transitions = [("Attack", "Swing")] },
        new AnimatorState("Swing")
        {
            Duration = 1,
            Next = "Idle",
            Pose = share => _pose = share,
            Hooks = [new NotingHook(_notes)],
        }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_and_a_state_ends_on_its_last_pose()
    {
        _animator.SetTrigger("Attack");
        _host.Step(4, 0.25f);
        Assert.Equal(("Swing", 0.5f), (_animator.State?.Name, _pose));

        _animator.SetTrigger("Attack");
        // The swing would reach 0.5 + 0.75 = 1.25, but its pose stops at 1. The trigger set during
        // it is kept and starts a second swing, hence two pairs of notes.
        _host.Step(1, 0.75f);
        Assert.Equal(("Idle", 1), (_animator.State?.Name, _pose));

        _host.Wait(3);
        Assert.Equal(["enter", "exit", "enter", "exit"], _notes);
    }

    [Fact]
    public void A_reused_object_begins_afresh_without_its_old_triggers()
    {
        _animator.Play("Swing");
        _animator.SetTrigger("Attack");

        _animator.Entity.SetActive(false);
        _animator.Entity.SetActive(true);
        _host.Step(3);

        Assert.Equal("Idle", _animator.State?.Name);
    }

    private sealed class NotingHook(List<string> notes) : AnimatorStateHook
    {
        public override void OnStateEnter(Animator animator) => notes.Add("enter");

        public override void OnStateExit(Animator animator) => notes.Add("exit");
    }
}
