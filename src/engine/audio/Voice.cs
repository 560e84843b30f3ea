namespace Gravewatch.Engine;

/// <summary>One of the mixer's channels, and how far it has come through its clip.</summary>
internal sealed class Voice
{
    private const float FadeStep = 1 / (0.02f * Mixer.SampleRate);

    private double _position;
    private float _fade;
    private bool _hasBegun;

    public SoundPlay Play { get; private set; }
    public bool IsBusy { get; private set; }

    /// <summary>Busy, and not just fading away.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The seconds of its clip that have been played.</summary>
    public double Age => _position / Mixer.SampleRate;

    public void Start(in SoundPlay play)
    {
        Play = play;
        _position = 0;
        _hasBegun = false;
        IsBusy = IsLive = true;
    }

    public void Stop()
    {
        IsLive = false;
        IsBusy &= _hasBegun;
    }

    /// <summary>Adds the next samples. Every change of loudness is a short fade, since a jump would click.</summary>
    public void AddTo(Span<float> mix, float trackGain, bool paused)
    {
        if (!Play.Clip.IsReady)
        {
            Play.Clip.Request();
            return;
        }

        float target = IsLive && !paused ? trackGain : 0;

        // An effect keeps its sharp attack. A loop has no silent beginning, so it fades in.
        if (!_hasBegun)
            _fade = Play.Clip.Recipe.Loops ? 0 : target;
        _hasBegun = true;

        ReadOnlySpan<short> samples = Play.Clip.Samples;
        float gain = Play.Volume * Play.Clip.Recipe.Level / short.MaxValue;
        foreach (ref float output in mix)
        {
            if (_position >= samples.Length || (_fade == 0 && !IsLive))
            {
                IsBusy = IsLive = false;
                return;
            }

            if (_fade == 0 && paused)
                return;
            _fade = _fade < target ? MathF.Min(_fade + FadeStep, target) : MathF.Max(_fade - FadeStep, target);
            output += _fade * gain * Advance(samples);
        }
    }

    private float Advance(ReadOnlySpan<short> samples)
    {
        int index = (int)_position;
        short next = samples[index + 1 < samples.Length ? index + 1 : 0];
        float sample = float.Lerp(samples[index], next, (float)(_position - index));
        _position += Play.Pitch;
        if (Play.Loop && _position >= samples.Length)
            _position %= samples.Length;
        return sample;
    }
}
