namespace _Core.Authoring;

/// <summary>The hand shows a drag within a frame or two. Its glove trails behind, so that the eye can follow.</summary>
internal sealed class GloveLag(SpriteView glove, Sprite pressed) : Component, IAfterFrameStep
{
    private const float CatchUpRate = 10;

    private readonly Vector3 _rest = glove.Transform.LocalPosition;
    private Vector3 _handPosition;
    private Vector3 _lag;
    private bool _wasPressed;

    public void AfterFrame()
    {
        // An open hand that moves is starting over, and does so at once.
        Vector3 step = Transform.Parent!.Position - _handPosition;
        _lag = _wasPressed || step == Vector3.Zero ? (_lag - step) * MathF.Exp(-CatchUpRate * Time.Delta) : default;
        Transform.LocalPosition = _rest + _lag / Transform.Parent.LocalScale;
        (_handPosition, _wasPressed) = (Transform.Parent.Position, glove.Sprite == pressed);
    }

    protected override void OnDisable() => (_lag, _wasPressed, Transform.LocalPosition) = (default, false, _rest);
}
