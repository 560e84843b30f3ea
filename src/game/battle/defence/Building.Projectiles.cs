/*
 * ActOn starts ProjectileAnimation as a routine or calls ThrowAnimation, and both draw from the
 * pool through TakeProjectile and arm the shot with Setup. A direct shot reports what it touches
 * to OnProjectileHit; a shot that explodes runs Explode when it goes back to the pool. Both paths
 * end in ApplyTowerAction, which reads the tower's stats at that moment, so a recalculation during
 * the flight counts.
 */
namespace _Core.Game.Defence;

public sealed partial class Building
{
    private const float ShotVolume = 0.2f;
    private const float ThrowSwell = 0.25f;

    public TowerProjectileConfig currentProjectileConfig { get; private set; } = null!;

    private float ShotSize => currentProjectileConfig.Size * ProjectileSize;

    public void SetProjectileConfig(string id)
    {
        if (Config.ProjectileConfig.TryGetValue(id, out TowerProjectileConfig? config))
            currentProjectileConfig = config;
    }

    /// <summary>Fires a volley: homing shots one after the other, any others at once in a fan.</summary>
    public IEnumerator ProjectileAnimation(Unit? target)
    {
        // Set before the pool is asked, so the window starts even if no projectile is to be had.
        _didAction = true;
        int shots = ProjectileCount;
        for (int shot = 0; shot < shots; shot++)
        {
            PlayLaunchSound();
            if (TakeProjectile() is not { } projectile)
                yield break;

            if (!currentProjectileConfig.FollowsTarget)
            {
                projectile.Setup(FanPoint(target!, shot, shots), currentProjectileConfig, OnProjectileHit);
                CheckProjectileFeature(projectile);
                continue;
            }

            // The target may have died during the wait. The empty list lets the new search pick a
            // unit that another target place already holds.
            target = target is { IsAlive: true } ? target : FindTowerTarget([]);
            if (target is null)
            {
                // Already out of the pool but not yet armed, so it goes back before Explode is
                // attached.
                projectile.AddToPool();
                yield break;
            }

            // Armed before the wait: a close shot has landed, and may be someone else's, by the end of it.
            projectile.Setup(target, currentProjectileConfig, OnProjectileHit);
            CheckProjectileFeature(projectile);
            yield return CoroutineHelper.WaitFor100MilliSeconds;
        }
    }

    /// <summary>Lobs a shot that touches nobody on its way, and swells as if it rose and fell.</summary>
    public void ThrowAnimation(Unit target)
    {
        if (TakeProjectile() is not { } projectile)
            return;
        // No hit callback is given, so a thrown shot affects units only through Explode, if the
        // configuration asks for it.
        if (currentProjectileConfig.FollowsTarget)
            projectile.Setup(target, currentProjectileConfig);
        else
            projectile.Setup(target.Position.Extend(), currentProjectileConfig);

        // Fixed at launch: with size 2 and a curve height of 0.5, the scale is 2 * 1.125 = 2.25.
        float size = ShotSize;
        Curve height = ConfigManager.Required.ThrowCurve;
        projectile.OnProgress += progress => projectile.Transform.LocalScale =
            new Vector3(size * (1 + ThrowSwell * float.Clamp(height.Evaluate(progress), 0, 1)));
        CheckProjectileFeature(projectile);
        _didAction = true;
    }

    public void CheckProjectileFeature(TowerProjectile projectile)
    {
        if (currentProjectileConfig.ExplodeAtTheEnd)
            projectile.OnAddToPoolEvent += Explode;
    }

    private TowerProjectile? TakeProjectile()
    {
        TowerProjectile? projectile = TowerProjectile.GetFromPool();
        projectile?.Transform.Position = (Position + Config.TowerEffectOffset).Extend();
        projectile?.SetSize(ShotSize);
        return projectile;
    }

    // The middle shot is found by rounding, so a fan of two, three or four leans to the right.
    private Vector3 FanPoint(Unit target, int shot, int shots)
    {
        // Round takes halves to the even number: three shots at 15 degrees round 1.5 to 2 and fly
        // at -30, -15 and 0, while five round 2.5 to 2 and spread evenly from -30 to 30.
        float angle = ProjectileAngle * (shot - MathF.Round(shots * 0.5f));
        return (Position + (target.Position - Position).Normalized().Rotated(angle) * Tower.Range).Extend();
    }

    private bool OnProjectileHit(ITargetable touched)
    {
        // A healer's shots count only for allies, other towers' only for enemies.
        if (touched is not Unit { IsAlive: true } unit || unit.Config.FactionType != TargetFaction)
            return false;
        ApplyTowerAction(unit);
        return true;
    }

    // Unlike a direct hit, a blast reaches both sides.
    private void Explode(TowerProjectile projectile)
    {
        Vector2 centre = projectile.Transform.Position.ToXY();
        foreach (Unit unit in UnitManager.Required.Grid.Within(faction: null, centre, Tower.Radius))
        {
            if (unit.IsAlive)
                ApplyTowerAction(unit);
        }

        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(sounds.Explosion, SoundTrack.Sfx, ShotVolume, sounds.ExplosionID);
        HapticConfig.Required.HitHaptic();
        ExplosionEffect.ShowAt(centre);
    }

    private void PlayLaunchSound()
    {
        SoundConfig sounds = SoundConfig.Required;
        (SoundClip? clip, int id) = Config.ID switch
        {
            "T0" or "T4" => (sounds.GunShoot, sounds.GunShootID),
            "T3" => (sounds.Fire, sounds.FireID),
            "T5" => (sounds.MissileLaunch, sounds.MissileLaunchID),
            _ => (null, 0),
        };
        if (clip is not null)
            Platform.Sound.Play(clip, SoundTrack.Sfx, ShotVolume, id);
    }
}
