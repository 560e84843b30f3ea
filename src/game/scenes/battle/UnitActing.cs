namespace _Core.Authoring;

/// <summary>Makes a unit act out what it does: it waddles, faces its target, lunges, flinches and freezes.</summary>
/// <param name="pose">The parent of the body.</param>
/// <param name="streak">Makes the streak of a soldier's shot, which the shot itself does not show.</param>
internal sealed class UnitActing(Unit unit, Transform pose, Func<Entity, ShotStreak> streak)
    : Component, IAfterFrameStep
{
    private const float WaddleDegrees = 7;
    private const float WaddleRadiansPerUnit = 8;
    private const float HopHeight = 0.05f;
    private const float LungeReach = 0.3f;
    private const float RecoilReach = -0.1f;
    private const float LungeTime = 0.22f;
    private const float FlinchTime = 0.1f;
    private const float FlinchWhite = 0.45f;

    /// <summary>Under steady fire a body would otherwise stay white.</summary>
    private const float FlinchPause = 0.15f;

    /// <summary>A target that is nearly straight ahead doesn't turn it round.</summary>
    private const float TurnMargin = 0.35f;

    private static readonly Color Frozen = Color.Hex("#a8dcff");

    private float _height;
    private float _barSunk;
    private Vector2 _lastPosition;
    private float _lastHealth;
    private float _lastCooldown;
    private float _stride;
    private float _sway;
    private float _flinch = -FlinchPause;
    private float _lunge;
    private Vector2 _lungeOffset;
    private ShotStreak? _streak;

    public void AfterFrame()
    {
        float delta = Time.Delta;
        if (delta == 0)
            return;
        Face();
        if (_barSunk != unit.Body.Sunk)
            PlaceBar();
        Flinch(delta);
        float swing = Waddle(delta);
        pose.LocalAngles = new Vector3(0, 0, swing * WaddleDegrees);
        pose.LocalPosition = (Lunge(delta) + new Vector2(0, MathF.Abs(swing) * HopHeight)).Extend();
        unit.Body.Color = unit.slowEffect.IsActiveSelf ? Frozen : Color.White;
    }

    protected override void OnStart()
    {
        // One template serves every kind, so the bar and the frost are fitted to the body here.
        Sprite body = unit.Config.FrontSprite;
        Vector2 size = body.Size * UnitTemplate.BodyScale / Screen.UnitsPerWorldUnit;
        _height = size.Y * (1 - body.Pivot.Y);
        unit.healthBar.Sized(body.Size.X * 0.56f, UnitTemplate.BarHeight);
        PlaceBar();
        unit.slowEffect.Scaled(size.X * 1.25f);
        if (unit is { IsAlly: true, IsRanged: true })
            _streak = streak(Entity);
    }

    /// <summary>The bar comes up with the head of a zombie that is hit while it climbs out.</summary>
    private void PlaceBar()
    {
        _barSunk = unit.Body.Sunk;
        unit.healthBar.Offset(0, _height * (1 - _barSunk) + 0.05f);
    }

    private void Face()
    {
        float sideways = unit.CurrentTarget is { } target ? target.Position.X - unit.Position.X : 0;
        if (MathF.Abs(sideways) > TurnMargin)
            pose.LocalScale = pose.LocalScale with { X = MathF.CopySign(UnitTemplate.BodyScale, sideways) };
    }

    /// <summary>How far it has swung to either side, from -1 to 1. The steps follow the ground covered.</summary>
    private float Waddle(float delta)
    {
        float walked = Vector2.Distance(unit.Position, _lastPosition);
        _lastPosition = unit.Position;
        _stride += walked * WaddleRadiansPerUnit;
        _sway = float.Clamp(_sway + (walked > 0.1f * delta ? delta : -delta) / LungeTime, 0, 1);
        return _sway > 0 ? MathF.Sin(_stride) * _sway : 0;
    }

    private Vector2 Lunge(float delta)
    {
        if (unit.CurrentCooldown > _lastCooldown && unit.CurrentTarget is { } target)
        {
            _lunge = 1;
            _lungeOffset = (target.Position - unit.Position).Normalized() * (unit.IsRanged ? RecoilReach : LungeReach);
            _streak?.Fire(unit.Position, target.transform);
        }

        _lastCooldown = unit.CurrentCooldown;
        _lunge = MathF.Max(_lunge - delta / LungeTime, 0);
        return _lunge > 0 ? _lungeOffset * MathF.Sin(_lunge * _lunge * MathF.PI) : Vector2.Zero;
    }

    private void Flinch(float delta)
    {
        if (unit.CurrentHealth < _lastHealth && _flinch <= -FlinchPause)
            _flinch = FlinchTime;
        _lastHealth = unit.CurrentHealth;
        if (_flinch <= -FlinchPause)
            return;
        unit.Body.Material.SetFloat(Building.HitEffectBlend, FlinchWhite * MathF.Max(_flinch / FlinchTime, 0));
        _flinch -= delta;
    }
}
