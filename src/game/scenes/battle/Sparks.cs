namespace _Core.Authoring;

/// <summary>The particle styles that the battle's effects are mixed from.</summary>
internal static class Sparks
{
    private static readonly Curve Swell = new((0, 0.4f), (0.25f, 1), (1, 1.15f));
    private static readonly Curve Shrink = new((0, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>One picture that springs up and fades.</summary>
    public static ParticleStyle Flash(string art, float size, float seconds, Color? color = null) =>
        Tinted(art, color) with { Size = (size, size), Lifetime = (seconds, seconds), SizeOverLife = Swell };

    /// <summary>Clouds that roll outwards and slow down.</summary>
    public static ParticleStyle Clouds(string art, int count, float size, float speed, Color? color = null) =>
        Tinted(art, color) with
        {
            Burst = count,
            Size = (size * 0.6f, size),
            Speed = (speed / 2, speed),
            Drag = 5,
            Rotation = (0, 360),
            Lifetime = (0.35f, 0.55f),
            SizeOverLife = Shrink,
        };

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static ParticleStyle Bits(string art, int count, float speed) => new(Library.Art(art))
    {
        Burst = count,
        Size = (0.5f, 0.9f),
        Speed = (speed / 2, speed),
        Direction = (35, 145),
        Gravity = 16,
        Rotation = (0, 360),
        Spin = (-500, 500),
        Lifetime = (0.4f, 0.6f),
    };

    /// <summary>Signs that drift up from around a point.</summary>
    public static ParticleStyle Rising(string art, int count, Color? color = null) => Tinted(art, color) with
    {
        Burst = count,
        Size = (0.6f, 1),
        Offset = (0.2f, 0.7f),
        Gravity = -4,
        Lifetime = (0.5f, 0.7f),
    };

    private static ParticleStyle Tinted(string art, Color? color) => new(Library.Art(art))
    {
        ColorOverLife = new Gradient((0.6f, color ?? Color.White), (1, (color ?? Color.White).WithAlpha(0))),
    };
}
