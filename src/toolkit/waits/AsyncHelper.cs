using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.TWHelpers.Methods;

/// <summary>Waits as tasks. They complete on the main thread, where each yield lasts until the next frame.</summary>
public static class AsyncHelper
{
    /// <summary>Cancels the work of the source so far, and puts a new source in its place.</summary>
    public static CancellationToken RefreshToken([NotNull] ref CancellationTokenSource? tokenSource)
    {
        tokenSource?.Cancel();
        tokenSource?.Dispose();
        tokenSource = new CancellationTokenSource();
        return tokenSource.Token;
    }

    /// <summary>Counts on the system's timer, not in frames. A negative time counts as none.</summary>
    public static async Task DelayForSeconds(float seconds) => await Task.Delay(int.Max(0, (int)(seconds * 1000)));

    /// <summary>Counts game time, and lasts at least a frame.</summary>
    public static async Task WaitForSeconds(float seconds, Func<bool>? workCondition = null)
    {
        do
        {
            await Task.Yield();
            seconds -= Time.Delta;
        }
        while (seconds > 0 && (workCondition?.Invoke() ?? true));
    }

    public static async Task WaitFrame(int count = 1)
    {
        int target = Time.Frame + count;
        while (Time.Frame < target)
            await Task.Yield();
    }

    /// <summary>Reports the game time so far in every frame, and the full time last, even when cut short.</summary>
    public static async Task DoForSeconds(float seconds, Action<float>? function, Func<bool>? workCondition = null)
    {
        float total = 0;
        do
        {
            function?.Invoke(total);
            await Task.Yield();
            total += Time.Delta;
        }
        while (total < seconds && (workCondition?.Invoke() ?? true));
        function?.Invoke(seconds);
    }

    public static async Task WaitUntil(Func<bool> condition)
    {
        while (!condition())
            await Task.Yield();
    }

    public static Task WaitWhile(Func<bool> condition) => WaitUntil(() => !condition());
}
