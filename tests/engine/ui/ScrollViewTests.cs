/*
 * Drives a vertical scroll view with pointer, wheel and direct drag calls, and checks where its
 * content comes to rest. The constructor puts content 2000 high into a window of 500, which leaves
 * offsets from 0 to 1500. Tests then step or wait so that coasting and springing can play out, and
 * read the offset through Scrolled.
 */
namespace Gravewatch.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 Grip = new(250, 250);

    private readonly TestHost _host = new();
    private readonly CountingView _view;

    public ScrollViewTests()
    {
        Entity window = Ui.NewCanvas().Box(0, 0, 500, 500);
        UiRect content = window.AddUiChild("content").Rect.Pin(Anchor.Top, Vector2.Zero, new Vector2(500, 2000));
        _view = window.Add(new CountingView { Content = content, Axis = ScrollAxis.Vertical });
        _host.Step();
    }

    private float Scrolled => _view.Content.AnchoredPosition.Y;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_content_follows_the_pointer_along_its_axis_and_coasts_only_when_flung()
    {
        _host.Send(PointerAction.Press, Grip);
        _host.MoveTo(Grip + new Vector2(80, 200), frames: 10);
        // Holding still lets the pointer's speed die away, so the release flings nothing. The drag
        // further down has no such rest: it leads from 200 to 400, and coasting must add the
        // remainder.
        _host.Wait(0.5f);
        _host.Send(PointerAction.Release, Pointer.Position);
        _host.Wait(2);
        Near.Equal(new Vector2(0, 200), _view.Content.AnchoredPosition);

        _host.Drag(Grip, Grip + new Vector2(0, 200), frames: 10);
        _host.Wait(3);
        Assert.InRange(Scrolled, 600, 800);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    [Theory]
    [InlineData(-400, 0)]
    [InlineData(1900, 1500)]
    public void Pulled_past_an_end_it_resists_and_springs_back(float pull, float end)
    {
        _host.Drag(Grip, Grip + new Vector2(0, pull));
        // The share of the pull that shows beyond the end. Both cases pull 400 too far, so between
        // 40 and 240 may show.
        Assert.InRange((Scrolled - end) / (pull - end), 0.1f, 0.6f);

        _host.Wait(2);
        Assert.Equal(end, Scrolled, 1f);
    }

    [Fact]
    public void Caught_while_it_springs_back_it_does_not_jump()
    {
        _host.Drag(Grip, Grip - new Vector2(0, 900));
        float caught = Scrolled;

        // The offset is already damped here. A view that took it for the pull itself would damp it
        // a second time and jump, though the pointer has not moved.
        _view.OnBeginDrag(new PointerEvent(Grip, Vector2.Zero));
        _view.OnDrag(new PointerEvent(Grip, Vector2.Zero));

        Assert.Equal(caught, Scrolled, 0.1f);
    }

    [Fact]
    public void Content_shifted_while_held_stays_under_the_pointer_and_is_not_flung()
    {
        _host.Send(PointerAction.Press, Grip);
        _host.MoveTo(Grip + new Vector2(0, 100), frames: 10);
        _host.Wait(0.5f);
        float held = Scrolled;
        _view.Shift(300);
        _host.MoveTo(Grip + new Vector2(0, 150), frames: 5);
        // The shift of 300 and the pointer's further 50 add up.
        Assert.Equal(held + 350, Scrolled, 0.1f);

        _host.Wait(0.5f);
        _view.Shift(-200);
        // This frame lets the shift pass before the release, where a view that took it for pointer
        // movement would gain speed from it. The rest is 300 + 50 - 200 = 150 past the held
        // offset.
        _host.Step();
        _host.Send(PointerAction.Release, Pointer.Position);
        _host.Wait(2);
        Assert.Equal(held + 150, Scrolled, 1f);
    }

    [Fact]
    public void The_wheel_is_a_short_drag_also_in_a_pause()
    {
        Time.Scale = 0;
        _host.TurnWheel(Grip, -2);
        _host.Wait(3);

        // Both notches must share one drag, begun and ended once, though game time stands still.
        Assert.Equal((1, 1), (_view.Begins, _view.Ends));
        Assert.Equal(2 * _view.WheelTravel, Scrolled, 25f);
    }

    [Fact]
    public void A_disabled_view_ignores_drags_that_are_forwarded_to_it()
    {
        _view.Enabled = false;

        // Called directly, past any routing of events, so the view itself has to heed being
        // disabled.
        _view.OnBeginDrag(new PointerEvent(Grip, Vector2.Zero));
        _view.OnDrag(new PointerEvent(Grip * 2, Grip));

        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void Content_that_shrinks_out_of_sight_comes_back()
    {
        _view.Content.AnchoredPosition = new Vector2(0, 1500);
        // Content shorter than the window has no range to scroll, so 0 is the one place to rest.
        _view.Content.SizeDelta = new Vector2(500, 200);
        _host.Wait(2);

        Assert.Equal(0, Scrolled, 1f);
    }

    /// <summary>
    /// Counts drags and passes them on to the base, without which the view would no longer scroll.
    /// </summary>
    private sealed class CountingView : ScrollView
    {
        public int Begins { get; private set; }
        public int Ends { get; private set; }

        public override void OnBeginDrag(PointerEvent pointer)
        {
            Begins++;
            base.OnBeginDrag(pointer);
        }

        public override void OnEndDrag(PointerEvent pointer)
        {
            Ends++;
            base.OnEndDrag(pointer);
        }
    }
}
