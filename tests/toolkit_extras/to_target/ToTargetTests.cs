/*
 * Flies a coin 9 units up and checks its position, progress reports and arrival. Each test calls
 * Launch, which pools the coin, takes it out and aims it; Move then starts the flight, and the
 * host's frames carry it. The callback passed by Aim counts arrivals.
 */
using Tarnwick.TWObjectPooler;
using Tarnwick.TWObjectPooler.Components.Base;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed class ToTargetTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the count starts at 0.
    /// </summary>
    private int _arrivals;

    [Fact]
    public void A_flight_waits_to_be_moved_keeps_its_depth_faces_its_target_and_ends_in_the_pool()
    {
        using var host = new TestHost();
        Coin coin = Launch(host, Curve.Linear);
        List<float> reports = [];
        coin.OnProgressToTarget += reports.Add;
        host.Step(3, delta: 0.1f);

        coin.Move();
        host.Step(delta: 0.1f);
        Near.Equal(new Vector3(0, 2, -1), coin.Transform.Position);
        Assert.Equal(90, coin.Transform.Rotation, 0.001f);

        host.Step(4, delta: 0.1f);
        Near.Equal(new Vector3(0, 9, -1), coin.Transform.Position);
        // Progress runs past 1: covering 2 of 9 units in 0.1 s makes the flight 0.45 s long, and
        // 0.5 / 0.45 = 1.111.
        Assert.Equal(1.111f, reports[^1], 0.001f);
        Assert.Equal((1, false), (_arrivals, coin.IsMoving));

        Assert.Same(coin, Coin.GetFromPool());
        coin.Move();
        host.Wait(1);
        Assert.Equal(1, _arrivals);

        coin.Aim(null);
        coin.Move();
        host.Wait(1);
        // The five reports are the 1 + 4 frames of the first flight; the two later Move calls add
        // none.
        Assert.Equal((1, 5), (_arrivals, reports.Count));
    }

    [Fact]
    public void An_overshoot_is_reported_but_not_flown_and_a_pause_holds_the_flight()
    {
        using var host = new TestHost();
        Coin coin = Launch(host, new Curve((0, 0), (0.2f, 1.2f), (0.8f, 1.2f), (1, 1)));
        float curved = 0;
        coin.OnCurvedProgressToTarget += value => curved = value;

        coin.Move();
        host.Step(delta: 0.2f);
        // Only 0.25 s of flight is left, so without the pause the coin would arrive during the
        // wait.
        Time.Scale = 0;
        host.Wait(1);

        // At 0.2 / 0.45 = 0.44 the curve is on its plateau; 1.2 of the way would be 10.8 units up.
        Assert.Equal(1.2f, curved, 0.001f);
        Assert.Equal((9, 0), (coin.Transform.Position.Y, _arrivals));
    }

    [Fact]
    public void A_flight_without_any_time_arrives_at_once()
    {
        using var host = new TestHost();
        Coin coin = Launch(host, Curve.Linear);
        coin.Hurry();
        coin.Move();
        host.Step();
        Assert.Equal((9, 1), (coin.Transform.Position.Y, _arrivals));
    }

    private Coin Launch(TestHost host, Curve curve)
    {
        var coins = new Pool(Template.Of(() => new Entity("coin")
            .Add(new Coin { animationCurve = curve, SpriteRenderer = new SpriteView(), PointTarget = true })), 1);
        host.Spawn(new ObjectPooler { PoolsCollection = [new() { pools = [coins] }] }).Initialize();
        Coin coin = Coin.GetFromPool()!;
        coin.Aim(() => _arrivals++);
        return coin;
    }

    private sealed class Coin : SpriteToTarget<Coin>
    {
        public void Aim(Action? onTarget) => Setup(new Vector3(0, 0, -1), new Vector3(0, 9, 5), null, onTarget);

        public void Hurry() => SetTimeToTarget(0);
    }
}
