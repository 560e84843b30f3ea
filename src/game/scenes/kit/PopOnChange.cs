namespace _Core.Authoring;

/// <summary>Makes its entity jump whenever a label that it belongs with gets a new text.</summary>
internal sealed class PopOnChange(Label watched, float depth) : Component, IAfterFrameStep
{
    private const float Duration = 0.25f;

    private string? _shown;
    private float _timeLeft;

    public void AfterFrame()
    {
        bool hasChanged = _shown is not null && _shown != watched.Text;
        _shown = watched.Text;
        if (!hasChanged && _timeLeft == 0)
            return;
        _timeLeft = hasChanged ? Duration : MathF.Max(_timeLeft - Time.RealDelta, 0);
        Entity.Scaled(1 + depth * MathF.Sin(MathF.PI * MathF.Pow(_timeLeft / Duration, 2)));
    }

    protected override void OnEnable() => _shown = null;
}
