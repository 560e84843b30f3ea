/*
 * Drags a panel with a simulated pointer and checks where it hangs, what freezes it and when a
 * drag is refused. BeginDrag presses on the panel and moves a little to start the drag, and the
 * tests move on from there, at 100 pixels to a world unit.
 */
using Tarnwick.TWHelpers.Base;

namespace Gravewatch.Toolkit.Tests;

public sealed class DraggableTests
{
    private static readonly Vector2 Grab = new(540 + 50, 960);
    private static readonly Vector2 Right = new(100, 0);

    /// <summary>
    /// The pointer ends 50 + 20 + 100 = 170 pixels right of the centre, at X 1.7. Without an offset
    /// the piece keeps the 0.7 it was held at and lands on 1; an offset of (0, 1) is subtracted
    /// from the pointer instead, giving (1.7, -1).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1.7f, -1)]
    public void An_object_hangs_where_it_was_grabbed_or_at_its_fixed_offset(float offset, float x, float y)
    {
        using var host = new TestHost();
        host.Spawn(new Camera());
        Piece piece = BeginDrag(host, offset);

        host.MoveTo(Pointer.Position + Right);

        Near.Equal(new Vector3(x, y, 0), piece.Transform.Position);
    }

    [Fact]
    public void A_second_finger_or_switching_off_freezes_a_drag_which_still_ends()
    {
        using var host = new TestHost();
        host.Spawn(new Camera());
        Piece piece = BeginDrag(host);
        int ends = 0;
        piece.OnDragEnd += () => ends++;

        host.Send(PointerAction.Press, Vector2.Zero, finger: 1);
        host.MoveTo(Pointer.Position + Right);
        Near.Equal(Vector3.Zero, piece.Transform.Position);

        host.Send(PointerAction.Release, Vector2.Zero, finger: 1);
        host.MoveTo(Pointer.Position + Right);
        piece.SetDraggable(false);
        host.MoveTo(Pointer.Position + Right);
        host.Send(PointerAction.Release, Pointer.Position);

        // The move made under the second finger is caught up with once that finger lifts, hence 2
        // and not 1, and the move after switching off adds nothing.
        Near.Equal(new Vector3(2, 0, 0), piece.Transform.Position);
        Assert.Equal((1, false), (ends, piece.IsDragging));
    }

    [Fact]
    public void Without_a_camera_a_drag_is_not_accepted()
    {
        using var host = new TestHost();
        Assert.False(BeginDrag(host).IsDragging);
    }

    private static Piece BeginDrag(TestHost host, float offset = 0)
    {
        Piece piece = Widgets.Panel().Add(new Piece(new Vector3(0, offset, 0)));
        host.Step();
        host.Send(PointerAction.Press, Grab);
        host.Send(PointerAction.Move, Grab + new Vector2(20, 0));
        return piece;
    }

    private sealed class Piece : Draggable
    {
        public Piece(Vector3 offset) => DragOffset = offset;
    }
}
