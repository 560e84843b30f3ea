using static _Core.Authoring.Sparks;

namespace _Core.Authoring;

/// <summary>The pooled things that fly or shine from one place to another.</summary>
internal static class ShotTemplates
{
    /// <summary>Units stand on their positions; what hits them aims this much higher.</summary>
    private const float ChestHeight = 0.45f;

    private static readonly Color Plasma = Color.Hex("#f07bff");

    public static TowerProjectile Projectile()
    {
        var root = new Entity("Projectile");
        return root.Add(new TowerProjectile
        {
            trailRenderer = root.AddChild("Trail").Add(new TrailView { SortingLayer = SortingLayers.Effects }),
            specialEffects = new()
            {
                [TowerProjectile.SpecialEffect.Bullet] = root.AddEffect("Muzzle", Flash("fx/muzzle", 0.9f, 0.1f)),
                [TowerProjectile.SpecialEffect.Fire] =
                    root.AddEffect("Embers", Clouds("fx/spark", 0, 0.5f, 1.5f, Theme.Coin) with { Rate = 12 }),
            },
            spriteRenderer = root.AddSprite(null, SortingLayers.Effects),
            hitbox = root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.5f, 0.4f) }),
        });
    }

    public static LaserEffect Beam()
    {
        var root = new Entity("Beam");
        return root.Add(new LaserEffect
        {
            lineRenderer = root.Add(new LineView(Library.Art("fx/beam")) { SortingLayer = SortingLayers.Effects }),
            effects = new()
            {
                [LaserEffect.Type.ATK] = BeamEnds(root, Plasma, "fx/spark"),
                [LaserEffect.Type.Heal] = BeamEnds(root, Theme.Healing, "fx/plus"),
            },
        });
    }

    public static ATKRangedEffect UnitShot()
    {
        var root = new Entity("Shot");
        return root.Add(new ATKRangedEffect
        {
            effects = new()
            {
                [ATKRangedEffect.Type.AllyDefault] = Shot(root, "fx/tracer", Flash("fx/impact", 0.45f, 0.15f, Theme.Coin)),
                [ATKRangedEffect.Type.EnemyDefault] = Shot(root, "fx/spit", Flash("fx/splat", 0.6f, 0.3f)),
            },
        });
    }

    private static LaserEffect.Effect BeamEnds(Entity root, Color color, string sparkArt) => new(
        color,
        root.AddEffect("Origin", Flash("fx/glow", 0.8f, 0.2f, color) with { Rate = 15 }),
        root.AddEffect("Impact", Clouds(sparkArt, 1, 0.8f, 3, color) with { Rate = 18 }));

    private static ATKRangedEffect.Effect Shot(Entity root, string art, ParticleStyle impact) => new(
        root.AddSprite(art, SortingLayers.Effects).Offset(0, ChestHeight).Hidden().Entity,
        root.AddEffect("Impact", impact).Offset(0, ChestHeight).Get<Particles>());
}
