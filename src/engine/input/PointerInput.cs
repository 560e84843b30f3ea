namespace Gravewatch.Engine;

public enum PointerAction
{
    Move,
    Press,
    Release,

    /// <summary>The window lost the pointer: a drag ends where it is, and nothing is clicked.</summary>
    Cancel,
    Wheel,
    RightPress,
}

/// <summary>One thing that the mouse or a finger did, in screen units. The mouse is finger 0.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, int Finger = 0, float Notches = 0);
