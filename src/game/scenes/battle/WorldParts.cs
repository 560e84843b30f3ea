namespace _Core.Authoring;

/// <summary>The small parts that things on the field are made of. Each comes as a new child.</summary>
internal static class WorldParts
{
    public static SpriteView AddSprite(this Entity parent, string? art, string layer = SortingLayers.Default) =>
        parent.AddChild(art ?? "Sprite").Add(new SpriteView(art is null ? null : Library.Art(art)) { SortingLayer = layer });

    /// <summary>An inactive child that plays all the styles, back to front, each time it is switched on.</summary>
    public static Entity AddEffect(this Entity parent, string name, params ParticleStyle[] styles)
    {
        Entity effect = parent.AddChild(name).Hidden();
        foreach (ParticleStyle style in styles)
            effect.Add(new Particles(style) { SortingLayer = SortingLayers.Effects });
        return effect;
    }

    /// <summary>A small interface on the field, measured in screen units and drawn above all that stands there.</summary>
    public static Canvas AddWorldCanvas(this Entity parent, float width, float height) => parent.AddUiChild("Canvas")
        .Sized(width, height).Scaled(1 / Screen.UnitsPerWorldUnit).Add(new Canvas { SortingLayer = SortingLayers.Effects });
}
