/*
 * Checks the tutorial hand, TWHand, which shows taps and drags with a sprite and a scale. WithHand
 * builds a host with a hand whose picture is _picture, and the tests read the result through that
 * picture and TWHand.Required. Gestures are routines, so a test starts one, steps the host and
 * samples the hand between frames. xUnit creates the class anew for each test, so _picture is not
 * carried over.
 */
using Tarnwick.TWHand;

namespace Gravewatch.Toolkit.Tests;

public sealed class HandTests
{
    private readonly SpriteView _picture = new();

    private bool IsVisible => _picture.Entity.IsActive;
    /// <summary>
    /// Joins the sprite and the scale in whole percent, so "tap 95" is the pressed sprite at 0.95.
    /// </summary>
    private string Pose => $"{_picture.Sprite} {TWHand.Required.Scale * 100:0}";

    [Fact]
    public void A_tap_presses_and_releases_and_so_do_its_two_halves()
    {
        using TestHost host = WithHand();
        // Records the pose before each quarter-second step while the gesture runs, so the count of
        // poses is also its length in frames and the pose after its end is not recorded.
        List<string> Poses(IEnumerator gesture)
        {
            List<string> poses = [];
            for (Routine routine = host.Start(gesture); routine.IsRunning; host.Step(delta: 0.25f))
                poses.Add(Pose);
            return poses;
        }

        // The samples fall at 0, 0.25, 0.5 and 0.75 of the curve, whose values 0, 0.5, 1 and 0.5
        // take up to 10 percent off the scale.
        Assert.Equal(["tap 100", "tap 95", "tap 90", "open 95"], Poses(TWHand.Tap(1)));
        Assert.Equal(["tap 100", "tap 95"], Poses(TWHand.TapHold()));
        Assert.Equal(["open 90", "open 95"], Poses(TWHand.TapRelease()));

        // With time stopped the unscaled tap still takes its four frames, while the ordinary one
        // stays in its first pose.
        Time.Scale = 0;
        Assert.Equal(4, Poses(TWHand.TapUnscaled(1)).Count);
        TWHand.PlayAnimation(TWHand.Tap());
        host.Wait(2);
        Assert.Equal("tap 100", Pose);
    }

    [Fact]
    public void Asking_for_a_tap_lets_frames_pass_while_the_button_is_away_and_ends_with_the_click()
    {
        using TestHost host = WithHand();
        Button button = Widgets.Panel(300).Add(new Button());
        button.Entity.SetActive(false);
        Assert.False(IsVisible);

        Routine asking = host.Start(TWHand.AskToTap(button, new Vector3(0, 1, 5)));
        host.Wait(1);
        button.Entity.SetActive(true);
        host.Wait(2.3f);
        Assert.True(asking.IsRunning && IsVisible && TWHand.Required.Scale < 1);
        // The hand stands one unit above the button as the offset asks, but z is 0 although the
        // offset has 5.
        Near.Equal(new Vector3(3, 1, 0), TWHand.Required.Transform.Position);

        host.Tap(button);
        Assert.False(asking.IsRunning || IsVisible);
    }

    [Fact]
    public void A_drag_is_demonstrated_again_and_again_and_finished_when_its_start_is_destroyed()
    {
        using TestHost host = WithHand();
        Transform start = new Entity("start").Spawn().Transform, end = new Entity("end").Spawn().Transform;
        end.Position = new Vector3(6, 0, 0);
        Routine loop = TWHand.PlayAnimation(TWHand.TapMoveAndReleaseLoop(start, end, 1, () => true, 0.25f));

        List<float> path = [];
        // The limit of 20 frames ends the test even if the loop never stops.
        for (int frame = 0; frame < 20 && loop.IsRunning; frame++, host.Step(delta: 0.25f))
        {
            path.Add(TWHand.Required.Transform.Position.X);
            // One round takes five frames, so frame 6 lies in the second round. That round is
            // still played to its end, and no third begins.
            if (frame == 6)
                start.Entity.Destroy();
        }

        Assert.Equal([0, 2.5f, 5, 6, 6, 0, 2.5f, 5, 6, 6], path);
        Assert.False(IsVisible);
    }

    [Fact]
    public void Under_manual_control_the_hand_follows_the_mouse_within_the_screen()
    {
        using TestHost host = WithHand(manual: true);
        host.Spawn(new Camera());

        host.Tap(new Vector2(640, 760));
        host.Send(PointerAction.Move, new Vector2(-5, 100));
        // (1, -2) is the world position of pixel (640, 760); the move to x = -5 is off the screen
        // and leaves the hand there.
        Near.Equal(new Vector3(1, -2, 0), TWHand.Required.Transform.Position);
        Assert.True(IsVisible && TWHand.Required.Scale < 1);

        host.Send(PointerAction.RightPress, new Vector2(640, 760));
        Assert.False(IsVisible);
    }

    private TestHost WithHand(bool manual = false)
    {
        var host = new TestHost();
        var hand = new Entity("hand");
        // The curve is 0 at both ends and 1 half way, so a tap is deepest in its middle. The
        // fields are filled in before Spawn brings the hand to life.
        hand.Add(new TWHand
        {
            spriteRenderer = hand.AddChild("picture").Add(_picture),
            tapCurve = new Curve((0, 0), (0.5f, 1), (1, 0)),
            defaultSprite = Widgets.Sprite("open"),
            tapSprite = Widgets.Sprite("tap"),
            manualControl = manual,
        });
        hand.Spawn();
        return host;
    }
}
