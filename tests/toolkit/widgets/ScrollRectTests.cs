/*
 * Checks that TWScrollRect moves its content with a drag and raises its pointer and drag events in
 * a fixed order. The handlers record IsDragging at the moment they run, so the log shows that the
 * flag changes before each drag event.
 */
using Tarnwick.TWUI;

namespace Gravewatch.Toolkit.Tests;

public sealed class ScrollRectTests
{
    [Fact]
    public void A_drag_scrolls_and_is_announced_after_the_flag_has_changed()
    {
        using var host = new TestHost();
        Entity panel = Widgets.Panel();
        UiRect content = panel.AddUiChild("content").Rect.Pin(Anchor.Centre, default, new Vector2(200, 2000));
        TWScrollRect scroll = panel.Add(new TWScrollRect { Content = content, Axis = ScrollAxis.Vertical });
        List<string> events = [];
        scroll.OnPointerEnterEvent += () => events.Add("enter");
        scroll.OnBeginDragEvent += () => events.Add($"begin {scroll.IsDragging}");
        scroll.OnPointerExitEvent += () => events.Add("exit");
        scroll.OnEndDragEvent += () => events.Add($"end {scroll.IsDragging}");
        host.Step();

        host.Drag(TestHost.CentreOf(scroll), TestHost.CentreOf(scroll) + new Vector2(0, 300));

        Assert.Equal(["enter", "begin True", "exit", "end False"], events);
        // The pointer travels 300 up; the bound of 250 leaves room for content that lags slightly
        // behind it.
        Assert.True(content.AnchoredPosition.Y > 250);
    }
}
