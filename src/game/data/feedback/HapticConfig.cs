/*
 * Ties each cue to a fixed pair of numbers for the platform's pulse, so callers name the occasion
 * and its feel is tuned here.
 */
namespace _Core.General.Helpers;

/// <summary>Names the game's haptic cues.</summary>
public sealed class HapticConfig : Singleton<HapticConfig>
{
    protected override bool DontDestroy => true;

    public void ButtonHaptic() => Platform.Haptics.Pulse(0.05f, 0.05f);

    public void CollectHaptic() => Platform.Haptics.Pulse(0.2f, 0.15f);

    public void HitHaptic() => Platform.Haptics.Pulse(0.1f, 0.1f);

    public void DeathHaptic() => Platform.Haptics.Pulse(0.2f, 0.3f);

    /// <summary>
    /// Both values are a fifth of the button's, the faintest pair here.
    /// </summary>
    public void ImpactHaptic() => Platform.Haptics.Pulse(0.01f, 0.01f);

    public void SpawnHaptic() => Platform.Haptics.Pulse(0.2f, 0.01f);
}
