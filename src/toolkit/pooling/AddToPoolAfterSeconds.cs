namespace Tarnwick.TWObjectPooler.Helpers.Components;

/// <summary>Returns a pooled object some game time after each enabling.</summary>
public sealed class AddToPoolAfterSeconds(PoolingBehaviour poolingBehaviour, float duration) : Component
{
    protected override void OnEnable() => StartRoutine(ReturnLater());

    private IEnumerator ReturnLater()
    {
        // This wait lasts a frame even without a duration: the pooler is still handing the object out.
        yield return Wait.Seconds(duration);
        poolingBehaviour.AddToPool();
    }
}
