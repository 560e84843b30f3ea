namespace Gravewatch.Engine;

/// <summary>A value over time: straight between its keys, which are in time order, and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));
    public static readonly Curve One = new((0, 1));

    public float Evaluate(float time)
    {
        (int from, int to, float share) = Locate(keys, time);
        return float.Lerp(keys[from].Value, keys[to].Value, share);
    }

    /// <summary>The two keys around a time, and how far the time is from the first to the second.</summary>
    internal static (int From, int To, float Share) Locate<T>((float Time, T Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
            return (0, 0, 0);
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return (i - 1, i, (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
        }

        return (keys.Length - 1, keys.Length - 1, 0);
    }
}
