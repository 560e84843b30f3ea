using static _Core.Authoring.Sparks;

namespace _Core.Authoring;

/// <summary>The pooled effects that play at one place.</summary>
internal static class EffectTemplates
{
    private static readonly Color Smoke = Color.Hex("#6b6478c0");
    private static readonly Color Dust = Color.Hex("#ecd6a4");

    public static ValueIndicator Number()
    {
        var root = new Entity("Number");
        Label label = root.AddChild("Label").Offset(0, 0.7f)
            .Add(new Label { SortingLayer = SortingLayers.Effects, SortingOrder = short.MaxValue });
        return root.Add(new ValueIndicator(label));
    }

    public static SpawnEffect Spawn()
    {
        var root = new Entity("Spawn");
        return root.Add(new SpawnEffect
        {
            effects = new SpawnEffect.EffectDictionary
            {
                [SpawnEffect.Type.Enemy] = root.AddEffect("Enemy", Flash("fx/dirt_hole", 1, 0.7f), Bits("fx/dirt", 6, 5))
                    .Offset(0, -1),
            },
        });
    }

    public static ATKMeleeEffect Blow()
    {
        var root = new Entity("Blow");
        return root.Add(new ATKMeleeEffect
        {
            effects = new()
            {
                [ATKMeleeEffect.Type.Default] = root.AddEffect("Default", Flash("fx/impact", 0.9f, 0.2f)),
                [ATKMeleeEffect.Type.Ally] = root.AddEffect("Ally", Flash("fx/slash", 0.8f, 0.2f)),
                [ATKMeleeEffect.Type.Enemy] = root.AddEffect("Enemy", Flash("fx/claw", 0.8f, 0.22f)),
            },
        });
    }

    public static UnitDieEffect Death()
    {
        var root = new Entity("Death");
        Entity puff = root.AddEffect("Puff", Clouds("fx/puff", 5, 0.7f, 2.6f), Bits("fx/bone", 2, 5)).Offset(0, 0.45f);
        return root.Add(new UnitDieEffect { effects = new() { [UnitDieEffect.Type.Puff] = puff } });
    }

    public static ExplosionEffect Explosion()
    {
        var root = new Entity("Explosion");
        root.AddEffect("Blast",
            Clouds("fx/smoke", 6, 1.1f, 4, Smoke),
            Flash("fx/ring", 1.6f, 0.3f),
            Flash("fx/blast", 0.9f, 0.25f),
            Bits("fx/debris", 6, 7)).SetActive(true);
        return root.Add(new ExplosionEffect());
    }

    public static HexDestroyEffect Collapse()
    {
        var root = new Entity("Collapse");
        Entity puff = root.AddEffect("Puff",
            Clouds("fx/puff", 12, 1.3f, 5, Dust), Flash("fx/blast", 1.2f, 0.3f), Bits("fx/shard", 12, 8));
        return root.Add(new HexDestroyEffect { effects = new() { [HexDestroyEffect.Type.Puff] = puff } });
    }
}
