namespace _Core.Home.UI;

/// <summary>What the level strip and the upgrade path do alike before they snap.</summary>
public static class ScrollSnapping
{
    private const float SlowEnough = 200;

    /// <summary>Lets a flung view run until it is slow, then stops it.</summary>
    public static IEnumerator Brake(ScrollView view)
    {
        yield return CoroutineHelper.WaitUntil(() => view.Velocity.Length() < SlowEnough);
        view.Velocity = Vector2.Zero;
    }
}
