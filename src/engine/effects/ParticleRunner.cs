namespace Gravewatch.Engine;

/// <summary>Moves the particles that are playing. In a crowd, spent effects outnumber those twenty to one.</summary>
internal sealed class ParticleRunner
{
    private readonly List<Particles> _playing = [];

    public void Add(Particles particles)
    {
        if (!particles.IsListed)
            _playing.Add(particles);
        particles.IsListed = true;
    }

    public void Step()
    {
        foreach (Particles particles in _playing)
        {
            particles.IsListed = particles.IsPlaying;
            if (particles.IsListed)
                particles.Advance(Time.Delta);
        }

        _playing.RemoveAll(static particles => !particles.IsListed);
    }
}
