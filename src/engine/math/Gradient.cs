namespace Gravewatch.Engine;

/// <summary>A colour over time, blended between its keys.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    public static readonly Gradient White = new((0, Color.White));

    public Color Evaluate(float time)
    {
        (int from, int to, float share) = Curve.Locate(keys, time);
        return Color.Lerp(keys[from].Value, keys[to].Value, share);
    }
}
