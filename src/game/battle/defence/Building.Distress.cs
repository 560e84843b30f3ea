/*
 * TakeDamage calls Shake and then CriticalHealthCheck, and Heal calls only the check, so both
 * effects follow the current health share. The two tweens are kept in fields, so that a running
 * shake can be replaced and a running flash left alone.
 */
namespace _Core.Game.Defence;

// How a building shows that it is in trouble: it shakes when hit, and flashes when nearly destroyed.
public sealed partial class Building
{
    public static readonly int HitEffectBlend = Material.PropertyId("_HitEffectBlend");

    private const float CriticalShare = 0.2f;
    private const float FlashStrength = 0.6f;
    private const float FlashTime = 0.35f;

    private Tween? _hitTween;
    private Tween? _criticalHealthTween;

    /// <summary>How hard a hit shakes it, by the share of health lost.</summary>
    public Curve? hitEffectBlend { private get; init; }

    /// <summary>In degrees.</summary>
    public float hitEffectBlendStrength { private get; init; } = 10;

    private IEnumerable<Material> FlashingMaterials => Slot.GetMaterials().Prepend(SpriteRenderer.Material);

    public void CriticalHealthCheck()
    {
        // With 200 maximum health, the flash starts at 40 and stops above it. Killing the tween
        // can leave the blend part way, so it is set back to 0.
        if (HealthShare > CriticalShare)
        {
            _criticalHealthTween?.Kill();
            foreach (Material material in FlashingMaterials)
                material.SetFloat(HitEffectBlend, 0);
        }
        else if (_criticalHealthTween is not { IsRunning: true })
        {
            _criticalHealthTween = new TweenSequence()
                .Append(FlashTo(FlashStrength)).Append(FlashTo(0)).WithLoops(Tween.Forever);
        }
    }

    private TweenSequence FlashTo(float blend) => FlashingMaterials.Aggregate(new TweenSequence(),
        (all, material) => all.Join(material.TweenFloat(HitEffectBlend, blend, FlashTime).WithEase(Ease.OutBack)));

    private void Shake()
    {
        float degrees = (hitEffectBlend?.Evaluate(1 - HealthShare) ?? 1) * hitEffectBlendStrength;
        _hitTween?.Kill();
        // A shake cut short may leave a tilt, which is cleared before the next one starts.
        Straighten();
        _hitTween = Slot.Picture.ShakeRotation(degrees, 0.1f, vibrato: 10, randomness: 90).OnComplete(Straighten);
    }

    private void Straighten() => Slot.Picture.LocalAngles = Vector3.Zero;
}
