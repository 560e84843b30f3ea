namespace Tarnwick.TWHelpers.Component;

using Component = Gravewatch.Engine.Component;

/// <summary>Zooms the camera on this entity, once, so that all of a design resolution is in view.</summary>
public sealed class FitCameraToDesiredResolution(float desiredWidth = 1080, float desiredHeight = 1920) : Component
{
    private const float PixelPerUnit = 100;

    private Camera _camera = null!;

    protected override void OnCreate() =>
        _camera = Entity.Get<Camera>() ?? throw new InvalidOperationException($"{Entity} has no camera to fit.");

    protected override void OnStart()
    {
        float aspect = (float)Screen.Current.Width / Screen.Current.Height;
        float desiredAspect = desiredWidth / desiredHeight;
        float size = desiredHeight / (2 * PixelPerUnit);
        _camera.OrthographicSize = aspect > desiredAspect ? size : size * (desiredAspect / aspect);
    }
}
