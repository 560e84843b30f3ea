/*
 * Builds small scenes and checks the quads the runtime hands out: their order, area, clip, source
 * and colour. Each test spawns sprites or interface boxes in its own host and calls Draw, which
 * steps one frame before it collects the quads, so changes made to the scene are settled first.
 * Areas are in screen units, and sources are shares of the picture from 0 to 1.
 */
namespace Gravewatch.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Quads_come_by_layer_then_order_then_hierarchy_and_a_canvas_keeps_its_own_together()
    {
        // Each width is the place at which the quad is expected, so the result reads 1 to 8. Order
        // counts only within a layer: 500 on the ground stays first and -9 in the overlay stays
        // last. The image with order 99 still comes before its sibling, while the nested canvas
        // leaves its parent by overriding the sorting.
        Entity canvas = Ui.NewCanvas(), raised = canvas.Box(0, 0, 7, 1);
        raised.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Interface, SortingOrder = 1 });
        canvas.Box(0, 0, 5, 1).Get<Image>()!.SortingOrder = 99;
        canvas.Box(0, 0, 6, 1);
        _host.Spawn(new SpriteView(Ui.BlankSprite(8, 1)) { SortingLayer = SortingLayers.Overlay, SortingOrder = -9 });
        _host.Spawn(new SpriteView(Ui.BlankSprite(3, 1)));
        _host.Spawn(new SpriteView(Ui.BlankSprite(4, 1)));
        _host.Spawn(new SpriteView(Ui.BlankSprite(2, 1)) { SortingOrder = -1 });
        _host.Spawn(new SpriteView(Ui.BlankSprite(1, 1)) { SortingLayer = SortingLayers.Ground, SortingOrder = 500 });

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Draw().Select(quad => MathF.Round(quad.Area().Width)));
    }

    [Fact]
    public void Hundreds_of_quads_come_by_layer_then_order_then_hierarchy()
    {
        // The fixed seed gives the same scene each run. Orders up to 70,000 either way go beyond
        // what 16 bits can hold, so a sort key that cut them short would fail here.
        var random = new Random(7);
        (Sprite Sprite, bool IsInFront, int Order)[] drawn = [.. Enumerable.Range(0, 600).Select(_ => (
            Ui.BlankSprite(10, 10), random.Next(4) == 0, random.Next(-70_000, 70_000)))];
        foreach ((Sprite sprite, bool isInFront, int order) in drawn)
        {
            string layer = isInFront ? SortingLayers.Overlay : SortingLayers.Default;
            _host.Spawn(new SpriteView(sprite) { SortingLayer = layer, SortingOrder = order });
        }

        // OrderBy is stable and false sorts before true, so sprites with equal layer and order
        // keep the order in which they were spawned.
        IEnumerable<Sprite> expected = drawn.OrderBy(one => one.IsInFront).ThenBy(one => one.Order)
            .Select(one => one.Sprite);
        Assert.Equal(expected, Draw().Select(quad => quad.Picture));
    }

    [Fact]
    public void Masks_and_groups_add_up_and_what_they_hide_is_left_out()
    {
        Entity outer = Ui.NewCanvas().Box(0, 0, 200, 200), inner = outer.Box(100, 100, 200, 200);
        foreach (Entity level in (Entity[])[outer, inner])
        {
            level.Add(new Mask());
            level.Add(new CanvasGroup { Alpha = 0.5f });
        }

        // This box covers 150 to 250 on the screen and is partly visible. The next starts at 250,
        // outside the area where both masks overlap, and must yield no quad.
        inner.Box(50, 50, 100, 100);
        inner.Box(150, 150, 10, 10);

        Quad[] quads = Draw();
        // Three quads remain, for outer, inner and the first box. Two groups of 0.5 multiply to
        // 0.25, and the masks 0 to 200 and 100 to 300 share 100 to 200.
        Assert.Equal((3, 0.25f), (quads.Length, quads[^1].Color.A));
        Near.Equal(new Rect(100, 100, 100, 100), quads[^1].Clip);
    }

    [Theory]
    [InlineData(300, 1, 20)]
    [InlineData(300, 0.5f, 20)]
    [InlineData(30, 1, 15)]
    public void Nine_slices_cover_the_filled_share_exactly_and_keep_their_corners(float width, float fill, float corner)
    {
        Image image = Ui.NewCanvas().Box(0, 0, width, 100).Get<Image>()!;
        (image.Sprite, image.FillAmount) = (Ui.BlankSprite(50, 50, new Insets(20)), fill);

        Quad[] pieces = Draw();

        // The areas must add up to the filled share, such as 300 × 0.5 × 100 = 15,000, which shows
        // up gaps and overlaps between the pieces.
        Assert.Equal(width * fill * 100, pieces.Sum(piece => piece.Area().Width * piece.Area().Height), 1f);
        // A width of 30 has no room for two borders of 20, so each corner narrows to 15 while its
        // height stays 20. The source stays 20 of 50, or 0.4, in any case.
        Near.Equal(new Rect(0, 0, corner, 20), pieces[0].Area());
        Near.Equal(new Rect(0, 0, 0.4f, 0.4f), pieces[0].Source);
    }

    [Fact]
    public void A_hit_flash_lays_a_silhouette_over_that_sprite_alone()
    {
        Sprite shared = Ui.BlankSprite(10, 10);
        _host.Spawn(new SpriteView(shared)).Material.SetFloat(Material.PropertyId("_HitEffectBlend"), 0.5f);
        _host.Spawn(new SpriteView(shared));

        // The silhouette comes straight after its own sprite and before the next, with the blend
        // as its alpha. The second view shares the sprite but not the flash, so the setting must
        // belong to the view's material.
        Assert.Equal([(false, 1), (true, 0.5f), (false, 1)], Draw().Select(quad => (quad.IsSilhouette, quad.Color.A)));
    }

    [Fact]
    public void A_sunk_sprite_shows_its_top_unsquashed_on_the_line_where_it_stood()
    {
        SpriteView view = _host.Spawn(new SpriteView(Ui.BlankSprite(40, 100)));
        Rect whole = Draw()[0].Area();

        view.Sunk = 0.75f;
        Quad top = Assert.Single(Draw());

        // Of 100 only 25 remain, with the position and width unchanged. The source is the last
        // quarter of the picture, from 0.75 to 1, so the height shown matches the height taken and
        // nothing is squashed.
        Near.Equal(whole with { Height = 25 }, top.Area());
        Near.Equal(new Rect(0, 0.75f, 1, 0.25f), top.Source);
    }

    /// <summary>
    /// The reach is multiplied by the scale: with a reach of 1, a centre 0.9 past the edge still
    /// touches the screen and 1.1 does not, while at scale 2 the circle reaches 2 and 1.9 is near
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1, true)]
    [InlineData(1.1f, 1, false)]
    [InlineData(1.9f, 2, true)]
    public void A_branch_is_passed_over_while_the_circle_that_it_draws_within_is_off_the_screen(
        float beyondEdge, float scale, bool drawn)
    {
        float x = Screen.Current.Width / 2f / Screen.UnitsPerWorldUnit + beyondEdge;
        Entity branch = new Entity("Branch") { DrawReach = 1 }.Spawn();
        (branch.Transform.Position, branch.Transform.LocalScale) = (new Vector3(x, 0, 0), new Vector3(scale));

        // The promise is taken at its word: the sprite itself sits in the middle of the screen.
        Entity sprite = branch.AddChild("Sprite");
        // The parent multiplies this by its scale and adds x, which brings the sprite to 0. Only
        // the branch's circle can then explain why it is left out.
        sprite.Transform.LocalPosition = new Vector3(-x / scale, 0, 0);
        sprite.Add(new SpriteView(Ui.BlankSprite(10, 10)));

        Assert.Equal(drawn ? 1 : 0, Draw().Length);
    }

    [Fact]
    public void A_holder_that_is_not_drawn_hides_all_below_it_and_stays_active()
    {
        Entity holder = new Entity("Holder") { IsDrawn = false }.Spawn();
        holder.AddChild("Sprite").Add(new SpriteView(Ui.BlankSprite(10, 10)));

        Assert.Empty(Draw());
        // Hiding must not be done by deactivating, so the child still counts as active.
        Assert.True(holder.Transform.Children[0].Entity.IsActive);
    }

    private Quad[] Draw()
    {
        _host.Step();
        // Copied into an array, so that a test can keep the quads of one frame while it draws the
        // next.
        return _host.Runtime.Draw().ToArray();
    }
}
