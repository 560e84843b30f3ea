using System.Collections.Concurrent;

namespace Gravewatch.Playtest;

/// <summary>Runs games side by side, one to a thread.</summary>
internal static class Workers
{
    /// <summary>Hands the jobs out one at a time, since they differ much in length, and keeps their order.</summary>
    public static TResult[] Run<TJob, TResult>(IEnumerable<TJob> jobs, Func<TJob, TResult> run) =>
    [
        .. Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(run),
    ];
}
