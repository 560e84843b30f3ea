/*
 * Compares the window's size with the last one seen after each frame, and on a difference passes
 * the handler the number chosen for the new shape, not the ratio itself. The handler is also
 * called at the start, and again after a resize that leads to the same number.
 */
namespace Tarnwick.TWHelpers.Component;

using Component = Gravewatch.Engine.Component;

/// <summary>Reports one of four numbers by the screen's shape, at the start and whenever its size changes.</summary>
public sealed class ValueByScreenRatio : Component, IAfterFrameStep
{
    private int width;
    private int height;
    private float ratio;

    public float wideValue { private get; init; }
    public float normalValue { private get; init; }
    public float longValue { private get; init; }
    public float longestValue { private get; init; }
    public Action<float>? ratioChangeEvent { private get; init; }

    public void AfterFrame()
    {
        if (Screen.Current.Width != width || Screen.Current.Height != height)
            UpdateScreenRatio();
    }

    protected override void OnStart() => UpdateScreenRatio();

    private void UpdateScreenRatio()
    {
        (width, height) = Screen.Current.Size;
        // The cast keeps the fraction: 1080 by 1920 gives 0.5625, which is above Normal but not
        // Wide, so normalValue is reported. A ratio equal to a bound falls to the next case down.
        ratio = (float)width / height;
        ratioChangeEvent?.Invoke(ratio switch
        {
            > ScreenRatio.Wide => wideValue,
            > ScreenRatio.Normal => normalValue,
            > ScreenRatio.Long => longValue,
            _ => longestValue,
        });
    }
}
