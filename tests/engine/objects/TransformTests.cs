/*
 * Covers how transforms combine along a chain of parents, how UI rectangles follow screen and
 * camera, and how siblings are ordered. Positions are compared through Near, which stands in for
 * exact equality where rotation is involved. The sibling test runs two like families side by side,
 * one through PutFirst and one through SiblingIndex, and expects the same order from both.
 */
namespace Gravewatch.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_every_change_above_it_and_can_keep_its_place_when_it_moves_house()
    {
        using var host = new TestHost();
        Entity root = new Entity("root").Spawn();
        Transform child = root.AddChild("middle").AddChild("child").Transform;
        child.LocalPosition = Vector3.UnitX;
        Near.Equal(new Vector2(1, 0), child.Position.AsVector2());

        root.Transform.Position = new Vector3(10, 0, 0);
        root.Transform.Rotation = 90;
        root.Transform.LocalScale = new Vector3(2);
        // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by 10
        // to (10, 2).
        Near.Equal(new Vector2(10, 2), child.Position.AsVector2());

        child.SetParent(null);
        root.Transform.Position = Vector3.Zero;
        Near.Equal(new Vector2(10, 2), child.LocalPosition.AsVector2());
        Assert.Equal((90, 2), (child.Rotation, child.LocalScale.X));
    }

    [Fact]
    public void Rectangles_hang_on_their_anchors_whatever_the_screen_and_the_camera_do()
    {
        using var host = new TestHost();
        Camera camera = host.Spawn(new Camera());
        UiRect panel = Ui.NewCanvas().AddUiChild("panel").Rect.Stretch(new Insets(10, 20, 30, 40));
        UiRect badge = panel.Entity.AddUiChild("badge").Rect.Pin(Anchor.TopRight, new Vector2(-5), new Vector2(50));
        host.Step();
        // The insets are left, top, right and bottom, and y counts from the bottom: 1040 is 1080 -
        // 10 - 30, and 1860 is 1920 - 20 - 40.
        Near.Equal(new Rect(10, 40, 1040, 1860), panel.ScreenRect);

        Screen.Current.Size = new Int2(800, 600);
        camera.Transform.Position = new Vector3(3, -2, -10);
        host.Step();

        // On 800 by 600 the panel's top right corner is (770, 580). The badge's corner lies 5
        // inside it at (765, 575), and its size of 50 puts the origin at (715, 525).
        Near.Equal(new Rect(715, 525, 50, 50), badge.ScreenRect);
        Near.Equal(new Vector2(765, 575), camera.WorldToScreen(badge.Position));
        Near.Equal(badge.Position.AsVector2(), camera.ScreenToWorld(new Vector2(765, 575)).AsVector2());
    }

    [Theory]
    [InlineData("e c a", "e c a b d")]
    [InlineData("a b c d e", "a b c d e")]
    [InlineData("d", "d a b c e")]
    [InlineData("", "a b c d e")]
    public void Children_put_first_stand_as_if_each_were_given_its_index_in_turn(string first, string expected)
    {
        using var host = new TestHost();
        (Transform atOnce, Transform inTurn) = (Family(), Family());
        atOnce.PutFirst(Chosen(atOnce));
        // Chosen returns a finished array, so the moves in this loop can't change which children
        // the letters stand for.
        foreach ((int index, Transform child) in Chosen(inTurn).Index())
            child.SiblingIndex = index;

        Assert.Equal([expected, expected], new[] { atOnce, inTurn }.Select(Names));
        Assert.Throws<ArgumentException>(() => atOnce.PutFirst([inTurn.Children[0]]));
        Assert.Equal(expected, Names(atOnce));

        Transform[] Chosen(Transform parent) =>
            [.. first.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => parent.Children[name[0] - 'a'])];
    }

    private static Transform Family()
    {
        Entity parent = new Entity("parent").Spawn();
        foreach (char name in "abcde")
            parent.AddChild(name.ToString());
        return parent.Transform;
    }

    private static string Names(Transform parent) =>
        string.Join(' ', parent.Children.Select(child => child.Entity.Name));
}
