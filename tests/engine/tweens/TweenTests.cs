/*
 * Steps tweens and sequences through frames of known length and compares the target's transform
 * with values worked out by hand. The tweens are created on one spawned entity and then advance as
 * the host steps or waits; nothing else drives them. Callbacks and coroutines write into a shared
 * list of notes, so a test can check which of them ran and in what order.
 */
namespace Gravewatch.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this entity is spawned;
    /// keep them in this order.
    /// </summary>
    private readonly Transform _target = new Entity("target").Spawn().Transform;
    private readonly List<string> _notes = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("default ease", new[] { 7f, 12, 15, 16, 16 })]
    [InlineData("delayed", new[] { 0f, 0, 4, 8, 12, 16 })]
    [InlineData("yoyo", new[] { 8f, 16, 8, 0, 0 })]
    [InlineData("restarting", new[] { 8f, 0, 8, 16, 16 })]
    [InlineData("speed-based", new[] { 5f, 10, 15, 16 })]
    [InlineData("instant", new[] { 16f })]
    [InlineData("sequence", new[] { 8f, 16, 16, 16, 18, 20, 20 })]
    [InlineData("looped sequence", new[] { 16f, 0, 16, 0, 16, 16, 16 })]
    public void A_tween_passes_through_its_values_quarter_by_quarter(string kind, float[] expected)
    {
        Tween Linear(float duration) => _target.TweenLocalX(16, duration).WithEase(Ease.Linear);
        // The values follow from a quarter second per frame. The default ease gives 16 * (1 - 0.75
        // * 0.75) = 7 at first. At a speed of 20, the way of 16 takes 0.8 seconds: 5, 10, 15, then
        // the end. A restarting loop that ends on a frame already shows the next one's start,
        // hence the 0 after 8, while the last loop stays at 16.
        _ = kind switch
        {
            "default ease" => _target.TweenLocalX(16, 1),
            "delayed" => Linear(1).WithDelay(0.5f),
            "yoyo" => Linear(0.5f).WithLoops(2, LoopKind.Yoyo),
            "restarting" => Linear(0.5f).WithLoops(2),
            "speed-based" => _target.TweenLocalX(16, 20).SpeedBased().WithEase(Ease.Linear),
            "instant" => Linear(0),
            "sequence" => new TweenSequence().Append(Linear(0.5f)).AppendInterval(0.5f)
                .Append(_target.TweenLocalX(4, 0.5f).Relative().WithEase(Ease.Linear)),
            _ => new TweenSequence().Append(Linear(0.25f)).AppendInterval(0.25f).WithLoops(3),
        };

        foreach (float x in expected)
        {
            _host.Step(1, 0.25f);
            Assert.Equal(x, _target.LocalPosition.X, 0.001f);
        }
    }

    [Fact]
    public void One_long_frame_completes_every_part_of_a_sequence_once_and_in_order()
    {
        new TweenSequence()
            .Append(_target.TweenLocalX(1, 0).OnComplete(() => _notes.Add("instant")))
            .Append(_target.TweenLocalX(2, 0.1f).OnComplete(() => _notes.Add("appended")))
            .Join(_target.TweenScale(3, 0.7f).OnComplete(() => _notes.Add("joined")))
            .OnComplete(() => _notes.Add("first"))
            .OnComplete(() => _notes.Add("second"));

        // A delta of 5 seconds spans all the parts, so their order must come from their own end
        // times: the joined scale starts beside the second move and ends at 0.7 seconds, after the
        // move's 0.1.
        _host.Step(2, delta: 5);

        Assert.Equal(["instant", "appended", "joined", "first", "second"], _notes);
        Assert.Equal((2, 3), (_target.LocalPosition.X, _target.LocalScale.X));
    }

    [Fact]
    public void A_tween_outlives_deactivation_and_a_pause_holds_it_unless_it_runs_in_real_time()
    {
        _target.TweenLocalX(1, 0.1f);
        _target.TweenLocalY(1, 0.1f).InRealTime();
        _target.Entity.SetActive(false);
        Time.Scale = 0;

        // With time stopped, only the real-time tween along Y can finish, and the entity stays
        // inactive to the end of the test.
        _host.Wait(0.2f);
        Assert.Equal(new Vector3(0, 1, 0), _target.LocalPosition);

        Time.Scale = 1;
        _host.Wait(0.2f);
        Assert.Equal(new Vector3(1, 1, 0), _target.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_target_runs_no_callback_and_releases_its_waiter(bool isKilled)
    {
        Tween tween = _target.TweenLocalX(1, 0.5f).OnComplete(() => _notes.Add("completed"));
        IEnumerator Await()
        {
            yield return tween;
            _notes.Add("released");
        }

        _host.Start(Await());
        _host.Step();
        if (isKilled)
            tween.Kill();
        else
            _target.Entity.Destroy();
        _host.Wait(1);

        Assert.Equal(["released"], _notes);
        // The one step before the end moved the target a little. A tween that had gone on through
        // the wait would have reached 1.
        Assert.InRange(_target.LocalPosition.X, 0.01f, 0.2f);
    }

    [Fact]
    public void Punches_and_shakes_that_overlap_come_back_to_rest()
    {
        for (int i = 0; i < 3; i++)
        {
            // Each round starts from a scale and rotation that are still disturbed. An effect that
            // took those for its resting values would leave the target off 1 and 0 at the end.
            _target.PunchScale(new Vector3(0.3f), 0.4f, vibrato: 10, elasticity: 0.5f);
            _target.ShakeRotation(20, 0.4f, vibrato: 10, randomness: 90);
            _host.Step(3);
            Assert.NotEqual(1, _target.LocalScale.X);
            Assert.NotEqual(0, _target.Rotation);
        }

        _host.Wait(1);

        Assert.Equal(1, _target.LocalScale.X, 0.001f);
        Assert.Equal(0, _target.Rotation, 0.001f);
    }

    [Fact]
    public void An_exception_ends_that_tween_only()
    {
        _target.TweenProgress(1, _ => throw new InvalidOperationException("boom"));
        _target.TweenLocalX(1, 0.1f);

        // A tween kept alive after its exception would throw again on later frames, and there
        // would be more than a single error.
        Assert.Single(_host.CollectErrors(() => _host.Wait(0.2f)));
        Assert.Equal(1, _target.LocalPosition.X);
    }
}
