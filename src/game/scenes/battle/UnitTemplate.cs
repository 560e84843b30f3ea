namespace _Core.Authoring;

/// <summary>The one template that every soldier and zombie is made from.</summary>
internal static class UnitTemplate
{
    public const float BodyScale = 0.88f;
    public const float BarHeight = 15;

    /// <summary>
    /// Room for the largest body, with its bar over its head, its frost at its feet and a lunge aside.
    /// </summary>
    private const float DrawReach = 3;

    /// <summary>How much of a zombie is still underground: it heaves itself out in two pulls.</summary>
    private static readonly Curve Buried = new((0, 0.95f), (0.3f, 0.45f), (0.5f, 0.52f), (0.85f, 0.06f), (1, 0));

    public static Unit Build(SharedEffect giantArrival, SharedEffect giantDeath, Func<Entity, ShotStreak> streak)
    {
        var root = new Entity("Unit") { DrawReach = DrawReach };
        root.Add(new PhysicsBody());
        root.Add(new CircleCollider { Radius = 0.42f, Offset = new Vector2(0, 0.35f) });

        // The rules squash and tilt the body, so the acting moves its parent.
        Entity pose = root.AddChild("Pose").Scaled(BodyScale);
        SpriteView body = pose.AddSprite(null);
        Image fill;

        // Made in this order, the unit lies in memory beside its body and its animator, which every frame touches,
        // and the bar, which shows only once it is hurt, comes after them. A crowded frame is much quicker for it.
        Unit unit = root.Add(new Unit
        {
            Body = body,
            Animator = root.Add(new Animator(new AnimatorState("Idle"), ClimbOut(body))),
            healthBar = AddBar(root, out fill),
            healthBarImage = fill,
            slowEffect = root.AddSprite("fx/frost", SortingLayers.Ground, WorldParts.Marks).Hidden().Entity,
            AvoidRadius = new Vector2(0.4f, 0.8f),
            AvoidForce = 3,
            SeekForce = 3,
            ObstacleAvoidRadius = 2,

            // Weaker than a soldier's urge to walk on: a stronger push could hold him in one spot for good.
            ObstacleAvoidForce = 0.95f,
        });
        root.Add(new UnitActing(unit, pose.Transform, streak));
        root.Add(new Upheaval(unit, giantArrival, giantDeath));
        return unit;
    }

    private static ProgressBar AddBar(Entity root, out Image fill)
    {
        Entity bar = root.AddWorldCanvas(60, BarHeight, WorldParts.UnitBars).Entity;
        bar.AddImage("fx/bar_back").Stretched();
        fill = bar.AddImage("fx/bar_fill").Stretched();
        return bar.Add(new ProgressBar(fill));
    }

    private static AnimatorState ClimbOut(SpriteView body) => new(nameof(UnitConfig.SpawnEffect.DirtSpawn))
    {
        Duration = 0.55f,
        Next = "Idle",
        Pose = progress => body.Sunk = Buried.Evaluate(progress),
    };
}
