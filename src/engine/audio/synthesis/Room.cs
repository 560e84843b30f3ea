using NWaves.Filters;
using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Gravewatch.Engine;

/// <summary>Finishes a mix: takes out what is too low to hear and adds the reverberation of a small hall.</summary>
internal sealed class Room(float amount)
{
    public const float TailSeconds = 0.9f;

    private const float Feedback = 0.68f;

    // In samples. They are primes, so that the reflections never pile up into a flutter.
    private static readonly int[] Distances = [1327, 1601, 1867, 2111, 2399];

    private readonly FractionalDelayLine[] _walls =
        [.. Distances.Select(distance => new FractionalDelayLine(distance + 1, InterpolationMode.Nearest))];

    private readonly DcRemovalFilter _offset = new(0.996);
    private readonly BandPassFilter _colour = new(1100.0 / Mixer.SampleRate, 0.35);

    public float Process(float sample)
    {
        float dry = _offset.Process(sample);
        if (amount == 0)
            return dry;

        float sent = _colour.Process(dry);
        float reflected = 0;
        for (int i = 0; i < _walls.Length; i++)
        {
            float echo = _walls[i].Read(Distances[i]);
            _walls[i].Write(sent - Feedback * echo);
            reflected += echo;
        }

        return dry + amount * reflected / 2;
    }
}
