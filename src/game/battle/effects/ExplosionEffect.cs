namespace _Core.Game.Effects;

/// <summary>The blast of a shell, a bloater or a dying soldier.</summary>
public sealed class ExplosionEffect : PoolingBehaviour<ExplosionEffect>
{
    private const float Lifetime = 5;

    public static void ShowAt(Vector2 position) => GetFromPool()?.Transform.Position = position.Extend();

    public override void OnGetFromPool()
    {
        base.OnGetFromPool();
        AddToPoolAfter(Lifetime);
    }
}
