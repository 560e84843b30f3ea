namespace Gravewatch.Engine;

/// <summary>One short vibration. Both values go from 0 to 1.</summary>
public readonly record struct HapticPulse(float Amplitude, float Frequency);
