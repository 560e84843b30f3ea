using Microsoft.Xna.Framework.Input;

namespace Gravewatch.Desktop;

/// <summary>Plays haptic pulses on the first controller, if one is connected.</summary>
internal sealed class Rumble
{
    /// <summary>A controller's motors take about this long to be felt.</summary>
    private const double PulseLength = 0.1;

    private double _stopAt = double.PositiveInfinity;

    public void Play(HapticPulse pulse)
    {
        // The left motor is the slow, heavy one.
        GamePad.SetVibration(0, pulse.Amplitude * (1 - pulse.Frequency), pulse.Amplitude * pulse.Frequency);
        _stopAt = Time.RealNow + PulseLength;
    }

    public void Step()
    {
        if (Time.RealNow >= _stopAt)
            Stop();
    }

    /// <summary>Ends a pulse at once. Real time stands still while the game rests, and the motor would go on.</summary>
    public void Stop()
    {
        GamePad.SetVibration(0, 0, 0);
        _stopAt = double.PositiveInfinity;
    }
}
