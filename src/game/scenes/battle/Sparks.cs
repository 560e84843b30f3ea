namespace _Core.Authoring;

/// <summary>The particle styles that the battle's effects are mixed from.</summary>
internal static class Sparks
{
    /// <summary>Units stand on their positions; what strikes them shows this much higher.</summary>
    public const float ChestHeight = 0.45f;

    public static readonly Color Dust = Color.Hex("#f3e0b4");
    public static readonly Color Smoke = Color.Hex("#857a80b0");

    private static readonly Curve Swell = new((0, 0.4f), (0.25f, 1), (1, 1.15f));
    private static readonly Curve Shrink = new((0, 0.6f), (0.15f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>One picture that springs up and fades.</summary>
    public static ParticleStyle Flash(string art, float size, float seconds, Color? color = null) =>
        Tinted(art, color) with { Size = (size, size), Lifetime = (seconds, seconds), SizeOverLife = Swell };

    /// <summary>A flash that shrinks away, for an outlined picture, which would look muddy if it faded.</summary>
    public static ParticleStyle Blaze(string art, float size, float seconds, Color? color = null) =>
        Flash(art, size, seconds) with
        {
            SizeOverLife = Shrink,
            ColorOverLife = new Gradient((0, color ?? Color.White)),
        };

    /// <summary>A wave that races outwards and thins away.</summary>
    public static ParticleStyle Ring(float size, float seconds) => Flash("fx/ring", size, seconds) with
    {
        SizeOverLife = new Curve((0, 0.2f), (0.35f, 0.8f), (1, 1)),
        ColorOverLife = new Gradient((0.3f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>A mark that lies still for a while, and fades.</summary>
    public static ParticleStyle Mark(string art, float size, float seconds) => Flash(art, size, seconds) with
    {
        SizeOverLife = new Curve((0, 0.4f), (0.08f, 1)),
    };

    /// <summary>A steady stream that is left hanging where the entity passes.</summary>
    public static ParticleStyle Stream(string art, float rate, float size, Color? color = null) =>
        Clouds(art, 0, size, 0.8f, color) with { Rate = rate };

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
