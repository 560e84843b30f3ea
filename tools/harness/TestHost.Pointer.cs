namespace Gravewatch.Harness;

public partial class TestHost
{
    public static Vector2 CentreOf(Component widget) => widget.Entity.Rect.ScreenRect.Center;

    /// <summary>Queues one pointer action as the window would, and runs the frame that handles it.</summary>
    public void Send(PointerAction action, Vector2 point, int finger = 0)
    {
        Runtime.Pointer.Enqueue(new PointerInput(action, point, finger));
        Step();
    }

    /// <summary>Clicks where the widget is. Whatever is in front of it gets the click instead.</summary>
    public void Tap(Component widget) => Tap(CentreOf(widget));

    public void Tap(Vector2 point)
    {
        Send(PointerAction.Press, point);
        Send(PointerAction.Release, point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Send(PointerAction.Press, from);
        MoveTo(to, frames);
        Send(PointerAction.Release, to);
    }

    /// <summary>Moves the pointer in even steps, one a frame.</summary>
    public void MoveTo(Vector2 point, int frames = 20)
    {
        Vector2 from = Pointer.Position;
        for (int i = 1; i <= frames; i++)
            Send(PointerAction.Move, Vector2.Lerp(from, point, (float)i / frames));
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Pointer.Enqueue(new PointerInput(PointerAction.Wheel, point, Notches: notches));
        Step();
    }
}
