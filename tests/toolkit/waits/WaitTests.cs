/*
 * Checks the coroutine and task waits by counting the frames each one takes. FramesTaken runs a
 * wait on a fresh host in frames of 0.4 seconds, and the Waits table lists the expected count for
 * running and for stopped time. Reports uses the same runner to collect what a wait passes to its
 * callback. Clicks, events, timer delays and tokens have their own tests, as they do not fit the
 * table.
 */
using Tarnwick.TWHelpers;
using Tarnwick.TWHelpers.Methods;
using static Tarnwick.TWHelpers.Methods.CoroutineHelper;

namespace Gravewatch.Toolkit.Tests;

public sealed class WaitTests
{
    /// <summary>
    /// One second takes three frames, since two reach only 0.8.
    /// </summary>
    private const float Frame = 0.4f;
    /// <summary>
    /// FramesTaken gives up at this frame, so a count of 20 means that the wait did not end.
    /// </summary>
    private const int Never = 20;

    /// <summary>
    /// Each entry is a function because the wait must be created after its host, whose frame count
    /// the conditions read. "increase" sees 5, 5, 3, 4: the fall to 3 does not count, but the rise
    /// to 4 in frame 3 does. "chain" adds one frame to the three of a second. Waiting for no time
    /// mostly ends in frame 0, but "for no seconds" and "task of no seconds" take one frame.
    /// </summary>
    private static readonly Dictionary<string, (Func<object> Begin, int Frames, int FramesWhenPaused)> Waits = new()
    {
        ["no seconds"] = (() => WaitForSeconds(0), 0, 0),
        ["seconds"] = (() => WaitForSeconds(1), 3, Never),
        ["seconds cut short"] = (() => WaitForSeconds(9, () => Time.Frame < 2), 2, 2),
        ["real seconds"] = (() => WaitForRealSeconds(1), 3, 3),
        ["unscaled seconds"] = (() => WaitForUnscaledSeconds(1), 3, 3),
        ["until already so"] = (() => WaitUntil(() => true), 0, 0),
        ["while"] = (() => WaitWhile(() => Time.Frame < 4), 4, 4),
        ["increase"] = (() => WaitIncrease(() => new[] { 5, 5, 3, 4 }[Time.Frame]), 3, 3),
        ["no frames"] = (() => DoAfterFrames(0, null), 0, 0),
        ["frames"] = (() => DoAfterFrames(2, null), 2, 2),
        ["after no seconds"] = (() => DoAfterSeconds(0, null), 0, 0),
        ["for no seconds"] = (() => DoForSeconds(0, null), 1, 1),
        ["chain"] = (() => DoAfterFrames(1, null).WaitForSeconds(1).WaitUntil(() => true), 4, Never),
        ["chain while"] = (() => DoAfterFrames(1, null).WaitWhile(() => Time.Frame < 3), 3, 3),
        ["shared second"] = (() => Yielding(WaitFor1Second), 3, Never),
        ["shared real second"] = (() => Yielding(WaitFor1SecondRealtime), 3, 3),
        ["physics step"] = (() => Yielding(WaitForPhysicsStep), 1, Never),
        ["task of no seconds"] = (() => AsyncHelper.WaitForSeconds(0), 1, 1),
        ["task of seconds"] = (() => AsyncHelper.WaitForSeconds(1), 3, Never),
        ["task cut short"] = (() => AsyncHelper.WaitForSeconds(9, () => Time.Frame < 2), 2, 2),
        ["task of no frames"] = (() => AsyncHelper.WaitFrame(0), 0, 0),
        ["task of frames"] = (() => AsyncHelper.WaitFrame(2), 2, 2),
        ["task until already so"] = (() => AsyncHelper.WaitUntil(() => true), 0, 0),
        ["task while"] = (() => AsyncHelper.WaitWhile(() => Time.Frame < 4), 4, 4),
    };

    private event Action<int>? Scored;

    /// <summary>
    /// Passes only the names to xUnit, which makes readable cases; the test looks up the functions
    /// itself.
    /// </summary>
    public static TheoryData<string> WaitNames => [.. Waits.Keys];

    [Theory]
    [MemberData(nameof(WaitNames))]
    public void Each_wait_lasts_its_frames_in_play_and_in_a_pause(string name)
    {
        (Func<object> begin, int frames, int framesWhenPaused) = Waits[name];
        Assert.Equal((frames, framesWhenPaused), (FramesTaken(begin, timeScale: 1), FramesTaken(begin, timeScale: 0)));
    }

    [Fact]
    public void Timed_waits_report_each_frame_and_end_on_the_full_time()
    {
        // The last report is the full 1, not the 1.2 seconds that have passed by then.
        Assert.Equal([0, 0.4f, 0.8f, 1], Reports(report => WaitForSeconds(1, report)));
        Assert.Equal([0, 0.4f, 0.8f, 1], Reports(report => DoForSeconds(1, report)));
        // Cut short in frame 2, the wait still ends by reporting its full 9 seconds.
        Assert.Equal([0, 0.4f, 9], Reports(report => WaitForSeconds(9, report, () => Time.Frame < 2)));
        Assert.Equal([0, 0.4f, 9], Reports(report => AsyncHelper.DoForSeconds(9, report, () => Time.Frame < 2)));
        // WaitUntil reports once, at its end, with the time waited: two frames of 0.4.
        Assert.Equal([0.8f], Reports(report => WaitUntil(() => Time.Frame == 2, report)));
        Assert.Equal([3], Reports(report => DoAfterSeconds(1, () => report(Time.Frame))));
    }

    [Fact]
    public void Waits_for_a_click_or_an_event_end_in_the_next_frame_and_let_go_of_the_event()
    {
        using var host = new TestHost();
        Button button = host.Spawn(new Button());
        Routine[] waits =
        [
            host.Start(WaitForButtonClick(button)),
            host.Start(WaitForEvent(new EventRef<int>(handler => Scored += handler, handler => Scored -= handler))),
        ];
        host.Step(3);

        button.Click();
        Scored!(1);
        // The handler is removed during the call itself, although the routine notices only in the
        // next frame.
        Assert.Null(Scored);
        Assert.All(waits, wait => Assert.True(wait.IsRunning));

        host.Step();
        Assert.All(waits, wait => Assert.False(wait.IsRunning));
    }

    [Fact]
    public void A_timer_delay_completes_only_within_a_frame()
    {
        using var host = new TestHost();
        Task delay = AsyncHelper.DelayForSeconds(0.05f);
        // The timer runs on real time and is long due after 150 ms, but no frame has passed to
        // complete the task.
        Thread.Sleep(150);
        Assert.False(delay.IsCompleted);

        Assert.True(SpinWait.SpinUntil(() =>
        {
            // A delta of 0 shows that a frame is enough and no game time is needed. The loop
            // allows for a slow timer, up to 30 seconds.
            host.Step(delta: 0);
            return delay.IsCompletedSuccessfully;
        }, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Refreshing_a_token_cancels_the_one_before()
    {
        CancellationTokenSource? source = null;
        // The first call starts from a null source. The second replaces the source it left there
        // and cancels its token.
        CancellationToken first = AsyncHelper.RefreshToken(ref source), second = AsyncHelper.RefreshToken(ref source);
        Assert.Equal((true, false), (first.IsCancellationRequested, second.IsCancellationRequested));
    }

    /// <summary>
    /// Wraps a shared Wait in a routine, because FramesTaken can run only an IEnumerator or a Task.
    /// </summary>
    private static IEnumerator Yielding(Wait wait)
    {
        yield return wait;
    }

    /// <summary>
    /// Runs the wait in unstopped time and returns the values it reported, in order; the frame
    /// count is not used.
    /// </summary>
    private static List<float> Reports(Func<Action<float>, object> begin)
    {
        List<float> reports = [];
        FramesTaken(() => begin(reports.Add), timeScale: 1);
        return reports;
    }

    private static int FramesTaken(Func<object> begin, float timeScale)
    {
        using var host = new TestHost();
        Time.Scale = timeScale;
        // The host and the time scale must be set before this call, as a wait may read the time as
        // soon as it begins.
        object wait = begin();
        Routine? routine = wait is IEnumerator steps ? host.Start(steps) : null;
        // A routine is run by the host, while a task goes on by itself as frames pass. A task that
        // fails or is cancelled does not count as done and so shows up as 20 frames.
        while (Time.Frame < Never && (routine?.IsRunning ?? !((Task)wait).IsCompletedSuccessfully))
            host.Step(delta: Frame);
        return Time.Frame;
    }
}
