namespace _Core.Authoring;

/// <summary>Scales its entity so that a child which the rules set to its native size fits a square.</summary>
internal sealed class FitChildren(float side) : Component, IAfterFrameStep
{
    public void AfterFrame()
    {
        Vector2 size = Transform.Children[0].Entity.Rect.Size;
        Transform.LocalScale = new Vector3(side / MathF.Max(MathF.Max(size.X, size.Y), 1));
    }
}
