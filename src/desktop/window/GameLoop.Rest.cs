using System.Globalization;
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop;

/// <summary>What the loop does while its window is hidden: minimised or unmapped, not merely out of focus.</summary>
public sealed partial class GameLoop
{
    public const string RestMessage = "The window is hidden, so the game rests after step {0}.";
    public const string WakeMessage = "The window is shown, so the game goes on after step {0}.";

    /// <summary>The longest sleep of a rest: a request to quit is looked at after it.</summary>
    private static readonly TimeSpan RestLength = TimeSpan.FromMilliseconds(100);

    private bool _isResting;

    /// <summary>
    /// As a phone holds a game in the background: nothing is stepped, so the battle, its time and its sounds stand
    /// still, and the screen may sleep. The progress that was handed over is still saved meanwhile.
    /// </summary>
    private void Rest(Speaker speaker)
    {
        if (!_isResting)
        {
            _isResting = true;
            _pacer.Rest();
            speaker.IsResting = true;
            _rumble.Stop();
            Display.KeepAwake(false);

            // The game's own wish about the screen holds again once it is seen.
            _applied = null;
            Log.Info(string.Format(CultureInfo.InvariantCulture, RestMessage, Time.Frame));
        }

        // Showing the window again is an event, and ends the sleep at once.
        EventWatch.WaitForNext(RestLength);
    }

    private void Wake(Speaker speaker)
    {
        if (!_isResting)
            return;
        _isResting = false;
        speaker.IsResting = false;
        Log.Info(string.Format(CultureInfo.InvariantCulture, WakeMessage, Time.Frame));
    }
}
