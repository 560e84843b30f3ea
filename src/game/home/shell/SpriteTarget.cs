/*
 * Carries one picture to a widget: a caller sets the picture and the target, then GoToTarget flies
 * it there and hands it back to the pool.
 */
namespace _Core.General.Utilities;

/// <summary>A pooled picture that flies to a widget once.</summary>
public sealed class SpriteTarget : PoolingBehaviour<SpriteTarget>
{
    public Transform? Target { get; private set; }

    /// <summary>Real seconds of flight.</summary>
    public float Duration { get; init; }

    public required SpriteView SpriteRenderer { get; init; }

    /// <summary>
    /// SetTarget must come first. The pool return is added after the caller's action, so that
    /// action still finds the sprite in use.
    /// </summary>
    public void GoToTarget(Action? onComplete) =>
        Transform.DoTargetMove(Target!, Duration).WithEase(Ease.InBack).InRealTime().OnComplete(onComplete + AddToPool);

    public void SetSprite(Sprite sprite) => SpriteRenderer.Sprite = sprite;

    public void SetTarget(Transform target) => Target = target;

    public void SetScale(float scale) => SpriteRenderer.Transform.LocalScale = new Vector3(scale);

    public void SetParent(Transform? parent) => Transform.SetParent(parent);

    public override void OnAddToPool()
    {
        base.OnAddToPool();
        // The next use then starts at full size and without a parent, whatever this one left
        // behind.
        SetScale(1);
        SetParent(null);
    }
}
