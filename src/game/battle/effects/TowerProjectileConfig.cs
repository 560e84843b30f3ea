namespace _Core.Game.Effects;

/// <summary>The authored look and flight of one kind of tower shot.</summary>
public sealed class TowerProjectileConfig : Asset
{
    public Sprite? Visual { get; init; }
    public Color Color { get; init; } = Color.White;
    public float Size { get; init; }
    public bool HasSizeOverTime { get; init; }
    public Curve SizeOverTime { get; init; } = Curve.One;

    /// <summary>World units per second along the straight line.</summary>
    public float Speed { get; init; }

    /// <summary>The picture's spin, in degrees per second.</summary>
    public float Torque { get; init; }

    public bool FollowsTarget { get; init; }

    /// <summary>Without a target, it homes on the nearest enemy.</summary>
    public bool FindNewTarget { get; init; }

    /// <summary>It passes through the units that it hits.</summary>
    public bool IsAoe { get; init; }

    public bool IgnoreObstacles { get; init; }
    public bool ExplodeAtTheEnd { get; init; }
    public Rect Dimensions { get; init; }
    public bool HasTrail { get; init; }
    public Sprite? TrailMaterial { get; init; }
    public Gradient TrailColor { get; init; } = Gradient.White;
    public float TrailDuration { get; init; } = 0.05f;
    public float TrailStartWidth { get; init; } = 1;
    public float TrailEndWidth { get; init; }
    public TowerProjectile.SpecialEffect SpecialEffect { get; init; }

    /// <summary>How far it swings to the left of the straight line at mid-flight.</summary>
    public float ArcHeight { get; init; }
}
