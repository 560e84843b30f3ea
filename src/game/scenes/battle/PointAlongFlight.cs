namespace _Core.Authoring;

/// <summary>Turns a shot's picture the way that it is moving, and hides it until it has moved.</summary>
internal sealed class PointAlongFlight(SpriteView picture) : Component, IAfterFrameStep
{
    private Vector2? _lastPosition;

    public void AfterFrame()
    {
        Vector2 position = Transform.Position.ToXY();
        if (_lastPosition is { } last && last != position)
        {
            Transform.Rotation = (position - last).Angle();
            picture.Enabled = true;
        }

        _lastPosition = position;
    }

    protected override void OnEnable() => (_lastPosition, picture.Enabled) = (null, false);
}
