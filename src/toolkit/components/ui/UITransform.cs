using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWHelpers.Component.UI;

using Component = Gravewatch.Engine.Component;

/// <summary>Sets single measures of its rectangle, so that an event with one number can drive them.</summary>
public sealed class UITransform : Component
{
    private UiRect? RectTransform => Transform as UiRect;

    public void ChangeWidth(float width) => RectTransform?.SetSizeDelta(width: width);

    public void ChangeHeight(float height) => RectTransform?.SetSizeDelta(height: height);

    public void ChangePosition(float? x = null, float? y = null, float? z = null) =>
        Transform.Position = Transform.Position.Clone(x, y, z);

    public void ChangePositionX(float x) => ChangePosition(x: x);

    public void ChangePositionY(float y) => ChangePosition(y: y);

    public void ChangePositionZ(float z) => ChangePosition(z: z);
}
