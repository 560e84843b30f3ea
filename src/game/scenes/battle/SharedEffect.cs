namespace _Core.Authoring;

/// <summary>An effect that stays in the scene and plays wherever it is asked to, and so outlives its cause.</summary>
internal sealed class SharedEffect(Entity host)
{
    private readonly List<(Particles Particles, int Count)> _parts = [];

    /// <summary>Adds styles, back to front.</summary>
    public SharedEffect With(params ParticleStyle[] styles)
    {
        foreach (ParticleStyle style in styles)
            _parts.Add((host.AddParticles(style with { Burst = 0 }), style.Burst));
        return this;
    }

    /// <summary>Adds a part that lies under everyone's feet, and over the marks that pooled effects leave.</summary>
    public SharedEffect OnGround(ParticleStyle style)
    {
        With(style);
        Particles mark = _parts[^1].Particles;
        (mark.SortingLayer, mark.SortingOrder) = (SortingLayers.Ground, WorldParts.Marks + 1);
        return this;
    }

    public void PlayAt(Vector2 position)
    {
        foreach ((Particles particles, int count) in _parts)
            particles.EmitAt(position, count);
    }
}
