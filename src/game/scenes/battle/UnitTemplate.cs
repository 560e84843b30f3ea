namespace _Core.Authoring;

/// <summary>The one template that every soldier and zombie is made from.</summary>
internal static class UnitTemplate
{
    public static Unit Build()
    {
        var root = new Entity("Unit");
        root.Add(new PhysicsBody());
        root.Add(new CircleCollider { Radius = 0.42f, Offset = new Vector2(0, 0.35f) });

        // The rules squash and tilt the body, so the animator poses its parent.
        Entity pose = root.AddChild("Pose");
        Entity bar = root.AddWorldCanvas(72, 16).Offset(0, -0.2f).Entity;
        bar.AddImage("fx/bar_back").Stretched();
        Image fill = bar.AddImage("fx/bar_fill").Stretched();

        return root.Add(new Unit
        {
            Body = pose.AddSprite(null),
            Animator = root.Add(new Animator(new AnimatorState("Idle"), ClimbOut(pose.Transform))),
            healthBar = bar.Add(new ProgressBar(fill)),
            healthBarImage = fill,
            slowEffect = root.AddSprite("fx/frost", SortingLayers.Ground).Hidden().Entity,
            AvoidRadius = new Vector2(0.4f, 0.8f),
            AvoidForce = 3,
            SeekForce = 3,
            ObstacleAvoidRadius = 2,

            // Weaker than a soldier's urge to walk on: a stronger push could hold him in one spot for good.
            ObstacleAvoidForce = 0.95f,
        });
    }

    private static AnimatorState ClimbOut(Transform pose) => new(nameof(UnitConfig.SpawnEffect.DirtSpawn))
    {
        Duration = 0.5f,
        Next = "Idle",
        Pose = progress => pose.LocalScale = new Vector3(float.Lerp(0.7f, 1, progress), Ease.OutBack.Apply(progress), 1),
    };
}
