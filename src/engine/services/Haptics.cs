namespace Gravewatch.Engine;

/// <summary>Vibration, and the player's switch for it.</summary>
public sealed class Haptics(SettingsStore settings)
{
    internal const string Switch = "haptics";

    /// <summary>Tells the host to rumble.</summary>
    public event Action<HapticPulse>? Pulsed;

    public bool Enabled
    {
        get => settings.GetBool(Switch, true);
        set => settings.SetBool(Switch, value);
    }

    public void Pulse(float amplitude, float frequency)
    {
        if (Enabled)
            Pulsed?.Invoke(new HapticPulse(amplitude, frequency));
    }
}
