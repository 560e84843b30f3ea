namespace _Core.Authoring;

/// <summary>
/// The look of a soldier's shot. The shot of the rules flies unseen, and this flies beside it from the same place, at
/// the same speed, after the same target, so that the two land together.
/// </summary>
internal sealed class ShotStreak(ATKRangedEffect.Effect look) : Component
{
    private Tween? _flight;

    public void Fire(Vector2 from, Transform target)
    {
        _flight?.Kill();
        look.Impact?.Entity.SetActive(false);
        Transform.Position = from.Extend();
        look.Projectile.SetActive(true);
        _flight = Transform.DoTargetMove(target, Unit.ShotSpeed).SpeedBased().OnComplete(Land);
    }

    private void Land()
    {
        look.Projectile.SetActive(false);
        look.Impact?.Entity.SetActive(true);
    }
}
