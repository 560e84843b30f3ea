namespace Gravewatch.Engine.Tests;

/// <summary>The writer goes by the wall clock, however fast frames are stepped.</summary>
internal static class WriterWaits
{
    public static void WaitForWriter(this TestHost host, Func<bool> condition) => host.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return condition();
    });
}
