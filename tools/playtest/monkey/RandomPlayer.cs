/*
 * Supplies the random moves of one spell. The constructor rolls this player's habits: how long it
 * pauses, how readily it leaves a scene, and how often each move comes up. ChooseMove then only
 * picks a named action, which the caller must run for anything to happen. Aimed moves find their
 * target when they run, not when they are chosen, and fall back on a random point if nothing is
 * within reach. All randomness comes from the dice passed in, which keeps a seed repeatable.
 */
namespace Gravewatch.Playtest;

/// <summary>Makes random moves, some blind and some aimed at what is on show. Each has habits of its own.</summary>
internal sealed class RandomPlayer
{
    public const string Restart = "restart";

    private readonly TestGame _game;
    private readonly Random _dice;
    private readonly (string Name, Action Move)[] _repertoire;
    private readonly int _longestPause;

    // Without some reluctance to leave a scene or open its settings, the time would go on little else.
    private readonly double _restlessness;

    public RandomPlayer(TestGame game, Random dice)
    {
        (_game, _dice) = (game, dice);
        // An upper bound that is itself excluded: 3 gives pauses of one or two frames, 300 gives
        // up to 299.
        _longestPause = dice.GetItems((int[])[3, 20, 60, 300], 1)[0];
        // The fourth power keeps most players reluctant: a roll of 0.5 becomes about 0.06, and
        // only a roll above 0.84 gets past one half.
        _restlessness = double.Pow(dice.NextDouble(), 4);
        (int Weight, string Name, Action Move)[] moves =
        [
            (30, "tap", () => game.Tap(AnyPoint())),
            (100, "aimed tap", () => game.Tap(AnyButton())),
            (30, "double click", DoubleClick),
            (20, "drag", () => Drag(AnyPoint(), AnyPoint())),
            (70, "carry", Carry),
            (20, "wheel", () => game.TurnWheel(AnyPoint(), dice.Next(-4, 5))),
            (6, "press", () => game.Send(PointerAction.Press, dice.Next(2) == 0 ? AnyButton() : AnyItem())),
            (6, "move", () => game.MoveTo(AnyPoint(), dice.Next(1, 20))),
            (6, "release", () => game.Send(PointerAction.Release, Pointer.Position)),
            (3, "lost focus", () => game.Send(PointerAction.Cancel, Pointer.Position)),
            (1, "right click", () => game.Send(PointerAction.RightPress, Pointer.Position)),
            (2, "escape key", () => game.Press(Key.Escape)),
            (70, "pause", () => game.Step(dice.Next(1, _longestPause))),
            (1, Restart, () => game.Relaunch()),
        ];
        // Each weight is multiplied by a roll from 0 to 3, so a tap of weight 30 fills between 0
        // and 90 places, and a player may lack some moves altogether. The single frame at the end
        // is added without a roll, so the list can't be empty even if every roll is 0.
        _repertoire =
        [
            .. moves.SelectMany(move => Enumerable.Repeat((move.Name, move.Move), move.Weight * dice.Next(4))),
            ("frame", () => game.Step()),
        ];
    }

    /// <summary>Earnings or items are in the air. It is so brief that chance alone would seldom cut it short.</summary>
    private bool IsDelicateMoment => _game.IsAtHome
        && (PrefsHandler.LastCollectedCurrency + PrefsHandler.CollectedExperience > 0 || _game.Inventory.IsMergingAll);

    /// <summary>
    /// In a delicate moment, 1 choice in 30 is a relaunch and 1 in 30 a dash for battle. Otherwise
    /// the value is -1, which no case matches, and the repertoire decides.
    /// </summary>
    public (string Name, Action Move) ChooseMove() => (IsDelicateMoment ? _dice.Next(30) : -1) switch
    {
        0 => (Restart, () => _game.Relaunch()),
        1 => ("dash for battle", DashForBattle),
        _ => _repertoire[_dice.Next(_repertoire.Length)],
    };

    private void DashForBattle()
    {
        // The button is fetched while the home scene is sure to be there, and checked again after
        // the tap on the tab, during which it may have gone.
        TWButton play = _game.Home.PlayButton;
        _game.Tap(_game.HomeTab);
        if (play.Exists())
            _game.Tap(play);
    }

    private void DoubleClick()
    {
        // The point is chosen once, so the second tap lands on the same spot even if something
        // else has appeared there in the 0 to 9 frames between.
        Vector2 point = AnyButton();
        _game.Tap(point);
        _game.Step(_dice.Next(10));
        _game.Tap(point);
    }

    /// <summary>Takes an item to a slot, to its twin, to any other item or to nowhere in particular.</summary>
    private void Carry()
    {
        // Shuffled, so that the first match below is a random one, both for the item to carry and
        // for its twin.
        InventoryItem[] items = [.. TestGame.Active<InventoryItem>().OrderBy(_ => _dice.Next())];
        if (Array.Find(items, item => item.CanDrag && TestGame.IsInReach(item)) is not { } carried)
        {
            _game.Step();
            return;
        }

        // Each goal has one chance in four, but when no twin is found, case 1 falls through to a
        // random point.
        Vector2 goal = _dice.Next(4) switch
        {
            0 => TestHost.CentreOf(_game.Slots[_dice.Next(_game.Slots.Count)]),
            1 when Array.Find(items, carried.CanMerge) is { } twin => TestHost.CentreOf(twin),
            2 => AnyItem(),
            _ => AnyPoint(),
        };
        // A carried item hangs at an offset from the pointer, so the pointer has to stop short by
        // that much for the item to reach the goal.
        Drag(TestHost.CentreOf(carried), goal - TestGame.CarryOffset);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        _game.Send(PointerAction.Press, from);
        _game.Step(_dice.Next(3) == 0 ? _dice.Next(20) : 0);
        _game.MoveTo(to, _dice.Next(1, 25));
        // One drag in ten turns the wheel while holding, and one in ten is never released. The
        // press then stays down into the moves that follow.
        if (_dice.Next(10) == 0)
            _game.TurnWheel(to, _dice.Next(-2, 3));
        if (_dice.Next(10) > 0)
            _game.Send(PointerAction.Release, to);
    }

    /// <summary>Also a little outside the screen, where a drag can end.</summary>
    private Vector2 AnyPoint() =>
        new(_dice.Next(-40, Screen.Current.Width + 40), _dice.Next(-40, Screen.Current.Height + 40));

    private Vector2 AnyItem() => AnyOf(TestGame.Active<InventoryItem>());

    private Vector2 AnyButton()
    {
        // With a restlessness of 0.06, these buttons are left out of 94 choices in 100.
        // BattleUIManager.Instance tells which scene's buttons to avoid.
        Button[] shunned = _dice.NextDouble() < _restlessness ? []
            : BattleUIManager.Instance is { } hud ? [hud.SettingsButton, hud.SettingsController.returnToMenuButton]
            : [_game.Home.SettingsButton, _game.Home.PlayButton];
        return AnyOf(TestGame.Active<Button>().Except(shunned));
    }

    /// <summary>
    /// Tries the widgets in random order until one is in reach, so hidden or covered ones don't use
    /// up the move.
    /// </summary>
    private Vector2 AnyOf(IEnumerable<Component> widgets) =>
        widgets.OrderBy(_ => _dice.Next()).FirstOrDefault(TestGame.IsInReach) is { } widget
            ? TestHost.CentreOf(widget)
            : AnyPoint();
}
