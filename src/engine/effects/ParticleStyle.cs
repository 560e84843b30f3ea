namespace Gravewatch.Engine;

/// <summary>
/// What a <see cref="Particles"/> component emits. Each pair is a range to draw from, in world units.
/// </summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles let out at once on activation.</summary>
    public int Burst { get; init; } = 1;

    /// <summary>Particles per second from then on, for as long as the entity is active.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.4f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>In degrees from the entity's x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>How far from the entity a particle starts, along its direction.</summary>
    public (float Min, float Max) Offset { get; init; }

    /// <summary>How far up the screen from there it starts, however the entity is turned.</summary>
    public float Lift { get; init; }

    /// <summary>As a factor on the sprite's native size.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    public (float Min, float Max) Rotation { get; init; }
    public (float Min, float Max) Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.One;
    public Gradient ColorOverLife { get; init; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));
}
