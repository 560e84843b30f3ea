/*
 * Checks how the lock shared through TWButton.LockAll and a button's own Lock decide clicks, looks
 * and the interactable state. Each test opens a host, adds buttons to panels and steps a frame so
 * that they start. The order of the lock calls matters, since the later call wins over the earlier
 * one.
 */
using Tarnwick.TWUI;

namespace Gravewatch.Toolkit.Tests;

public sealed class ButtonTests
{
    [Fact]
    public void With_all_locked_only_the_unlocked_button_takes_clicks_and_looks_enabled()
    {
        using var host = new TestHost();
        TWButton free = Widgets.Panel(-300).Add(new TWButton { buttonText = new Label() });
        TWButton tinted = Widgets.Panel().Add(new TWButton { buttonText = new Label(), canvasGroup = new() });
        TWButton faded = Widgets.Panel(300)
            .Add(new TWButton { Transition = ButtonTransition.None, canvasGroup = new() });
        List<TWButton> clicked = [];
        host.Step();

        TWButton.LockAll(true);
        free.Lock(false);
        foreach (TWButton button in new[] { free, tinted, faded })
        {
            button.Clicked += () => clicked.Add(button);
            host.Tap(button);
        }

        Assert.Equal([free], clicked);
        Assert.Equal((free.Colors.Normal, free.Colors.Disabled), (free.buttonText!.Color, tinted.buttonText!.Color));
        // The tinted button shows its lock by colour and keeps full alpha; with
        // ButtonTransition.None the group drops to half instead.
        Assert.Equal((1, 0.5f), (tinted.canvasGroup!.Alpha, faded.canvasGroup!.Alpha));
    }

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void A_button_that_starts_under_a_lock_keeps_the_state_it_had_before(bool authored, bool? set, bool wanted)
    {
        using var host = new TestHost();
        TWButton.LockAll(true);
        TWButton button = Widgets.Panel().Add(new TWButton { Interactable = authored });
        // Locked both ways before its first frame, the button must still remember the authored
        // state, or the value set meanwhile: authored true and then set to false ends as false.
        button.Lock(true);
        if (set is { } state)
            button.interactable = state;

        host.Step();
        Assert.False(button.interactable);

        TWButton.LockAll(false);
        Assert.Equal(wanted, button.interactable);
    }
}
