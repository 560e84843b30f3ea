/*
 * Sets up a pooled shot, turns its contacts into hits and clears it on its way back to the pool.
 * Every Setup overload ends in the one that takes only a config and a callback, which starts the
 * flight from the shot's current place, so a caller positions the shot first. OnFrame then moves
 * it until it arrives, unless a contact returns it to the pool earlier.
 */
namespace _Core.Game.Effects;

/// <summary>A tower's shot. It flies and reports what it touches; what a hit does is the tower's business.</summary>
public sealed partial class TowerProjectile : PoolingBehaviour<TowerProjectile>, IContactHandler
{
    /// <summary>
    /// Null until Setup and again once pooled; OnFrame and OnContact do nothing while it is null.
    /// </summary>
    private TowerProjectileConfig? _config;
    private Func<ITargetable, bool>? _onHit;
    /// <summary>
    /// The base scale, which Fly multiplies by SizeOverTime: a size of 2 at a curve value of 0.5
    /// gives a scale of 1.
    /// </summary>
    private float _size = 1;

    public enum SpecialEffect
    {
        None = 0,
        Fire = 1,
        Bullet = 2,
    }

    /// <summary>On a child, which spins.</summary>
    public required SpriteView spriteRenderer { get; init; }

    public required BoxCollider hitbox { get; init; }
    public required TrailView trailRenderer { get; init; }
    public required SpecialEffectDictionary specialEffects { get; init; }

    /// <summary>Homes on a target and passes through every unit on the way.</summary>
    public void Setup(ITargetable target, TowerProjectileConfig config) => Setup(target, config, static _ => false);

    /// <summary>Flies to a point and passes through every unit on the way.</summary>
    public void Setup(Vector3 targetPosition, TowerProjectileConfig config) =>
        Setup(targetPosition, config, static _ => false);

    public void Setup(ITargetable target, TowerProjectileConfig config, Func<ITargetable, bool>? onHit)
    {
        (_target, _targetPosition) = (target, target.Position.Extend());
        Setup(config, onHit);
    }

    public void Setup(Vector3 targetPosition, TowerProjectileConfig config, Func<ITargetable, bool>? onHit)
    {
        (_target, _targetPosition) = (null, targetPosition);
        Setup(config, onHit);
    }

    /// <param name="onHit">Asked about each living thing that is touched; true means that the hit counts.</param>
    public void Setup(TowerProjectileConfig config, Func<ITargetable, bool>? onHit)
    {
        (_config, _onHit) = (config, onHit);
        // Reads the target position, so the other overloads store that before they come here. The
        // rotation below needs the direction this computes.
        BeginFlight();
        Transform.Rotation = _direction.ToXY().Angle();
        spriteRenderer.Sprite = config.Visual;
        spriteRenderer.Color = config.Color;
        hitbox.ExcludedLayers = config.IgnoreObstacles ? Obstacle.Layer : PhysicsLayers.None;

        trailRenderer.Entity.SetActive(config.HasTrail);
        trailRenderer.Sprite = config.TrailMaterial;
        trailRenderer.Colors = config.TrailColor;
        trailRenderer.Duration = config.TrailDuration;
        trailRenderer.StartWidth = config.TrailStartWidth;
        trailRenderer.EndWidth = config.TrailEndWidth;
        specialEffects.GetValueOrDefault(config.SpecialEffect)?.SetActive(true);
    }

    public void SetSize(float size)
    {
        _size = size;
        Transform.LocalScale = new Vector3(size);
    }

    public void OnContact(Collider other)
    {
        if (_config is not { } config)
            return;
        // An obstacle ends even an area shot, and _onHit is not asked.
        if (!config.IgnoreObstacles && other.Layer == Obstacle.Layer)
        {
            AddToPool();
        }
        else if (other.Body?.Entity.Get<ITargetable>() is { IsAlive: true } target)
        {
            // Asked before pooling, which clears _onHit. Without a callback each living target
            // counts; a false answer lets the shot fly on.
            bool counts = _onHit?.Invoke(target) ?? true;
            if (counts && !config.IsAoe)
                AddToPool();
        }
    }

    public override void OnGetFromPool()
    {
        base.OnGetFromPool();
        spriteRenderer.Transform.LocalAngles = Transform.LocalAngles = Vector3.Zero;
    }

    public override void OnAddToPool()
    {
        base.OnAddToPool();
        // Must run before the config is cleared, since the config names the effect to switch off.
        // Clearing OnProgress keeps this flight's subscribers out of the next one.
        if (_config is not null)
            specialEffects.GetValueOrDefault(_config.SpecialEffect)?.SetActive(false);
        (_config, _onHit, _target, OnProgress) = (null, null, null, null);
        // Resets _size as well as the scale, which SizeOverTime may have changed.
        SetSize(1);
    }

    public sealed class SpecialEffectDictionary : SerializedDictionary<SpecialEffect, Entity>;
}
