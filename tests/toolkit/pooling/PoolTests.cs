/*
 * Checks the object pool: taking, returning at once or after a delay, growth, and what happens
 * when the pooler or a pool is missing. SpawnPooler starts a pooler with the given pools, Sparks
 * describes a pool of Spark objects, and Take fetches one through the static GetFromPool. Each
 * Spark writes its callbacks to Calls, so a test can check both which notices arrived and in what
 * order. Other tests use SpawnPooler too.
 */
using Tarnwick.TWObjectPooler;
using Tarnwick.TWObjectPooler.Helpers.AnimationBehaviours;
using Tarnwick.TWObjectPooler.Helpers.Components;

namespace Gravewatch.Toolkit.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_on_demand_and_hands_out_the_longest_queued_copy_reset()
    {
        using var host = new TestHost();
        ObjectPooler pooler = SpawnPooler(host, Sparks(2));
        // SpawnPooler has already initialized the pooler; a second call must not add another
        // holder or more copies.
        pooler.Initialize();
        Transform holder = Assert.Single(pooler.Transform.Children);
        Assert.Equal(("Spark Pool", 2), (holder.Entity.Name, holder.Children.Count));

        // The pool starts with two, so the third Take makes it grow.
        Spark[] sparks = [Take(), Take(), Take()];
        (sparks[2].Transform.Position, sparks[2].Transform.LocalScale) = (new Vector3(4), new Vector3(3));
        // Returning in reverse queues sparks[2] first, so it is the next one handed out.
        foreach (Spark spark in sparks.Reverse())
            spark.AddToPool();
        Assert.Equal(3, holder.Children.Count(child => !child.Entity.IsActive));

        Transform parent = new Entity("parent").Spawn().Transform;
        parent.Position = new Vector3(1, 2, 0);
        Assert.Same(sparks[2], Spark.GetFromPool(parent));
        // The position of 4 and the scale of 3 set above are gone: the object appears at the
        // parent with a scale of 1.
        Assert.Equal((parent.Position, Vector3.One), (sparks[2].Transform.Position, sparks[2].Transform.LocalScale));
        Assert.Equal(["get", "add", "get"], sparks[2].Calls);
        Assert.True(sparks[2].Entity.IsActive);
    }

    [Fact]
    public void A_second_return_tells_nobody_and_does_not_hand_one_object_to_two_users()
    {
        using var host = new TestHost();
        SpawnPooler(host, Sparks(1));
        Spark spark = Take();
        spark.OnAddToPoolEvent += returned => returned.Calls.Add("event");

        spark.AddToPool();
        spark.AddToPool();

        // Subscribers hear of the return before OnAddToPool runs, and the second return adds no
        // entry.
        Assert.Equal(["get", "event", "add"], spark.Calls);
        // Had the spark been queued twice, both calls would give the same object; instead the
        // second makes the pool grow.
        Assert.NotSame(Take(), Take());
    }

    [Theory]
    [InlineData("direct")]
    [InlineData("delayed")]
    public void A_return_through_the_pooler_tells_nobody_and_the_next_user_hears_only_their_own(string kind)
    {
        using var host = new TestHost();
        SpawnPooler(host, Sparks(1));
        Spark spark = Take();
        spark.OnAddToPoolEvent += returned => returned.Calls.Add("last user's");

        if (kind == "direct")
            ObjectPooler.Add(spark);
        else
            host.Start(ObjectPooler.Add(spark, 1));
        host.Step(2, delta: 1);
        Assert.Same(spark, Take());
        spark.OnAddToPoolEvent += returned => returned.Calls.Add("next user's");
        spark.AddToPool();

        // "last user's" is missing: this way back skips the event and also drops its subscribers,
        // while OnAddToPool still runs.
        Assert.Equal(["get", "add", "get", "next user's", "add"], spark.Calls);
    }

    [Theory]
    [InlineData("call")]
    [InlineData("routine")]
    [InlineData("component")]
    public void A_delayed_return_counts_game_time_and_never_reaches_the_next_user(string kind)
    {
        using var host = new TestHost();
        SpawnPooler(host, Sparks(1, spark =>
        {
            if (kind == "component")
                spark.Entity.Add(new AddToPoolAfterSeconds(spark, 5));
        }));
        // In the "component" case the timer is part of the template and needs no call here, so a
        // plain Take also starts it.
        Spark TakeForFiveSeconds()
        {
            Spark spark = Take();
            if (kind == "call")
                spark.AddToPoolAfter(5);
            else if (kind == "routine")
                host.Start(ObjectPooler.Add(spark, 5));
            return spark;
        }

        Spark first = TakeForFiveSeconds();
        host.Step(3, delta: 1);
        // The first user returns the spark after three of its five seconds.
        first.AddToPool();
        Assert.Same(first, Take());
        // Six seconds have now passed since the first taking, so a timer left over from it would
        // have fired. For the component, the new five seconds are only at three.
        host.Step(3, delta: 1);
        Assert.True(first.Entity.IsActive);

        // The first spark is still out, so this is a new copy.
        Spark second = TakeForFiveSeconds();
        host.Step(4, delta: 1);
        Time.Scale = 0;
        // Four seconds have counted; ten steps of stopped time add nothing, and the last step
        // completes the five.
        host.Step(10, delta: 1);
        Assert.True(second.Entity.IsActive);
        Time.Scale = 1;
        host.Step(delta: 1);
        Assert.False(second.Entity.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Leaving_an_animator_state_returns_the_object_after_its_delay(int frames)
    {
        using var host = new TestHost();
        SpawnPooler(host, Sparks(1, spark => spark.Entity.Add(new Animator(
            new AnimatorState("Burn") { Hooks = [new AddToPoolOnExit(frames)] }, new AnimatorState("Out")))));
        Spark spark = Take();
        host.Step();

        spark.Entity.Get<Animator>()!.Play("Out");

        // With a delay of 2 the spark must be active before each of the two steps and gone after
        // them. With 0 the loop is skipped, so Play itself must have returned it.
        for (int i = 0; i < frames; i++, host.Step())
            Assert.True(spark.Entity.IsActive);
        Assert.False(spark.Entity.IsActive);
    }

    [Fact]
    public void Without_a_pooler_or_a_pool_nothing_is_handed_out_and_a_warning_says_why()
    {
        using var host = new TestHost();
        Spark stray = host.Spawn(new Spark());
        Assert.Null(Spark.GetFromPool());
        stray.AddToPool();
        Assert.Empty(stray.Calls);
        // One warning comes from GetFromPool and one from AddToPool, which otherwise leaves the
        // stray untouched.
        Assert.Equal(Enumerable.Repeat("There is no Instance of ObjectPooler", 2), host.Warnings);

        ObjectPooler pooler = host.Spawn(new ObjectPooler());
        Assert.Null(Spark.GetFromPool());
        pooler.Initialize();
        // A pooler without a Spark pool gives null both before and after Initialize, each time
        // with a warning that names the class.
        Assert.Null(Spark.GetFromPool());
        Assert.Equal(2, host.Warnings.Count(warning => warning.Contains(nameof(Spark))));
        // Unlike GetFromPool, GetPool throws when the class has no pool.
        Assert.Equal(
            $"There is no {typeof(Spark).FullName} in pool",
            Assert.Throws<InvalidOperationException>(pooler.GetPool<Spark>).Message);

        // With a pooler present but no pool to take it, the returned object is destroyed.
        stray.AddToPool();
        host.Step();
        Assert.False(stray.Exists());
    }

    [Fact]
    public void A_second_pool_of_one_class_fails_and_leaves_the_first_usable()
    {
        using var host = new TestHost();
        // The exception leaves SpawnPooler before it can return the pooler, so the check below
        // goes through the static GetFromPool.
        Assert.Throws<ArgumentException>(() => SpawnPooler(host, Sparks(1), Sparks(1)));
        Assert.NotNull(Spark.GetFromPool());
    }

    /// <summary>
    /// Puts the pools in a single collection and initializes the pooler explicitly, so the pools
    /// are ready without a frame passing.
    /// </summary>
    internal static ObjectPooler SpawnPooler(TestHost host, params Pool[] pools)
    {
        ObjectPooler pooler = host.Spawn(new ObjectPooler { PoolsCollection = [new() { pools = [.. pools] }] });
        pooler.Initialize();
        return pooler;
    }

    private static Spark Take() => Spark.GetFromPool()!;

    /// <summary>
    /// The dress action runs inside the factory, so whatever it adds to the spark is there before
    /// the pool hands it out.
    /// </summary>
    private static Pool Sparks(int count, Action<Spark>? dress = null) => new(Template.Of(() =>
    {
        Spark spark = new Entity("spark").Add(new Spark());
        dress?.Invoke(spark);
        return spark;
    }), count);

    /// <summary>
    /// Logs its callbacks in order; Calls is not cleared on return, so it covers the spark's whole
    /// life across users.
    /// </summary>
    private sealed class Spark : PoolingBehaviour<Spark>
    {
        public List<string> Calls { get; } = [];

        public override void OnGetFromPool() => Calls.Add("get");

        public override void OnAddToPool() => Calls.Add("add");
    }
}
