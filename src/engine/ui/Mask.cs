namespace Gravewatch.Engine;

/// <summary>Hides whatever below it lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component, IDrawingPart
{
    void IDrawingPart.Apply(ref DrawState state, SceneWalk walk) =>
        state.Clip = state.Clip.Intersect(Entity.Rect.ScreenRect);
}
