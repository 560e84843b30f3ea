/*
 * Keeps one growing list of samples: Time appends to it, and Median sorts a copy on each read.
 */
using System.Diagnostics;

namespace Gravewatch.Playtest;

/// <summary>The times that one piece of work has taken, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _times = [];

    public double Median => MedianOf(_times);

    public static double MedianOf(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // Four values average indexes 1 and 2; an odd count reads its middle twice. An empty
        // sequence throws.
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    public void Add(Timings others) => _times.AddRange(others._times);

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        _times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
