/*
 * Checks TWPopup's fade, close button and events by stepping a host and reading the canvas group
 * beside an event log. BuildPopup and the assertions share the fields, and xUnit makes a new
 * instance for each test, so no events carry over.
 */
using Tarnwick.TWUI;

namespace Gravewatch.Toolkit.Tests;

public sealed class PopupTests
{
    private readonly List<string> _events = [];
    private readonly CanvasGroup _group = new() { Interactable = false };
    private readonly TWButton _close = new();

    [Fact]
    public void A_popup_opens_in_game_time_and_only_then_can_be_closed()
    {
        using var host = new TestHost();
        TWPopup popup = BuildPopup();
        // A Hide before anything is shown and a second Show must leave no trace: the log ends with
        // a single shown.
        popup.Hide();
        popup.Show();
        popup.Show();
        host.Step(delta: 0.25f);
        Time.Scale = 0;
        host.Wait(1);
        host.Tap(_close);
        // The 0.25 s frame brings alpha to 0.5, the second at zero time scale adds nothing, and
        // the tap comes too early to close.
        Assert.Equal((true, 0.5f), (popup.IsShown, _group.Alpha));

        Time.Scale = 1;
        host.Step(delta: 0.25f);
        host.Tap(_close);
        Assert.Equal((false, false, true), (popup.IsShown, _group.Interactable, popup.Entity.IsActive));

        host.Wait(0.5f);
        Assert.Equal(["shown", "hidden, active False"], _events);
        Assert.False(_group.BlocksRaycasts);
    }

    [Fact]
    public void Showing_a_popup_while_it_hides_leaves_it_open()
    {
        using var host = new TestHost();
        TWPopup popup = BuildPopup();
        popup.Show();
        host.Wait(1);
        popup.Hide();
        host.Wait(0.2f);

        // After 0.2 s the hide is still under way, so this Show overtakes it and hidden is never
        // logged.
        popup.Show();
        host.Wait(1);

        Assert.True(popup.Entity.IsActive && _group is { Alpha: 1, Interactable: true, BlocksRaycasts: true });
        Assert.Equal(["shown", "shown"], _events);
    }

    private TWPopup BuildPopup()
    {
        Entity panel = Widgets.Panel();
        panel.SetActive(false);
        panel.Add(_group);
        panel.Add(_close);
        TWPopup popup = panel.Add(
            new TWPopup { CanvasGroup = _group, PopupTransform = panel.Rect, CloseButton = _close });
        popup.OnShowDone += () => _events.Add("shown");
        // Reads the state as the event fires, which shows that the panel is deactivated first.
        popup.OnHideDone += () => _events.Add($"hidden, active {panel.IsActive}");
        return popup;
    }
}
