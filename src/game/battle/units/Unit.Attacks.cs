/*
 * Carries out a unit's attack once Process finds the target in range and the cooldown over. Action
 * picks the behaviour, and every behaviour deals its damage through Attack: melee and explosion at
 * once, ranged only when the shot lands. The cooldown is set by Process afterwards, not here.
 */
namespace _Core.Game.Units;

public sealed partial class Unit
{
    private const float MeleeLean = 20;
    private const float RangedLean = 30;
    private const float LeanTime = 0.1f;
    private const float MeleeVolume = 0.05f;

    /// <summary>Flights per second: every shot takes equally long, however far it goes.</summary>
    public const float ShotSpeed = 2;

    public void Action()
    {
        switch (Config.Stats.Behavior)
        {
            case Stats.CombatBehavior.Melee:
                MeleeAttackBehavior();
                break;
            case Stats.CombatBehavior.Ranged:
                RangedAttackBehavior();
                break;
            case Stats.CombatBehavior.Explode:
                ExplodeAttackBehavior();
                break;
            default:
                Attack(CurrentTarget);
                break;
        }
    }

    /// <summary>Lands one hit, provided that both parties are alive.</summary>
    public bool Attack(ITargetable? target)
    {
        // True means that a blow was dealt, even if the target dodged it. Damage is read at this
        // moment, so a shot uses the modifiers in force when it lands: 10 with a modifier of 0.5
        // deals 15.
        if (!IsAlive || target is not { IsAlive: true })
            return false;
        float damage = CurrentStats.Damage;
        DamageMultiplier(ref damage);
        target.TakeDamage(damage, this);
        // The grudge against an attacker ends with the kill, and CheckTarget may again drop
        // targets that are out of range.
        if (!target.IsAlive)
            _ignoreTargetDistance = false;
        return true;
    }

    public void MeleeAttackBehavior()
    {
        ITargetable target = CurrentTarget!;
        Attack(target);
        if (Config.MeleeEffectType != ATKMeleeEffect.Type.None && ATKMeleeEffect.GetFromPool() is { } effect)
        {
            effect.Set(Config.MeleeEffectType, target.Position.Extend());
            effect.Transform.Rotation = (target.Position - Position).Angle() - 90;
        }

        Lean(MeleeLean);
        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(
            sounds.Melee, SoundTrack.Sfx, MeleeVolume, sounds.MeleeID, pitchSpread: SoundConfig.PitchSpread);
    }

    public void RangedAttackBehavior()
    {
        Lean(RangedLean);
        if (IsAlly && Owner is { SessionRicochetCount: >= 1 } && CurrentTarget is Unit enemy)
            Ricochet(Position, enemy, Owner.SessionRicochetCount, hitTargets: null);
        else
            SendProjectile(Position.Extend(), CurrentTarget!.transform, () => Attack(CurrentTarget));
    }

    /// <summary>Blows itself up among the other side's units. Buildings are spared.</summary>
    public void ExplodeAttackBehavior()
    {
        UnitConfig.Faction victims = IsEnemy ? UnitConfig.Faction.Ally : UnitConfig.Faction.Enemy;
        foreach (Unit victim in _manager.Grid.Within(victims, Position, CurrentStats.DamageRadius))
            Log.Info(Attack(victim).ToString());
        ExplosionEffect.ShowAt(Position);
        // Comes after the attacks, which need a living attacker. A victim's own death blast may
        // already have killed this unit; Die then returns early.
        Die();
    }

    /// <summary>Fires one visible shot. It comes to nothing if the shooter has no live target when it lands.</summary>
    public void SendProjectile(Vector3 position, Transform target, Action onComplete)
    {
        // With no shot to be had from the pool, onComplete never runs and nothing is hit.
        if (ATKRangedEffect.GetFromPool() is not { } shot)
            return;
        shot.Set(Config.RangedEffectType, position);
        shot.MoveTo(target, ShotSpeed).OnComplete(() =>
        {
            if (HasLiveTarget)
                onComplete();
        });
    }

    /// <summary>Fires a shot that hops on to the nearest enemy that it has not hit yet, a number of times.</summary>
    public void Ricochet(Vector2 position, Unit target, int ricochetCount, List<Transform>? hitTargets)
    {
        // The count is of hops after the first shot: 2 allows shots at counts 2, 1 and 0, so up to
        // three enemies are hit.
        if (ricochetCount < 0)
            return;
        List<Transform> hit = hitTargets ?? [];
        hit.Add(target.Transform);
        SendProjectile(position.Extend(), target.Transform, () =>
        {
            if (!target.Exists())
                return;
            Attack(target);
            // The search starts from the enemy just reached but uses the shooter's range. The list
            // is shared by all hops, so no enemy is hit twice.
            Unit? next = _manager.Grid.Nearest(UnitConfig.Faction.Enemy, target.Position, CurrentStats.AttackRange,
                accepts: enemy => !hit.Contains(enemy.Transform));
            if (next is not null)
                Ricochet(target.Position, next, ricochetCount - 1, hit);
        });
    }

    private void Lean(float degrees) => new TweenSequence()
        .Append(Body.Transform.TweenLocalAngles(new Vector3(degrees, 0, 0), LeanTime))
        .Append(Body.Transform.TweenLocalAngles(Vector3.Zero, LeanTime));
}
