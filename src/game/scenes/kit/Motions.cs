namespace _Core.Authoring;

/// <summary>Chainable idle motions. They run in real time, so that a panel is alive over a paused game.</summary>
public static class Motions
{
    /// <inheritdoc cref="Pose"/>
    public static T Posed<T>(this T part, Action<float> show) where T : Component
    {
        part.Entity.Add(new Pose(show));
        return part;
    }

    public static T Spinning<T>(this T part, float degreesPerSecond) where T : Component =>
        part.Posed(age => part.Transform.LocalAngles = new Vector3(0, 0, age * degreesPerSecond));

    public static T Beating<T>(this T part, float depth) where T : Component =>
        part.Posed(age => part.Scaled(Beat(age, depth)));

    /// <summary>A scale that swings about 1, once a second.</summary>
    public static float Beat(float age, float depth) => 1 + depth * MathF.Sin(age * MathF.Tau);

    /// <summary>A scale that springs up to 1 when something appears.</summary>
    public static float Spring(float age, float from) => float.Lerp(from, 1, Ease.OutBack.Apply(age / 0.25f));
}
