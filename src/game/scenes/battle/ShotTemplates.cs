/*
 * Builds the entity trees for tower projectiles, beams, ranged units' shots and the soldier's
 * streak, and hands each back as its main component. Projectile, UnitShot and Streak work in two
 * stages: the outer call makes the particle styles once, and the function it returns makes new
 * entities from them at every call. Beam has no such stage and makes its styles anew each time.
 * UnitShot and Streak both take their picture, trail and impact from Shot. Pictures, lines and
 * trails are sorted around WorldParts.Shots, so their stacking depends on the small offsets from
 * it.
 */
using static _Core.Authoring.Sparks;

namespace _Core.Authoring;

/// <summary>
/// The pooled things that fly or shine from one place to another. As with the effects, each of those that a crowd
/// copies many times comes as a function that shares its styles with every copy.
/// </summary>
internal static class ShotTemplates
{
    private static readonly Color Plasma = Color.Hex("#e23cff");
    private static readonly Color Mending = Color.Hex("#22c94e");
    private static readonly Color Spit = Color.Hex("#b6e02a");
    private static readonly Color Ember = Color.Hex("#ff9a2e");
    private static readonly Color Hot = Color.Hex("#fff0a8");

    /// <summary>The star and the sparks that all bullets share.</summary>
    public static SharedEffect Impact(Entity host) => new SharedEffect(host).With(
        Blaze("fx/impact", 0.6f, 0.13f, Hot) with { Rotation = (0, 360), Lift = 0.2f },
        Clouds("fx/spark", 3, 0.7f, 6, Ember) with { Lifetime = (0.15f, 0.3f), Lift = 0.2f });

    public static Func<TowerProjectile> Projectile(SharedEffect impact)
    {
        // Clouds ranges from 60% of the given size and from half the given speed, so a launch
        // throws 3 puffs sized 0.24 to 0.4 at speeds of 1 to 2.
        ParticleStyle muzzle = Ahead(Blaze("fx/muzzle", 1.1f, 0.11f), 0.45f), launch = Clouds("fx/puff", 3, 0.4f, 2);
        // Stream is Clouds with a burst of 0 and a rate, so smoke and sparks trickle out while
        // Burning is on and give no puff at its start.
        ParticleStyle smoke = Stream("fx/smoke", 22, 0.5f, Color.White.WithAlpha(0.75f));
        ParticleStyle sparks = Stream("fx/spark", 14, 0.55f, Ember) with { Speed = (1, 3) };
        return () =>
        {
            var root = new Entity("Projectile");
            Entity gunshot = root.AddEffect("Gunshot", muzzle).Offset(0.25f, 0);
            // This sits on the Gunshot child and not on the root, so the shared impact answers to
            // that effect going off, and shots that never switched it on leave none.
            gunshot.Add(new SparksAtTheEnd(impact));

            // Made without styles, because AddEffect would sort them at Bursts, in front of the
            // projectile. At Shots - 1, or 10,999, they lie behind its picture and over its trail
            // at 10,998.
            Entity burning = root.AddEffect("Burning");
            burning.AddParticles(smoke, WorldParts.Shots - 1);
            burning.AddParticles(sparks, WorldParts.Shots - 1);

            return root.Add(new TowerProjectile
            {
                trailRenderer = AddTrail(root.AddChild("Trail")),
                specialEffects = new()
                {
                    [TowerProjectile.SpecialEffect.None] = root.AddEffect("Launch", launch),
                    [TowerProjectile.SpecialEffect.Bullet] = gunshot,
                    [TowerProjectile.SpecialEffect.Fire] = burning,
                },
                spriteRenderer = root.AddSprite(null, SortingLayers.Effects, WorldParts.Shots).Scaled(1.1f),
                hitbox = root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.5f, 0.4f) }),
            });
        };
    }

    public static LaserEffect Beam()
    {
        var root = new Entity("Beam");
        LaserEffect beam = root.Add(new LaserEffect
        {
            lineRenderer = AddLine(root, width: 0.6f),
            effects = new()
            {
                [LaserEffect.Type.ATK] = BeamEnds(root, Plasma, Clouds("fx/spark", 1, 0.8f, 5) with { Rate = 22 }),
                [LaserEffect.Type.Heal] = BeamEnds(root, Mending, Rising("fx/plus", 1) with { Rate = 6 }),
            },
        });
        // The core is a second, narrower line on the same entity. It comes after the LaserEffect
        // because it needs the line which that component already holds.
        root.Add(new BeamCore(beam.lineRenderer, AddLine(root, width: 0.22f)));
        return beam;
    }

    public static Func<ATKRangedEffect> UnitShot()
    {
        ParticleStyle goo = Lifted(Bits("fx/goo", 5, 4));
        return () =>
        {
            var root = new Entity("Shot");
            return root.Add(new ATKRangedEffect
            {
                effects = new() { [ATKRangedEffect.Type.EnemyDefault] = Shot(root, "fx/spit", Spit, goo) },
            });
        };
    }

    /// <summary>The streak of a soldier's rifle, which the soldier draws itself, on a child of its own.</summary>
    public static Func<Entity, ShotStreak> Streak()
    {
        ParticleStyle spark = Lifted(Blaze("fx/impact", 0.42f, 0.13f, Color.Hex("#bfe3ff")));
        return soldier =>
        {
            // ShotStreak moves its own Transform to the muzzle and then flies it to the target, so
            // it needs this child: on the soldier's entity it would carry the soldier along.
            Entity root = soldier.AddChild("Streak");
            return root.Add(new ShotStreak(Shot(root, "fx/tracer", Theme.Ally, spark)));
        };
    }

    private static ParticleStyle Lifted(ParticleStyle style) => style with { Lift = ChestHeight };

    /// <summary>
    /// Both ranges shrink to a single value, so the particle starts at one fixed distance instead
    /// of being scattered. The muzzle's 0.45 adds to Gunshot's own offset of 0.25, which puts the
    /// flash 0.7 from the root.
    /// </summary>
    private static ParticleStyle Ahead(ParticleStyle style, float distance) =>
        style with { Direction = (0, 0), Offset = (distance, distance) };

    private static TrailView AddTrail(Entity entity) =>
        entity.Add(new TrailView { SortingLayer = SortingLayers.Effects, SortingOrder = WorldParts.Shots - 2 });

    /// <summary>
    /// EndLift raises the far end by the same ChestHeight that BeamEnds gives the impact styles;
    /// change one without the other and the sparks part from the line's end.
    /// </summary>
    private static LineView AddLine(Entity root, float width) => root.Add(new LineView(Library.Art("fx/beam"))
    {
        Width = width,
        EndLift = ChestHeight,
        SortingLayer = SortingLayers.Effects,
        SortingOrder = WorldParts.Shots,
    });

    private static LaserEffect.Effect BeamEnds(Entity root, Color color, ParticleStyle spray)
    {
        ParticleStyle halo = Flash("fx/glow", 0.8f, 0.18f, color) with { Rate = 14 };
        ParticleStyle heart = Flash("fx/spark", 0.9f, 0.12f) with { Rate = 16, Rotation = (0, 90) };
        // Lifted returns changed copies, so the origin keeps halo and heart at their own height
        // while the impact shows them raised.
        return new LaserEffect.Effect(color, root.AddEffect("Origin", halo, heart),
            root.AddEffect("Impact", [.. new[] { halo, heart, spray }.Select(Lifted)]));
    }

    private static ATKRangedEffect.Effect Shot(Entity root, string art, Color wake, ParticleStyle impact)
    {
        // The root flies at foot level and only the picture is raised. The trail is added to the
        // picture's entity, so it follows at the same height.
        SpriteView picture = root.AddSprite(art, SortingLayers.Effects, WorldParts.Shots)
            .Offset(0, ChestHeight).Scaled(1.25f).Hidden();
        picture.Entity.Add(new PointAlongFlight(picture));
        TrailView trail = AddTrail(picture.Entity);
        (trail.Sprite, trail.StartWidth) = (Library.Art("fx/trail"), 0.2f);
        trail.Colors = new Gradient((0, wake), (1, wake.WithAlpha(0)));
        // The impact is passed as its Particles, found on the effect's entity; ShotStreak goes
        // back through Impact.Entity to switch it on and off.
        return new(picture.Entity, root.AddEffect("Impact", impact).Get<Particles>());
    }
}
