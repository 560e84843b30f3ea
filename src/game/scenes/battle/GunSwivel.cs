namespace _Core.Authoring;

/// <summary>Turns a gun to the side that it fires at. Guns are drawn pointing right.</summary>
internal sealed class GunSwivel(Building building) : Component, IAfterFrameStep
{
    private const float TurnMargin = 0.3f;

    public void AfterFrame()
    {
        float sideways = building.FirstTarget is { } target ? target.Position.X - building.Position.X : 0;
        if (MathF.Abs(sideways) < TurnMargin)
            return;
        Transform picture = building.SpriteRenderer.Transform;
        picture.LocalScale = picture.LocalScale with { X = MathF.CopySign(picture.LocalScale.X, sideways) };
    }

    // A launcher's muzzle is off to one side, and its shots would no longer leave from it.
    protected override void OnStart() =>
        Enabled = building.Config is { IsTower: true, IsProjectile: true, TowerEffectOffset.X: 0 };
}
