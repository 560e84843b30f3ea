namespace Gravewatch.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger on the screen in this frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsOverInterface => Pointer.HitTest(Position).Count > 0;
}
