namespace Gravewatch.Engine;

/// <summary>The numbers that change how one graphic is drawn. All start at 0.</summary>
public sealed class Material : IDestroyable
{
    private static readonly string[] Properties = ["_HitEffectBlend", "_Speed"];

    /// <summary>How strongly a sprite or image flashes white.</summary>
    internal static readonly int HitEffectBlend = PropertyId("_HitEffectBlend");

    /// <summary>How many times a second a line's picture flows past.</summary>
    internal static readonly int Speed = PropertyId("_Speed");

    private readonly float[] _values = new float[Properties.Length];
    private readonly Graphic _owner;

    internal Material(Graphic owner) => _owner = owner;

    public bool IsDestroyed => _owner.IsDestroyed;

    public static int PropertyId(string name) => Array.IndexOf(Properties, name) is >= 0 and int id
        ? id
        : throw new ArgumentException($"Materials have no property {name}.");

    public float GetFloat(int property) => _values[property];

    public void SetFloat(int property, float value) => _values[property] = value;
}
