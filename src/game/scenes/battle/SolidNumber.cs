namespace _Core.Authoring;

/// <summary>Hastens a number's fade-in and delays its fade-out: half faded, it is a grey smudge in a crowd.</summary>
internal sealed class SolidNumber(Label label) : Component, IAfterFrameStep
{
    private const float Boost = 2.5f;

    // The fade sets the opacity afresh in every frame in which time passes.
    public void AfterFrame()
    {
        if (Time.Delta > 0)
            label.Color = label.Color.WithAlpha(MathF.Min(label.Color.A * Boost, 1));
    }
}
