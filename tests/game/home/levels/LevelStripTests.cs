/*
 * Tests the level strip of the home screen, where the card in the middle is the selected level.
 * Input goes in as wheel notches, drags or locks; frames are stepped until the strip settles; then
 * AssertRestsOn checks that the card is centred and calls AssertSelected. That compares the strip,
 * the saved current level, the title, the play button and the ribbon with one card number, so they
 * can't drift apart unseen. Cards count from 0, and those past the reached level are locked.
 */
namespace Gravewatch.Game.Tests;

public sealed class LevelStripTests
{
    /// <summary>
    /// Its X of 540 is where a resting card has its centre.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 1000);

    private static LevelSelector Strip => HomeUIManager.Required.LevelSelector;

    // The strip's own name for the card in the middle, which it keeps whenever that card is built.
    private static LevelPreview? SelectedItem => (LevelPreview?)typeof(LevelSelector)
        .GetField("_selectedItem", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
        .GetValue(Strip);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(12, 8)]
    public void The_opening_sweep_selects_each_card_that_passes_the_middle_and_rests_on_the_reached_one(
        int reached, int passesAtLeast)
    {
        // The stored level is set one past the reached one, so a sweep that went to the stored
        // level would rest on the wrong card.
        using var game = TestGame.AtHome(reachedLevel: reached, prepare: () => PrefsHandler.CurrentLevel = reached + 1);
        game.Relaunch();
        HashSet<int> passed = [];
        for (int frame = 0; frame < 130; frame++)
        {
            game.Step();
            // Checked on every frame, so the selection must follow the nearest card during the
            // sweep and not just at its end.
            AssertSelected(game, (int)double.Round(Strip.Middle));
            passed.Add(PrefsHandler.CurrentLevel);
        }

        AssertRestsOn(game, reached);
        // Sampling once a frame may skip a card that passes quickly, so reached level 12 asks for
        // 8 different cards and not 13.
        Assert.True(passed.Count >= passesAtLeast, $"The sweep passed only {passed.Count} cards");
    }

    [Fact]
    public void The_strip_ends_with_locked_cards_that_repeat_the_levels()
    {
        using var game = TestGame.AtHome(reachedLevel: 3);
        int levels = ConfigManager.Required.Levels.Length;
        // Reached level 3 opens cards 0 to 3, and the count adds the number of levels to 3, so
        // with 10 levels there are 13 cards and the last is card 12.
        Assert.Equal(3 + levels, Strip.CardCount);
        // Far more notches than there are cards, so the strip has to stop at its end.
        game.TurnWheel(Middle, -3 * levels);
        game.Wait(4);

        AssertRestsOn(game, 3 + levels - 1);
        LevelPreview[] cards = [.. TestGame.Active<LevelPreview>()];
        // Cards are built near the middle only, however long the strip is.
        Assert.InRange(cards.Length, 3, 9);
        Assert.All(cards, card => Assert.True(card.isLockedImage.Entity.IsActive, card.Entity.Name));
        // Card number levels is the first to repeat, showing level 0's name under a number that
        // goes on: with 10 levels it is card 10, titled 11.
        Assert.Contains(cards, card => card.Entity.Name == $"{levels + 1}. {ConfigManager.GetLevel(0).DisplayName}");
    }

    [Theory]
    [InlineData(PrefsHandler.MostLevels - 1)]
    [InlineData(PrefsHandler.MostLevels)]
    public void Far_along_the_strip_cards_follow_the_finger_and_snap_exactly(int reached)
    {
        using var game = TestGame.AtHome(reachedLevel: reached);
        game.Wait(2.5f);
        AssertRestsOn(game, reached, tolerance: 0.01f);
        // Added as long, because a reached level near the top of int would overflow in the sum.
        long cards = (long)reached + ConfigManager.Required.Levels.Length;
        Assert.Equal(cards, Strip.CardCount);
        Assert.InRange(TestGame.Active<LevelPreview>().Count(), 1, 9);

        // A float position this far out would move the cards in steps of tens of units.
        float? gap = null;
        game.Send(PointerAction.Press, Middle);
        for (int step = 1; step <= 40; step++)
        {
            game.Send(PointerAction.Move, Middle + new Vector2(3 * step, 0));
            if (Strip.scrollRect.IsDragging)
            {
                float centre = TestHost.CentreOf(Strip.CardAt(reached)!).X;
                // The first dragged frame fixes the distance between finger and card, which must
                // then hold within 0.01 for the rest of the 40 steps.
                gap ??= centre - Pointer.Position.X;
                Assert.Equal(gap.Value, centre - Pointer.Position.X, tolerance: 0.01f);
            }
        }

        // Without this the test would pass even if no drag had ever begun.
        Assert.NotNull(gap);

        game.Send(PointerAction.Release, Pointer.Position);
        game.Wait(2.5f);
        AssertRestsOn(game, reached, tolerance: 0.01f);

        // A fling long enough to move the content's origin on the way.
        game.TurnWheel(Middle, 60);
        game.Wait(5);
        // Sixty notches back need not land on an exact card, so a range is accepted, and the next
        // line checks that the strip rests exactly on whichever it is.
        Assert.InRange(PrefsHandler.CurrentLevel, reached - 200, reached - 51);
        AssertRestsOn(game, PrefsHandler.CurrentLevel, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(-1.4f, 2)]
    [InlineData(0.4f, 3)]
    [InlineData(0.6f, 4)]
    [InlineData(1.7f, 5)]
    [InlineData(-5, 0)]
    public void A_drag_selects_the_nearest_card_and_settles_on_it(float cards, int selected)
    {
        using var game = TestGame.AtHome(reachedLevel: 3);
        game.Wait(0.1f);
        game.Send(PointerAction.Press, Middle);
        // Dragging left moves on through the strip. From card 3, 0.4 of a card gives 3.4 and
        // settles on 3, 0.6 gives 3.6 and settles on 4, and -5 would give -2 but stops at card 0.
        game.MoveTo(Middle - new Vector2(cards * Strip.CardAt(3)!.Entity.Rect.Size.X, 0));
        // Holding still before the release keeps the speed of the drag from carrying the strip
        // further.
        game.Wait(0.5f);
        game.Send(PointerAction.Release, Pointer.Position);
        game.Wait(2.5f);

        AssertRestsOn(game, selected);
    }

    [Fact]
    public void The_wheel_moves_a_card_a_notch_and_play_starts_only_an_open_level()
    {
        using var game = TestGame.AtHome(loadout: ["T0"], reachedLevel: 2);
        game.TurnWheel(Middle, -1);
        game.Wait(3);
        // One notch down moves one card on, to card 3, which is locked at reached level 2, so the
        // tap on play below must leave the game at home.
        AssertRestsOn(game, 3);
        game.Tap(game.Home.PlayButton);
        Assert.True(game.IsAtHome);

        game.TurnWheel(Middle, 2);
        game.Wait(3);
        game.StartBattle();
        // Two notches back from card 3 lead to card 1.
        Assert.Equal(1, PrefsHandler.CurrentLevel);
    }

    [Fact]
    public void Play_never_starts_the_locked_card_that_a_gliding_strip_reaches_in_the_same_frame()
    {
        // Each round starts a new game and taps play one frame later in the glide than the round
        // before, to hit the frame in which the middle passes from open card 1 to locked card 2.
        for (int frames = 0; frames < 15; frames++)
        {
            using var game = TestGame.AtHome(loadout: ["T0"], reachedLevel: 1);
            game.TurnWheel(Middle, -1);
            game.Step(frames);
            game.Tap(game.Home.PlayButton);
            Assert.True(game.IsAtHome || PrefsHandler.CurrentLevel == 1, $"After {frames} frames");
        }
    }

    [Fact]
    public void A_sweep_cut_short_by_another_tab_goes_on_and_one_caught_by_a_drag_stays_on_the_middle_card()
    {
        using (var game = TestGame.AtHome(reachedLevel: 12))
        {
            // Opened right after the start, while the sweep towards card 12 is still under way.
            game.Open(game.BaseTab);
            game.Tap(game.HomeTab);
            game.Wait(2.5f);
            AssertRestsOn(game, 12);
        }

        using (var game = TestGame.AtHome(reachedLevel: 12))
        {
            // A drag of 20 units is enough to catch the sweep, which then has to stop short of
            // card 12.
            game.Drag(Middle, Middle + new Vector2(20, 0));
            game.Wait(3);
            Assert.InRange(PrefsHandler.CurrentLevel, 1, 11);
            AssertRestsOn(game, PrefsHandler.CurrentLevel);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 3)]
    [InlineData(-7, 3)]
    [InlineData(null, 3)]
    [InlineData(int.MaxValue, 3)]
    public void A_strip_locked_on_a_card_selects_it_and_takes_no_drag_until_it_is_let_go(int? card, int selected)
    {
        // Asked for a card that it doesn't have, the strip holds the one in the middle.
        using var game = TestGame.AtHome(reachedLevel: 3);
        game.Wait(2.5f);
        // Null stands for the card count, one past the last card. Like the negative numbers and
        // int.MaxValue, it names no card, so card 3 in the middle is held.
        Strip.LockAt(card ?? (int)Strip.CardCount);
        AssertSelected(game, selected);
        // The same drag is repeated after unlocking, where it does change the card, so it is the
        // lock that stops it here.
        game.Drag(Middle, Middle - new Vector2(800, 0));
        game.Wait(2.5f);
        AssertRestsOn(game, selected);

        Strip.Lock(false);
        game.Drag(Middle, Middle - new Vector2(800, 0));
        game.Wait(2.5f);
        Assert.NotEqual(selected, PrefsHandler.CurrentLevel);
    }

    private static void AssertRestsOn(TestGame game, int card, float tolerance = 1)
    {
        // A card away from the middle may not be built, in which case CardAt gives null and the
        // message names the card.
        LevelPreview shown = Strip.CardAt(card) ?? throw new InvalidOperationException($"Card {card} is not built");
        Assert.Equal(540, TestHost.CentreOf(shown).X, tolerance);
        AssertSelected(game, card);
    }

    private static void AssertSelected(TestGame game, int card)
    {
        // Odd card numbers are the hard ones, so the card titled 2 is the first of them.
        bool isOpen = card <= PrefsHandler.ReachedLevel, isHard = card % 2 == 1;
        Entity ribbon = game.Home.HardRibbon;
        Assert.Equal((card, card), (Strip.CurrentItem, PrefsHandler.CurrentLevel));
        // Cards are built and dropped as the strip moves, so this checks that the kept reference
        // is the card now standing there.
        Assert.Same(Strip.CardAt(card), SelectedItem);
        // The long 1 keeps the title from overflowing at the highest card numbers.
        Assert.True(game.Shows($"{card + 1L}. {ConfigManager.GetLevel(card).DisplayName}"));
        Assert.Equal((isOpen, isHard), (game.Home.PlayButton.interactable, ribbon.IsActive));
        // The ribbon is half transparent on a hard card that is still locked; in the other cases
        // its alpha must be 1, even while it is hidden.
        Assert.Equal(isHard && !isOpen ? 0.5f : 1, ribbon.Get<CanvasGroup>()!.Alpha);
    }
}
