/*
 * Checks small components by adding them to entities in a TestHost, stepping it and reading back
 * the sprite, rectangle or text they change. The tests cover sprite frames driven by animator
 * states, fill bars, looping texts with limited lifetimes, and helpers that place or resize
 * rectangles. Frames and Bar build the parts that tests share.
 */
using Tarnwick.TWHelpers.AnimationBehaviours;
using Tarnwick.TWHelpers.Component;
using Tarnwick.TWHelpers.Component.UI;

namespace Gravewatch.Toolkit.Tests;

public sealed class ComponentTests
{
    [Fact]
    public void Frames_hold_at_a_trigger_until_the_next_state_selects_others_which_wrap_both_ways()
    {
        using var host = new TestHost();
        SpriteView view = host.Spawn(new SpriteView());
        Animator animator = view.Entity.Add(new Animator(
            new("Rise") { Hooks = [new SpriteAnimatorAnimationSelector(0)], Transitions = [("Up", "Walk")] },
            new("Walk") { Hooks = [new SpriteAnimatorAnimationSelector(1), new DestroyOnExit()] }));
        SpriteAnimator frames = view.Entity.Add(
            new SpriteAnimator(animator, view, new(Frames("ab")) { TriggerOnEnd = "Up" }, new(Frames("xyz"))));
        // Runs the steps in turn and joins the names of the sprites shown after each.
        string Shown(params Action[] steps) => string.Concat(steps.Select(step =>
        {
            step();
            return view.Sprite;
        }));

        // The first step shows a, then NextSprite shows b. The next call finds no further frame,
        // so b stays and the trigger Up fires; the following step enters Walk, whose selector
        // picks the second set and shows x.
        Assert.Equal("abbx", Shown(() => host.Step(), frames.NextSprite, frames.NextSprite, () => host.Step()));
        // Without a trigger the frames wrap: back from x to z, and on from z to x.
        Assert.Equal("zxyx", Shown(frames.PreviousSprite, frames.NextSprite, frames.NextSprite, frames.FirstSprite));
        Assert.Equal("zy", Shown(frames.LastSprite, frames.PreviousSprite));

        // Playing Rise leaves Walk, and its DestroyOnExit takes the view away.
        animator.Play("Rise");
        host.Step();
        Assert.False(view.Exists());
    }

    /// <summary>
    /// The bar is 200 wide and the fill's side borders take 10 + 30 = 40, so a share of 0.5 gives
    /// 40 + 160 / 2 = 120. Shares outside 0 to 1 are clamped, and a filler that was never set
    /// starts empty.
    /// </summary>
    [Theory]
    [InlineData(null, 40)]
    [InlineData(-1f, 40)]
    [InlineData(0.5f, 120)]
    [InlineData(1.5f, 200)]
    public void A_fill_runs_from_its_borders_to_the_whole_bar(float? value, float width)
    {
        using var host = new TestHost();
        (Entity bar, Entity fill) = Bar();
        Filler filler = bar.Add(new Filler(bar.Get<Image>(), fill.Get<Image>()));

        if (value is { } share)
            filler.Set(share);

        Assert.Equal((width, 0), (fill.Rect.Size.X, fill.Rect.OffsetMin.X));
    }

    [Fact]
    public void A_bar_made_without_its_fill_finds_it_only_when_edited()
    {
        using var host = new TestHost();
        (Entity bar, Entity fill) = Bar();
        Filler filler = bar.Add(new Filler(bar.Get<Image>()));
        // Without a fill image there is nothing to resize, so the fill keeps its full 200 until
        // assigning image makes the filler look for it.
        filler.Set(0);
        Assert.Equal(200, fill.Rect.Size.X);

        filler.image = bar.Get<Image>();

        Assert.Same(fill.Get<Image>(), filler.fillerImage);
        Assert.Equal(40, fill.Rect.Size.X);
        filler.Set(1);
        Assert.Equal(200, fill.Rect.Size.X);
    }

    [Fact]
    public void Texts_go_round_and_lifetimes_run_out_in_game_time()
    {
        using var host = new TestHost();
        Label label = host.Spawn(new Label());
        List<string> texts = [];
        label.Entity.Add(new TextLoop(label, ["A", "B"]) { prefix = "(", postfix = ")" });
        label.Entity.Add(new StartEvents(() => texts.Add("start")));
        label.Entity.Add(new DestroyAfterSeconds(2));
        // Five seconds at scale 0 must use up neither the text's turn nor the lifetime.
        Time.Scale = 0;
        host.Step(5, delta: 1);

        // Each text lasts one second and is read twice at half-second steps. At two seconds the
        // loop is back at A and the label is destroyed; the limit of 9 ends the test if it never
        // is.
        for (Time.Scale = 1; label.Exists() && texts.Count < 9; host.Step(delta: 0.5f))
            texts.Add(label.Text);

        Assert.Equal(["start", "(A)", "(A)", "(B)", "(B)"], texts);
        Assert.Equal("(A)", label.Text);
    }

    [Fact]
    public void A_rectangle_goes_between_two_containers_or_warns_that_one_is_missing()
    {
        using var host = new TestHost();
        UiRect upper = Widgets.Panel().Rect, lower = Widgets.Panel().Rect;
        (upper.AnchoredPosition, lower.AnchoredPosition) = (new Vector2(300), new Vector2(-100));
        Entity between = Widgets.Panel(7), lost = Widgets.Panel(7);
        between.Add(new LocateBetween { UpperContainer = upper, LowerContainer = lower });
        lost.Add(new LocateBetween { UpperContainer = upper });

        // The middle of 300 and -100 is 100. Only Y is set, so X stays 7, and the entity with one
        // container doesn't move.
        host.Step();

        Assert.Equal(new Vector2(7, 100), between.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(7, 0), lost.Rect.AnchoredPosition);
        Assert.Equal(["One or more containers are not assigned."], host.Warnings);
    }

    [Fact]
    public void Changing_one_measure_of_a_rectangle_keeps_the_others()
    {
        using var host = new TestHost();
        UITransform measures = Widgets.Panel(300).Add(new UITransform());

        measures.ChangeHeight(50);
        measures.ChangePositionY(2);

        Assert.Equal(new Vector2(200, 50), measures.Entity.Rect.Size);
        // A world unit is 100 pixels here, so the panel pinned at 300 is at X 3, while
        // ChangePositionY takes world units.
        Near.Equal(new Vector3(3, 2, 0), measures.Transform.Position);
    }

    private static Sprite[] Frames(string names) => [.. names.Select(name => Widgets.Sprite($"{name}"))];

    private static (Entity Bar, Entity Fill) Bar()
    {
        Entity bar = Widgets.Panel(), fill = bar.AddUiChild("fill");
        fill.Add(new Image(Widgets.Sprite("fill", new Insets(10, 1, 30, 1)))).Rect.Stretch();
        return (bar, fill);
    }
}
