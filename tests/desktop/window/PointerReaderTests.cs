/*
 * Feeds hand-made SDL events to a PointerReader and compares the whole list of inputs that it
 * sends, in order. Finger positions go in as fractions of the window from its top left, and come
 * out in screen units from the bottom left.
 */
using Gravewatch.Desktop.Native;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop.Tests;

public sealed class PointerReaderTests
{
    [Fact]
    public void Fingers_are_numbered_and_mapped_past_the_side_bars_and_losing_the_focus_cancels_those_still_down()
    {
        List<PointerInput> sent = [];
        var window = new PixelDensity(new Int2(1080, 960), new Int2(1080, 960));
        var reader = new PointerReader(() => window.Fit(Screen.DefaultSize), () => window, sent.Add);
        void Finger(SdlEventType type, long id, float x, float y) =>
            reader.Read(new SdlEvent { Type = type, FingerId = id, FingerPosition = new Vector2(x, y) });

        // The screen fills 540 of the window's 1080 pixels across, between bars of 270. So 0.25 *
        // 1080 = 270 is its left edge.
        Finger(SdlEventType.FingerDown, 77, 0.25f, 1);
        Finger(SdlEventType.FingerDown, 33, 0.5f, 0.5f);
        Finger(SdlEventType.FingerUp, 77, 0.25f, 1);
        Finger(SdlEventType.FingerMove, 33, 0.75f, 0);
        // Only finger 33 is still down, so it is cancelled where it last was, and its later
        // release sends nothing.
        reader.Read(new SdlEvent { Type = SdlEventType.Window, WindowChange = SdlEvent.FocusLost });
        Finger(SdlEventType.FingerUp, 33, 0.75f, 0);

        Assert.Equal(
            [
                new(PointerAction.Press, Vector2.Zero),
                new(PointerAction.Press, new Vector2(540, 960), Finger: 1),
                new(PointerAction.Release, Vector2.Zero),
                new(PointerAction.Move, new Vector2(1080, 1920), Finger: 1),
                new(PointerAction.Cancel, new Vector2(1080, 1920), Finger: 1),
            ],
            sent);
    }
}
