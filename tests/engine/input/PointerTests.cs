/*
 * Sends pointer input to a button on a panel and checks which clicks, touches and drags come of
 * it. The constructor builds the scene and steps once before a test begins. Clicks and the probe's
 * drag events are written to one list, so a test can check their order as well as their number.
 */
namespace Gravewatch.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 OnButton = new(150, 150);
    private static readonly Vector2 Elsewhere = new(900, 900);

    private readonly TestHost _host = new();
    private readonly List<string> _events = [];
    private readonly Entity _panel;
    private readonly Button _button;

    public PointerTests()
    {
        _panel = Ui.NewCanvas().Box(0, 0, 500, 500);
        _button = _panel.Box(100, 100, 200, 200).Add(new Button());
        _button.Clicked += () => _events.Add("click");

        // The pointer meets this first, and has to find the button above it.
        _button.Entity.Box(0, 0, 100, 100);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_that_all_arrive_between_two_frames_are_each_seen()
    {
        for (int i = 0; i < 3; i++)
        {
            // Queued without a step in between, so the whole burst is waiting when the first frame
            // begins.
            _host.Runtime.Pointer.Enqueue(new PointerInput(PointerAction.Press, OnButton));
            _host.Runtime.Pointer.Enqueue(new PointerInput(PointerAction.Release, OnButton));
        }

        int presses = 0;
        for (int i = 0; i < 10; i++)
        {
            _host.Step();
            // WasPressed can add only one for each frame, so a count of 3 means that the presses
            // were spread over separate frames and not merged.
            presses += Pointer.WasPressed ? 1 : 0;
        }

        Assert.Equal((3, 3), (presses, _events.Count));
        Assert.Empty(Pointer.Touches);
    }

    [Theory]
    [InlineData("a cover", false)]
    [InlineData("a canvas behind", true)]
    [InlineData("a mask", false)]
    [InlineData("a group that lets the pointer through", false)]
    [InlineData("a group that is not interactable", false)]
    [InlineData("an invisible group", true)]
    public void What_stands_around_a_button_decides_whether_it_can_be_clicked(string around, bool clicks)
    {
        // The arms are run for what they do to the scene, and the value is dropped. The cover is a
        // later sibling and lies on top. The mask shrinks the panel to 120, which leaves the point
        // at 150 outside it. An alpha of 0 hides the group but does not stop the pointer.
        object _ = around switch
        {
            "a cover" => _panel.Box(0, 0, 500, 500),
            "a canvas behind" => Ui.NewCanvas(order: -1).Box(0, 0, 500, 500),
            "a mask" => _panel.Add(new Mask()).Entity.Rect.SizeDelta = new Vector2(120),
            "a group that lets the pointer through" => _panel.Add(new CanvasGroup { BlocksRaycasts = false }),
            "a group that is not interactable" => _panel.Add(new CanvasGroup { Interactable = false }),
            _ => _panel.Add(new CanvasGroup { Alpha = 0 }),
        };

        _host.Tap(OnButton);

        Assert.Equal(clicks ? 1 : 0, _events.Count);
    }

    [Fact]
    public void A_press_that_is_released_elsewhere_or_cancelled_or_made_by_a_second_finger_clicks_nothing()
    {
        _host.Drag(OnButton, Elsewhere);
        _host.Send(PointerAction.Press, OnButton);
        // Lifts the first finger before the second goes down, so the last press fails to click for
        // being finger 1 and not because another finger is held.
        _host.Send(PointerAction.Cancel, OnButton);
        _host.Send(PointerAction.Press, OnButton, finger: 1);
        // The second finger is still reported as a touch; it just does not work the widgets.
        Assert.Equal(new Touch(1, OnButton, TouchPhase.Began), Assert.Single(Pointer.Touches));
        _host.Send(PointerAction.Release, OnButton, finger: 1);

        Assert.Empty(_events);
    }

    [Theory]
    [InlineData(PointerAction.Release)]
    [InlineData(PointerAction.Cancel)]
    public void A_drag_stays_with_the_pressed_widget_and_cancels_the_click_but_a_tremor_does_not(PointerAction end)
    {
        // The probe sits on the panel, the button's parent, so the drag has to be passed up from
        // the widget under the pointer.
        DragProbe probe = _panel.Add(new DragProbe(_events));
        // A move of 5 is still a click and gives the probe no events.
        _host.Drag(OnButton, OnButton + new Vector2(5));

        _host.Send(PointerAction.Press, OnButton);
        _host.MoveTo(Elsewhere);
        // This point is far outside the 500 wide panel, so the probe hears of it only because the
        // drag stays with it.
        Assert.Equal(Elsewhere, probe.DraggedTo);
        // Back on the button before the end, so a missing second click is due to the drag and not
        // to where the pointer was let go.
        _host.MoveTo(OnButton);
        _host.Send(end, OnButton);

        Assert.Equal(["click", "begin", "end"], _events);
    }

    private sealed class DragProbe(List<string> events) : Component, IDragHandler
    {
        public Vector2 DraggedTo { get; private set; }

        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");

        public void OnDrag(PointerEvent pointer) => DraggedTo = pointer.Position;

        public void OnEndDrag(PointerEvent pointer) => events.Add("end");
    }
}
