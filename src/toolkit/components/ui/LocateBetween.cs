/*
 * Averages the heights of two containers once, at start, so containers that move later don't carry
 * it along.
 */
namespace Tarnwick.TWHelpers.Component.UI;

using Component = Gravewatch.Engine.Component;

/// <summary>Puts its rectangle half way up between two others when it starts.</summary>
public sealed class LocateBetween : Component
{
    private UiRect _rectTransform = null!;

    public UiRect? UpperContainer { get; init; }
    public UiRect? LowerContainer { get; init; }

    protected override void OnStart()
    {
        _rectTransform = Entity.Rect;
        AlignContainers();
    }

    private void AlignContainers()
    {
        // With either container missing or destroyed, the rectangle stays where it is.
        if (!UpperContainer.Exists() || !LowerContainer.Exists())
        {
            Log.Warning("One or more containers are not assigned.");
            return;
        }

        // Heights of 100 and -40 give 30; X is kept.
        float middle = (UpperContainer.AnchoredPosition.Y + LowerContainer.AnchoredPosition.Y) / 2;
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = middle };
    }
}
