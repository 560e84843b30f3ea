/*
 * Checks how a background load hands over from one scene to the next, and what happens when
 * another request overtakes it. Each scene holds one named root with a sprite, so the root's name
 * tells which scene is live and the drawn picture tells which one is seen.
 */
namespace Gravewatch.Engine.Tests;

public sealed class SceneLoadTests
{
    private static readonly Scene First = new(1, "First", scene => scene.Add("first").Add(Marker()));
    private static readonly Scene Second = new(2, "Second", scene => scene.Add("second").Add(Marker()));

    [Fact]
    public void The_old_scene_plays_on_and_stays_in_view_until_a_background_load_is_ready()
    {
        using var host = new TestHost(First, Second);
        Scenes.Load("First");
        host.Step(2);

        SceneLoad load = Scenes.LoadInBackground(2);
        Assert.Equal(0, load.Progress);
        host.Step();
        Assert.InRange(load.Progress, 0.1f, 0.99f);
        Assert.Equal("first", Assert.Single(Scenes.Roots).Name);
        Picture shown = host.Runtime.Draw()[0].Picture;

        host.Step();
        Assert.Equal((true, 1, Second), (load.IsDone, load.Progress, Scenes.Active));
        // The new scene is already active, but the old picture stays for one more step.
        Assert.Same(shown, host.Runtime.Draw()[0].Picture);
        host.Step();
        Assert.NotSame(shown, host.Runtime.Draw()[0].Picture);
    }

    [Fact]
    public void A_later_request_takes_the_place_of_a_load_that_is_under_way()
    {
        using var host = new TestHost(First, Second);
        SceneLoad overtaken = Scenes.LoadInBackground(2);
        host.Step();

        Scenes.Load(1);
        host.Step(3);

        // The overtaken load counts as done, so code that waits for it isn't left hanging, though
        // its scene never appears.
        Assert.True(overtaken.IsDone);
        Assert.Equal("first", Assert.Single(Scenes.Roots).Name);
    }

    private static SpriteView Marker() => new(Ui.BlankSprite(10, 10));
}
