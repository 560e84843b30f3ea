/*
 * Queues keystrokes from two kinds of event: key presses give a few named keys, and text events
 * give characters, one keystroke per UTF-16 unit.
 */
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop;

/// <summary>Translates the window's events into keystrokes.</summary>
internal sealed class KeyReader(Keyboard keyboard)
{
    public void Read(SdlEvent happened)
    {
        if (happened.Type == SdlEventType.KeyDown && KeyOf(happened) is { } key)
            keyboard.Enqueue(key);
        if (happened.Type != SdlEventType.Text)
            return;
        foreach (char character in happened.Text)
            keyboard.Enqueue(character);
    }

    /// <summary>
    /// Backspace alone repeats while held; the others need a repeat count of 0.
    /// </summary>
    private static Key? KeyOf(SdlEvent press) => (press.Key, press.KeyRepeats) switch
    {
        (SdlKey.Backspace, _) => Key.Backspace,
        (SdlKey.F1, 0) => Key.F1,
        (SdlKey.Escape, 0) => Key.Escape,
        (SdlKey.Enter or SdlKey.KeypadEnter, 0) => Key.Enter,
        _ => null,
    };
}
