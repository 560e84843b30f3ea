namespace Gravewatch.Engine;

/// <summary>A bar whose fill glides to the value that it is told.</summary>
/// <param name="fill">Stretched over its parent; the bar moves its right anchor.</param>
public sealed class ProgressBar(Image fill) : Component, IAnimationStep
{
    private const float WidthsPerSecond = 3;

    private float _shown;

    public Label? Label { get; init; }

    /// <summary>The share last asked for, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public void SetValue(float value, float min = 0, float max = 1) =>
        Progress = max > min ? float.Clamp((value - min) / (max - min), 0, 1) : 1;

    /// <summary>Shows a share at once.</summary>
    public void JumpTo(float share)
    {
        SetValue(share);
        Show(Progress);
    }

    void IAnimationStep.Animate()
    {
        if (_shown == Progress)
            return;
        float step = WidthsPerSecond * Time.RealDelta;
        Show(float.Clamp(Progress, _shown - step, _shown + step));
    }

    protected override void OnStart() => Show(Progress);

    private void Show(float share)
    {
        _shown = share;
        fill.Rect.AnchorMax = fill.Rect.AnchorMax with { X = share };
    }
}
