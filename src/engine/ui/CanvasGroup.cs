namespace Gravewatch.Engine;

/// <summary>Fades a branch of the interface, and switches its buttons or its presence for the pointer.</summary>
public sealed class CanvasGroup : Component, IDrawingPart
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons in the group react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer finds anything in the group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    void IDrawingPart.Apply(ref DrawState state, SceneWalk walk)
    {
        state.Tint *= Color.White.WithAlpha(Alpha);
        state.TakesPointer &= BlocksRaycasts;
    }
}
