/*
 * Checks when routines begin, wait, end and fail, and how delayed calls and awaited tasks return
 * to the frame loop. Most tests run the Noting iterator, which writes a line before and after its
 * wait into _notes, so the list shows how far a routine got and in what order. Time moves only
 * through the host's steps, whose length a test can give.
 */
namespace Gravewatch.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _notes = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_a_parent_goes_on_in_the_step_in_which_its_child_ends()
    {
        _host.Start(Noting("parent", Noting("child", null)));
        Assert.Equal(["parent begins", "child begins"], _notes);

        _host.Step();
        Assert.Equal(["child ends", "parent ends"], _notes[2..]);
    }

    [Fact]
    public void A_routine_that_nests_itself_without_end_does_not_overflow_the_stack()
    {
        static IEnumerator Descend(int depth)
        {
            yield return depth == 0 ? null : Descend(depth - 1);
        }

        // Starting runs all 200,000 levels down to the innermost null at once, and a single step
        // must then unwind them all.
        Routine routine = _host.Start(Descend(200_000));
        _host.Step();

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Routines_that_share_a_wait_each_wait_in_full_and_only_real_time_passes_in_a_pause()
    {
        var second = Wait.Seconds(1);
        Routine early = _host.Start(Noting("early", second));
        // Early has used up 0.5 of its second before late and real begin.
        _host.Step(2, 0.25f);
        Routine late = _host.Start(Noting("late", second)), real = _host.Start(Noting("real", Wait.RealSeconds(1)));

        Time.Scale = 0;
        // Four steps of 0.25 make one real second but no game time, so only real ends.
        _host.Step(4, 0.25f);
        Assert.Equal((true, true, false), (early.IsRunning, late.IsRunning, real.IsRunning));

        Time.Scale = 2;
        // At double speed a step is worth 0.5 seconds: early reaches its full second here, late
        // one step later.
        _host.Step(1, 0.25f);
        Assert.Equal((false, true), (early.IsRunning, late.IsRunning));
        _host.Step(1, 0.25f);
        Assert.False(late.IsRunning);
    }

    [Fact]
    public void A_blink_of_deactivation_ends_a_routine_but_only_destruction_cancels_a_delayed_call()
    {
        Camera blinking = _host.Spawn(new Camera()), dying = _host.Spawn(new Camera());
        Routine routine = blinking.StartRoutine(Noting("blinking", null));
        dying.StartRoutine(Noting("dying", Wait.Seconds(0.1f)));
        blinking.CallAfter(0.1f, () => _notes.Add("call to blinking"));
        dying.CallAfter(0.1f, () => _notes.Add("call to dying"));

        blinking.Entity.SetActive(false);
        blinking.Entity.SetActive(true);
        dying.Entity.Destroy();
        _host.Wait(0.2f);
        // Stopping a routine that has already ended must do no harm.
        routine.Stop();

        Assert.Equal(["blinking begins", "dying begins", "call to blinking"], _notes);
    }

    [Fact]
    public void An_exception_ends_its_routine_and_releases_whoever_waits_for_it()
    {
        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }

        // The inner Start is evaluated first, so parent begins before waiter. Parent never notes
        // its end, since the exception in Fail ends the whole routine, yet waiter goes on.
        _host.Start(Noting("waiter", _host.Start(Noting("parent", Fail()))));

        Assert.Contains("boom", Assert.Single(_host.CollectErrors(() => _host.Step(2))));
        Assert.Equal(["parent begins", "waiter begins", "waiter ends"], _notes);
    }

    [Fact]
    public void An_awaited_task_that_ends_on_another_thread_comes_back_within_a_frame_of_the_run()
    {
        var signal = new TaskCompletionSource();
        int? resumedIn = null;
        async void Await()
        {
            await signal.Task;
            resumedIn = Time.Frame;
        }

        Await();
        var other = new Thread(signal.SetResult);
        other.Start();
        other.Join();
        // The other thread has finished by now, so a continuation that ran there would already
        // have set the frame. It must wait for the next step.
        Assert.Null(resumedIn);

        _host.Step();
        Assert.Equal(1, resumedIn);
    }

    private IEnumerator Noting(string name, object? awaited)
    {
        _notes.Add($"{name} begins");
        yield return awaited;
        _notes.Add($"{name} ends");
    }
}
