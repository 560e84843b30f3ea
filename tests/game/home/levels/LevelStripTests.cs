namespace Gravewatch.Game.Tests;

public sealed class LevelStripTests
{
    private static readonly Vector2 Middle = new(540, 1000);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void From_the_first_frame_and_all_through_the_sweep_the_reached_level_is_selected(int reached)
    {
        using var game = TestGame.AtHome(reachedLevel: reached, prepare: () => PrefsHandler.CurrentLevel = reached + 1);
        game.Relaunch();
        for (int frame = 0; frame < 130; frame++)
        {
            game.Step();
            AssertSelected(game, reached);
        }

        AssertRestsOn(game, reached);
        LevelPreview[] cards = [.. TestGame.Active<LevelPreview>()];
        Assert.Equal(reached + ConfigManager.Required.Levels.Length, cards.Length);
        Assert.Equal(cards[(reached + 1)..], cards.Where(card => card.isLockedImage.Entity.IsActive));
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
        game.MoveTo(Middle - new Vector2(cards * TestGame.Active<LevelPreview>().First().Entity.Rect.Size.X, 0));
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
        AssertRestsOn(game, 3);
        game.Tap(game.Home.PlayButton);
        Assert.True(game.IsAtHome);

        game.TurnWheel(Middle, 2);
        game.Wait(3);
        game.StartBattle();
        Assert.Equal(1, PrefsHandler.CurrentLevel);
    }

    [Fact]
    public void Play_never_starts_the_locked_card_that_a_gliding_strip_reaches_in_the_same_frame()
    {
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
    public void A_sweep_that_is_caught_selects_the_middle_card_and_one_that_is_left_goes_on_later()
    {
        using var game = TestGame.AtHome(reachedLevel: 12);
        game.Open(game.BaseTab);
        game.Tap(game.HomeTab);
        game.Wait(0.2f);
        AssertSelected(game, 12);

        game.Drag(Middle, Middle + new Vector2(20, 0));
        game.Wait(3);
        Assert.InRange(PrefsHandler.CurrentLevel, 1, 11);
        AssertRestsOn(game, PrefsHandler.CurrentLevel);
    }

    private static void AssertRestsOn(TestGame game, int card)
    {
        Assert.Equal(540, TestHost.CentreOf(TestGame.Active<LevelPreview>().ElementAt(card)).X, tolerance: 1);
        AssertSelected(game, card);
    }

    private static void AssertSelected(TestGame game, int card)
    {
        bool isOpen = card <= PrefsHandler.ReachedLevel, isHard = card % 2 == 1;
        Entity ribbon = game.Home.HardRibbon;
        Assert.Equal(card, PrefsHandler.CurrentLevel);
        Assert.True(game.Shows($"{card + 1}. {ConfigManager.GetLevel(card).DisplayName}"));
        Assert.Equal((isOpen, isHard), (game.Home.PlayButton.interactable, ribbon.IsActive));
        Assert.Equal(isHard && !isOpen ? 0.5f : 1, ribbon.Get<CanvasGroup>()!.Alpha);
    }
}
