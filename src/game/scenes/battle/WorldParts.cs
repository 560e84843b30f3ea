namespace _Core.Authoring;

/// <summary>The small parts that things on the field are made of. Each comes as a new child.</summary>
internal static class WorldParts
{
    // Orders on the effects layer, above the slots' bars, which are sorted by their height on the field.
    public const int UnitBars = 10_000;
    public const int Shots = 11_000;
    public const int Bursts = 12_000;
    public const int Numbers = 13_000;

    // Orders on the ground layer, below and above the tiles.
    public const int Terrain = -20_000;
    public const int Marks = 10_000;

    public static SpriteView AddSprite(
        this Entity parent, string? art, string layer = SortingLayers.Default, int order = 0) => parent
        .AddChild(art ?? "Sprite")
        .Add(new SpriteView(art is null ? null : Library.Art(art)) { SortingLayer = layer, SortingOrder = order });

    /// <summary>An inactive child that plays all the styles, back to front, each time it is switched on.</summary>
    public static Entity AddEffect(this Entity parent, string name, params ParticleStyle[] styles)
    {
        Entity effect = parent.AddChild(name).Hidden();
        foreach (ParticleStyle style in styles)
            effect.AddParticles(style);
        return effect;
    }

    public static Particles AddParticles(this Entity entity, ParticleStyle style, int order = Bursts) =>
        entity.Add(new Particles(style) { SortingLayer = SortingLayers.Effects, SortingOrder = order });

    /// <summary>Gives an effect a part that lies under everyone's feet.</summary>
    public static Entity OnGround(this Entity effect, ParticleStyle style) =>
        effect.Add(new Particles(style) { SortingLayer = SortingLayers.Ground, SortingOrder = Marks }).Entity;

    /// <summary>A small interface on the field, measured in screen units and drawn above all who stand there.</summary>
    public static Canvas AddWorldCanvas(this Entity parent, float width, float height, int order = 0) => parent
        .AddUiChild("Canvas").Sized(width, height).Scaled(1 / Screen.UnitsPerWorldUnit)
        .Add(new Canvas { SortingLayer = SortingLayers.Effects, SortingOrder = order });
}
