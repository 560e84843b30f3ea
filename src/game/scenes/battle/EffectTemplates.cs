/*
 * Builds the effects of a battle in two forms. Most methods return a function: the outer call
 * makes the styles, and each call of the inner one builds a new root entity, hangs the effect
 * under it and adds the component that plays it. The outer method is therefore to be called once
 * for a pool, not once for each copy. The two giant effects instead attach to a host entity that
 * the caller owns and shares with other effects. Number has no particles and ties a label to the
 * board that finds it room.
 */
using static _Core.Authoring.Sparks;

namespace _Core.Authoring;

/// <summary>
/// The effects that play at one place. A pooled effect is made from a function that a template returns: the
/// template makes the styles once, and every copy shares them, as a crowd keeps thousands of copies.
/// </summary>
internal static class EffectTemplates
{
    public static ValueIndicator Number(NumberBoard board)
    {
        var root = new Entity("Number");
        // The label is on a child because LegibleNumber, on the root, holds it at its pinned place
        // by moving it against the root's own motion and scale.
        Label label = root.AddChild("Label")
            .Add(new Label { SortingLayer = SortingLayers.Effects, SortingOrder = WorldParts.Numbers });
        root.Add(new LegibleNumber(label, board));
        return root.Add(new ValueIndicator(label));
    }

    public static Func<SpawnEffect> Spawn()
    {
        ParticleStyle dirt = Bits("fx/dirt", 7, 5.5f), hole = Mark("fx/dirt_hole", 1, 1.2f);
        return () =>
        {
            var root = new Entity("Spawn");
            // The offset puts the effect 1.06 below the root, at the feet and not the middle. The
            // component looks it up by type, and Enemy is the only one entered.
            Entity grave = root.AddEffect("Enemy", dirt).OnGround(hole).Offset(0, -1.06f);
            return root.Add(new SpawnEffect
            {
                effects = new SpawnEffect.EffectDictionary { [SpawnEffect.Type.Enemy] = grave },
            });
        };
    }

    /// <summary>
    /// The two clouds differ only in direction and mirror each other: -10 to 25 on the right
    /// becomes 180 - 25 = 155 to 180 + 10 = 190 on the left. Change both together to keep the burst
    /// even.
    /// </summary>
    public static SharedEffect GiantSpawn(Entity host) => new SharedEffect(host)
        .OnGround(Mark("fx/dirt_hole", 2.4f, 2))
        .With(
            Clouds("fx/puff", 4, 0.9f, 4, Dust) with { Offset = (0.9f, 1.2f), Direction = (-10, 25) },
            Clouds("fx/puff", 4, 0.9f, 4, Dust) with { Offset = (0.9f, 1.2f), Direction = (155, 190) },
            Bits("fx/dirt", 16, 9) with { Size = (0.8f, 1.4f), Offset = (0.2f, 0.8f), Lifetime = (0.6f, 0.9f) });

    public static Func<ATKMeleeEffect> Blow()
    {
        ParticleStyle[] hit = [Ring(1.1f, 0.25f), Swipe("fx/impact", 1), Bits("fx/dirt", 5, 6)];
        // The claw is turned by up to 35 either way, so that repeated blows do not look alike.
        ParticleStyle slash = Swipe("fx/slash", 0.8f), claw = Swipe("fx/claw", 0.65f) with { Rotation = (-35, 35) };
        return () =>
        {
            var root = new Entity("Blow");
            // Each copy carries all three variants, so one pool serves every kind of blow and the
            // type only chooses which child plays.
            return root.Add(new ATKMeleeEffect
            {
                effects = new()
                {
                    [ATKMeleeEffect.Type.Default] = root.AddEffect("Default", hit),
                    [ATKMeleeEffect.Type.Ally] = root.AddEffect("Ally", slash),
                    [ATKMeleeEffect.Type.Enemy] = root.AddEffect("Enemy", claw),
                },
            });
        };
    }

    public static Func<UnitDieEffect> Death()
    {
        ParticleStyle[] bones =
        [
            Bits("fx/bone", 2, 6),
            Clouds("fx/puff", 6, 0.72f, 3) with { Offset = (0.15f, 0.25f), Lifetime = (0.25f, 0.4f) },
        ];
        return () =>
        {
            var root = new Entity("Death");
            // Here the whole effect is raised at once, which works because it leaves no mark on
            // the ground.
            Entity puff = root.AddEffect("Puff", bones).Offset(0, ChestHeight);
            return root.Add(new UnitDieEffect { effects = new() { [UnitDieEffect.Type.Puff] = puff } });
        };
    }

    /// <summary>
    /// The height is given as Lift in each style and not as an offset, since the splat has to stay
    /// on the ground and the host also carries other effects.
    /// </summary>
    public static SharedEffect GiantDeath(Entity host) => new SharedEffect(host)
        .OnGround(Mark("fx/splat", 2, 2.5f))
        .With(
            Ring(2.6f, 0.4f) with { Lift = 0.9f },
            Clouds("fx/puff", 14, 1.3f, 4.5f) with { Offset = (0.2f, 0.7f), Lift = 0.9f },
            Bits("fx/bone", 6, 10) with { Size = (1, 1.5f), Lifetime = (0.7f, 1), Lift = 0.9f },
            Bits("fx/goo", 12, 9) with { Size = (0.8f, 1.3f), Lifetime = (0.6f, 0.9f), Lift = 0.9f });

    public static Func<ExplosionEffect> Explosion()
    {
        ParticleStyle[] blast =
        [
            Clouds("fx/smoke", 6, 1.1f, 4, Smoke) with { Gravity = -7, Lifetime = (0.45f, 0.7f) },
            Ring(1.65f, 0.3f),
            Bits("fx/debris", 6, 7.5f),
            Clouds("fx/spark", 6, 0.8f, 10, Theme.Coin),
            Fireball(0.95f),
        ];
        ParticleStyle scorch = Mark("fx/scorch", 1, 2);
        return () =>
        {
            var root = new Entity("Explosion");
            // ExplosionEffect is handed no reference to the blast, unlike the components that get
            // a dictionary, so the child is switched on here.
            root.AddEffect("Blast", blast).OnGround(scorch).SetActive(true);
            return root.Add(new ExplosionEffect());
        };
    }

    public static Func<HexDestroyEffect> Collapse()
    {
        ParticleStyle[] rubble =
        [
            Clouds("fx/smoke", 6, 1.6f, 3, Smoke) with { Gravity = -8, Lifetime = (0.7f, 1.1f) },
            Ring(2.2f, 0.35f),
            Clouds("fx/puff", 11, 1, 4.5f, Dust) with { Offset = (0.3f, 0.6f), Lifetime = (0.45f, 0.7f) },
            Bits("fx/shard", 12, 9),
            Fireball(1.2f),
        ];
        ParticleStyle scorch = Mark("fx/scorch", 1.4f, 4.5f);
        return () =>
        {
            var root = new Entity("Collapse");
            Entity puff = root.AddEffect("Puff", rubble).OnGround(scorch);
            return root.Add(new HexDestroyEffect { effects = new() { [HexDestroyEffect.Type.Puff] = puff } });
        };
    }

    /// <summary>Shows on the side of the target that the blow comes from.</summary>
    private static ParticleStyle Swipe(string art, float size) =>
        Blaze(art, size, 0.2f) with { Direction = (270, 270), Offset = (0.25f, 0.25f), Lift = ChestHeight };

    /// <summary>
    /// Any starting angle will do for a round blast, and a random one keeps neighbouring explosions
    /// from matching.
    /// </summary>
    private static ParticleStyle Fireball(float size) =>
        Blaze("fx/blast", size, 0.26f) with { Rotation = (0, 360), Lift = 0.15f };
}
