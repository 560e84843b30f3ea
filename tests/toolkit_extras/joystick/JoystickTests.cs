/*
 * Checks the on-screen joystick from the touch to the values it reports, its visibility and its
 * dead zone marker. SpawnJoystick builds the camera, screen manager, stick and joystick manager,
 * then steps once so that they start. The tests send pointer events in pixels and compare
 * positions in world units, at 100 pixels to the unit.
 */
using Tarnwick.TWJoystick;
using Tarnwick.TWScreenManager;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed class JoystickTests
{
    /// <summary>
    /// In pixels, and equal to 1.5 world units, the farthest that the knob gets from its base.
    /// </summary>
    private const float RadiusOnScreen = 150;

    /// <summary>
    /// Lies 500 pixels under the middle of the 1080 by 1920 screen, which is (0, -5) in the world.
    /// </summary>
    private static readonly Vector2 Origin = new(540, 460);

    [Theory]
    [InlineData(false, 0.1f, true, 0.01f, 0, 0.15f)]
    [InlineData(false, 0.5f, false, 0.25f, 0, 0.75f)]
    [InlineData(false, 3, false, 1, 0, 1.5f)]
    [InlineData(true, 0.5f, false, 0.25f, 0, 0.75f)]
    [InlineData(true, 3, false, 1, 3, 4.5f)]
    public void A_drag_moves_the_knob_to_the_rim_and_beyond_that_a_dynamic_base(
        bool isDynamic, float radii, bool inDeadZone, float value, float baseX, float knobX)
    {
        using var host = new TestHost();
        Joystick stick = SpawnJoystick(host, isDynamic);
        (bool InDeadZone, Vector2 Value) moved = default, hidden = default;
        stick.OnJoystickMove += (dead, curved) => moved = (dead, curved);
        stick.OnJoystickHide += (dead, curved) => hidden = (dead, curved);

        host.Drag(Origin, Origin + new Vector2(radii * RadiusOnScreen, 0));
        host.Step();

        // The hide event has to repeat the last move, so a listener that only hears the release
        // still gets the final values.
        Assert.Equal((inDeadZone, moved), (moved.InDeadZone, hidden));
        // The linear curve multiplies an offset that is itself a fraction of the radius: half a
        // radius gives 0.5 * 0.5 = 0.25, and three radii are capped at 1.
        Near.Equal(new Vector2(value, 0), moved.Value);
        // Three radii are 4.5 units. A fixed base stays at 0 with the knob at 1.5, while a dynamic
        // one is dragged along to 3, which keeps the knob 1.5 away at 4.5.
        Near.Equal(new Vector3(baseX, -5, 0), stick.Transform.Position);
        Near.Equal(new Vector3(knobX, -5, 0), stick.Transform.Children[0].Position);
        Assert.False(stick.Entity.IsActive);
    }

    [Fact]
    public void The_dead_zone_marker_follows_the_size_of_the_screen()
    {
        using var host = new TestHost();
        Transform marker = SpawnJoystick(host).Transform.Children[1];
        Near.Equal(new Vector3(0.6f), marker.LocalScale);

        Screen.Current.Size = new Int2(540, 1920);
        host.Step();
        // Only the width was halved, and the marker halves with it.
        Near.Equal(new Vector3(0.3f), marker.LocalScale);
    }

    [Fact]
    public void A_touch_that_begins_on_the_interface_never_shows_the_stick()
    {
        using var host = new TestHost();
        Joystick stick = SpawnJoystick(host);
        Widgets.Panel();

        // The press lands on the panel in the middle; moving off it afterwards must not turn the
        // touch into a joystick touch.
        host.Send(PointerAction.Press, new Vector2(540, 960));
        host.MoveTo(Origin);

        Assert.False(stick.Entity.IsActive || stick.IsTouched);
        Assert.Equal(["Joystick over UI"], host.Warnings);
    }

    [Fact]
    public void A_lock_hides_the_stick_and_lifting_it_shows_it_only_under_a_finger()
    {
        using var host = new TestHost();
        Joystick stick = SpawnJoystick(host);
        host.Send(PointerAction.Press, Origin);

        stick.Lock();
        Assert.False(stick.Entity.IsActive);
        stick.Unlock();
        Assert.True(stick.Entity.IsActive);

        stick.Lock();
        // The release happens under the lock, and the stick must still notice it, or Unlock would
        // show it with no finger down.
        host.Send(PointerAction.Release, Origin);
        host.Step();
        stick.Unlock();
        Assert.False(stick.Entity.IsActive);
    }

    private static Joystick SpawnJoystick(TestHost host, bool isDynamic = false)
    {
        host.Spawn(new ScreenManager(host.Spawn(new Camera())));
        Entity entity = new Entity("joystick").Spawn();
        // The order of the children matters: the tests find the knob as child 0 and the dead zone
        // marker as child 1.
        Joystick stick = entity.Add(new Joystick
        {
            referenceRadius = RadiusOnScreen,
            valueCurve = Curve.Linear,
            head = entity.AddChild("head").Transform,
            center = entity.AddChild("center").Transform,
        });
        host.Spawn(new JoystickManager { Joystick = stick, IsDynamicJoystick = isDynamic });
        host.Step();
        return stick;
    }
}
