using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWObjectPooler.Components.Base;

/// <summary>A sprite that flies to a point.</summary>
public abstract class SpriteToTarget<T> : ToTarget<T> where T : SpriteToTarget<T>
{
    public required SpriteView SpriteRenderer { get; init; }

    /// <summary>Keeps the object's x axis turned towards the target.</summary>
    public bool PointTarget { get; init; }

    public override void AfterFrame()
    {
        base.AfterFrame();
        if (PointTarget)
            Transform.Rotation = (Target - Transform.Position).ToXY().Angle();
    }

    protected void Setup(Vector3 position, Vector3 target, Sprite? sprite, Action? onTarget)
    {
        SpriteRenderer.Sprite = sprite;
        Setup(position, target, onTarget);
    }
}
