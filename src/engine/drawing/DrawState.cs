namespace Gravewatch.Engine;

/// <summary>What a graphic inherits from the canvases, groups and masks above it.</summary>
internal record struct DrawState(long? CanvasDepth, Color Tint, Rect Clip, bool TakesPointer);

/// <summary>A component that draws, or changes how its branch of the scene is drawn.</summary>
internal interface IDrawingPart
{
    bool IsActiveAndEnabled { get; }

    void Apply(ref DrawState state, SceneWalk walk);
}
