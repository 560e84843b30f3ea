namespace Gravewatch.Engine;

/// <summary>Leaves quiet sound alone and turns loud sound down softly, so that it never reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.5f;
    private const float Ceiling = 0.8f;
    private const float Recovery = 1 - 1 / (0.15f * Mixer.SampleRate);

    private float _peak = Knee;

    public float Process(float sample)
    {
        _peak = MathF.Max(MathF.Abs(sample), MathF.Max(_peak * Recovery, Knee));
        float allowed = Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee));
        return sample * allowed / _peak;
    }
}
