namespace _Core.Authoring;

/// <summary>Sets how something looks at the end of every frame, paused or not.</summary>
/// <param name="show">Is told the real seconds since the entity last appeared.</param>
internal sealed class Pose(Action<float> show) : Component, IAfterFrameStep
{
    private float _age;

    public void AfterFrame() => show(_age += Time.RealDelta);

    public void Restart() => _age = 0;

    protected override void OnEnable() => Restart();
}
