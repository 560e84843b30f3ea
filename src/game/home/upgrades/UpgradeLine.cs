/*
 * Places the upgrade path's line and shows progress by insetting the foreground's top; Setup goes
 * first, because the inset is taken from the background's height at that moment.
 */
namespace _Core.Home.UpgradeSystem;

/// <summary>The line behind the nodes, which fills from the bottom up.</summary>
public sealed class UpgradeLine : Component
{
    private UiRect _rectTransform = null!;

    public required Image background { get; init; }

    /// <summary>Stretched over the background.</summary>
    public required Image foreground { get; init; }

    public void Setup(float x, float y, float height)
    {
        _rectTransform.Position = new Vector3(x, y, 0);
        _rectTransform.SetSizeDelta(height: height);
    }

    /// <summary>
    /// At 0.25 on a background 400 high, the top inset is 300, so the lowest 100 stays filled.
    /// </summary>
    public void UpdateProgress(float progress) =>
        foreground.Rect.SetTop((1 - float.Clamp(progress, 0, 1)) * background.Rect.Size.Y);

    /// <summary>
    /// With min 10 and max 30, a current of 15 gives 0.25.
    /// </summary>
    public void UpdateProgress(float current, float min, float max) => UpdateProgress((current - min) / (max - min));

    protected override void OnCreate() => _rectTransform = Entity.Rect;
}
