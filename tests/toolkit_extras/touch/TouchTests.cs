/*
 * Sends two overlapping fingers through the host and compares the touch manager's events, in
 * order, with one list of strings. Each Send runs a frame, so a finger that rests while the other
 * acts would add an entry if resting were reported.
 */
using Tarnwick.TWTouchManager;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed class TouchTests
{
    [Fact]
    public void Each_finger_reports_its_begin_moves_and_end_but_not_resting_or_being_cancelled()
    {
        using var host = new TestHost();
        Widgets.Panel();
        TWTouchManager touches = host.Spawn(new TWTouchManager());
        List<string> events = [];
        Action<int, Vector2, bool> Record(string name) =>
            (finger, position, isOverInterface) => events.Add($"{name} {finger} {position.X} {isOverInterface}");
        touches.OnTouchBegin += Record("begin");
        touches.OnTouchMove += Record("move");
        touches.OnTouchEnd += Record("end");

        host.Send(PointerAction.Press, new Vector2(10));
        host.Send(PointerAction.Press, new Vector2(20), finger: 1);
        host.Send(PointerAction.Move, new Vector2(540, 960), finger: 1);
        host.Send(PointerAction.Cancel, new Vector2(10));
        host.Send(PointerAction.Release, new Vector2(30), finger: 1);

        // Finger 0 has no end because it was cancelled, and the True shows that the panel covers
        // the middle point.
        Assert.Equal(["begin 0 10 False", "begin 1 20 False", "move 1 540 True", "end 1 30 False"], events);
    }
}
