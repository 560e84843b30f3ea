/*
 * Checks that SaveLastFrame, called on a thread other than the game's, puts the last finished
 * frame into progress.json and leaves out what the frame under way has changed.
 */
using System.Text.Json.Nodes;

namespace Gravewatch.Engine.Tests;

public sealed class LastFrameTests
{
    private static int Coins
    {
        get => Platform.Preferences.GetInt("Coins");
        set => Platform.Preferences.SetInt("Coins", value);
    }

    [Fact]
    public void Another_thread_can_put_the_last_whole_frame_on_disk_at_once_while_a_frame_is_under_way()
    {
        using var host = new TestHost();
        Coins = 1;
        host.Step();

        // The writer has just written, and waits a while before it writes again.
        host.WaitForWriter(() => Stored(host) == 1);
        Coins = 2;
        Platform.Save.Save("Coins", 2);
        host.Step();
        // No Step follows, so 3 belongs to an unfinished frame and both stores must show 2.
        Coins = 3;

        bool saved = false;
        var elsewhere = new Thread(() => saved = host.Runtime.SaveLastFrame(TimeSpan.FromSeconds(5)));
        elsewhere.Start();
        elsewhere.Join();
        Assert.True(saved);
        JsonNode stored = JsonNode.Parse(host.Files.Read("progress.json"))!;
        Assert.Equal((2, 2), ((int)stored["preferences"]!["Coins"]!, (int)stored["save"]!["Coins"]!));
    }

    /// <summary>
    /// Null until the file exists, so that WaitForWriter can keep asking from the start.
    /// </summary>
    private static int? Stored(TestHost host) => File.Exists(host.Files.PathOf("progress.json"))
        ? (int?)JsonNode.Parse(host.Files.Read("progress.json"))!["preferences"]!["Coins"]
        : null;
}
