/*
 * Checks the pooled number labels that pop, rise or bump and then, except after a bump, go back to
 * their pool. Take builds a pool with one indicator around _label, so the tests can read text,
 * colour and style from that field. Since the pool holds one copy, taking again after a return
 * gives the same indicator, which shows what the last user left behind.
 */
using Tarnwick.TWEffects.ValueIndicator;
using Tarnwick.TWObjectPooler;

namespace Gravewatch.Toolkit.Tests;

public sealed class ValueIndicatorTests
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Label _label = new();

    [Fact]
    public void A_pop_waits_out_a_pause_then_grows_and_fades_back_into_the_pool_with_its_own_font_and_last_colour()
    {
        using var host = new TestHost();
        ValueIndicator indicator = Take(host);
        indicator.Set("12", Vector3.One, 50, Red);
        indicator.SetFont(new TextStyle(Red, Red));
        indicator.PopWithFade(0.25f, Ease.OutBack);
        Time.Scale = 0;
        host.Step(3, delta: 1);
        // Three steps of stopped time leave the pop in its starting pose, transparent and at half
        // size.
        Assert.Equal((0, 0.5f), (_label.Color.A, indicator.Transform.LocalScale.X));

        Time.Scale = 1;
        host.Step(delta: 0.25f);
        Assert.Equal((1, 1), (_label.Color.A, indicator.Transform.LocalScale.X));
        // The pop takes 0.25 seconds to appear and 0.25 to fade, after which the indicator is
        // inactive in the pool.
        host.Step(delta: 0.25f);
        Assert.False(indicator.Entity.IsActive);

        // Set without a colour keeps the last red with the alpha of 0 left by the fade, whereas
        // the style is back to the default.
        ValueIndicator.GetFromPool()!.Set("Miss", Vector3.Zero, 40);
        Assert.Equal(("Miss", Red.WithAlpha(0), TextStyle.Default), (_label.Text, _label.Color, _label.Style));
    }

    [Fact]
    public void A_rise_ends_half_way_through_its_fade()
    {
        using var host = new TestHost();
        ValueIndicator indicator = Take(host);
        indicator.Set("1", Vector3.One, 40);
        indicator.MoveUpWithFade(2, 1);

        host.Step(delta: 1);
        // The first second lifts y from 1 to 3 and reaches full alpha; the next only fades, so y
        // stays 3.
        Assert.Equal((new Vector3(1, 3, 1), 1), (indicator.Transform.Position, _label.Color.A));
        host.Step(delta: 1);
        Assert.Equal((3, false), (indicator.Transform.Position.Y, indicator.Entity.IsActive));
    }

    [Fact]
    public void Neither_a_bump_nor_an_earlier_users_fade_takes_the_indicator_away()
    {
        using var host = new TestHost();
        ValueIndicator indicator = Take(host);
        indicator.PopWithFade(1);
        indicator.AddToPool();

        // The earlier pop would have ended after two seconds. The steps below reach four, so a
        // fade left running would take the indicator from its new user.
        ValueIndicator.GetFromPool()!.Bump(1);
        host.Step(delta: 1);
        Assert.Equal(1.1f, indicator.Transform.LocalScale.X);
        host.Step(3, delta: 1);
        Assert.Equal((1, true), (indicator.Transform.LocalScale.X, indicator.Entity.IsActive));
    }

    private ValueIndicator Take(TestHost host)
    {
        // The factory closes over the one _label, so the count is 1: a second copy would have to
        // share the label.
        PoolTests.SpawnPooler(host, new Pool(Template.Of(() =>
        {
            var entity = new Entity("number");
            return entity.Add(new ValueIndicator(entity.Add(_label)));
        }), 1));
        return ValueIndicator.GetFromPool()!;
    }
}
