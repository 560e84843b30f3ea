/*
 * Simulates and draws one entity's particles in world space. Enabling only records the burst as
 * owed and registers with the run's ParticleRunner, whose steps call Advance for as long as
 * IsPlaying holds. Advance moves and prunes the live particles, then emits what is owed; EmitAt
 * bypasses that debt. Draw only reads the result, from the first _count slots of the array.
 */
namespace Gravewatch.Engine;

/// <summary>
/// Short-lived sprites that play on each activation. They set off from where the entity is at their first step, so
/// that it can be placed first, and stay behind when it moves on.
/// </summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private Particle[] _particles = [];
    private int _count;
    /// <summary>
    /// Particles due but not yet let out. The fraction carries over: at a rate of 10, a step of
    /// 0.25 s owes 2.5, emits 2 and keeps 0.5.
    /// </summary>
    private float _owed;

    /// <summary>
    /// The owed test keeps a fresh burst listed until its first step, when no particle exists yet.
    /// </summary>
    public bool IsPlaying => AreShown && IsActiveAndEnabled && (_owed >= 1 || style.Rate > 0 || _count > 0);

    internal bool IsListed { get; set; }

    internal override bool IsBlank => _count == 0;

    private static bool AreShown => Runtime.Current.Options.ShowsParticles;

    /// <summary>Lets particles out at once at any place, for an effect that outlives its cause.</summary>
    public void EmitAt(Vector2 position, int count)
    {
        if (!AreShown)
            return;
        for (int i = 0; i < count; i++)
            Emit(position);
        Runtime.Current.Particles.Add(this);
    }

    internal void Advance(float delta)
    {
        int kept = 0;
        foreach (ref Particle particle in _particles.AsSpan(0, _count))
        {
            particle.Velocity.Y -= style.Gravity * delta;
            // Dividing, unlike subtracting a share, cannot reverse the velocity at a large step:
            // drag 2 over 0.5 s halves it.
            particle.Velocity /= 1 + style.Drag * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particle.Age += delta / particle.Lifetime;
            // Survivors slide down in order; kept never passes the slot being read, so no unread
            // particle is overwritten.
            if (particle.Age < 1)
                _particles[kept++] = particle;
        }

        _count = kept;
        // Emitting waits until the loop is over, since Emit may replace the array, and new
        // particles start at age 0, unmoved.
        for (_owed += style.Rate * delta; _owed >= 1; _owed--)
            Emit(Transform.Position.AsVector2());
    }

    protected override void OnEnable()
    {
        if (!AreShown)
            return;
        _owed = style.Burst;
        Runtime.Current.Particles.Add(this);
    }

    protected override void OnDisable() => _count = 0;

    internal override void Draw(DrawList list)
    {
        Sprite sprite = style.Sprite;
        var box = new Rect(-sprite.Pivot * sprite.Size, sprite.Size);
        foreach (ref Particle particle in _particles.AsSpan(0, _count))
        {
            float scale = particle.Size * style.SizeOverLife.Evaluate(particle.Age) / Screen.UnitsPerWorldUnit;
            Matrix3x2 pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) * scale;
            list.UseSpace(pose with { Translation = particle.Position });
            list.AddBox(sprite, box, Rect.Unit, style.ColorOverLife.Evaluate(particle.Age), 1);
        }
    }

    private static float Pick((float Min, float Max) range) => ShowRandom.Range(range.Min, range.Max);

    private void Emit(Vector2 origin)
    {
        float turn = Transform.Rotation, scale = Transform.WorldScale.X;
        Vector2 direction = new Vector2(scale, 0).Rotated(turn + Pick(style.Direction));
        // The + 1 lets an empty array grow. With a burst of 8, capacity goes from 0 to 8, then 17.
        if (_count == _particles.Length)
            Array.Resize(ref _particles, int.Max(2 * _count + 1, style.Burst));
        _particles[_count++] = new Particle
        {
            Position = origin + direction * Pick(style.Offset) + new Vector2(0, style.Lift),
            Velocity = direction * Pick(style.Speed),
            Rotation = turn + Pick(style.Rotation),
            Spin = Pick(style.Spin),
            Size = scale * Pick(style.Size),
            Lifetime = Pick(style.Lifetime),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Size;
        public float Lifetime;

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
