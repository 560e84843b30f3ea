/*
 * Drives the developer's panel in a running TestGame: construction presses F1 and waits 0.4
 * seconds for it to open, so later calls can rely on it being shown. Entries are found by their
 * label's exact text, and fields and step buttons are sought below that label's parent, the row.
 */
namespace Gravewatch.Game.Tests;

/// <summary>Opens the developer's panel, and works it through the pointer and the keyboard.</summary>
internal sealed class DeveloperPanel
{
    public const string EraseQuestion = "Erase all progress? This can't be undone.";

    private readonly TestGame _game;

    public DeveloperPanel(TestGame game)
    {
        _game = game;
        game.Press(Key.F1);
        game.Wait(0.4f);
    }

    public string ValueOf(string entry) => Field(entry).Text;

    /// <summary>Taps an entry's button, and erases when it asks first.</summary>
    public void Run(string entry)
    {
        _game.TapButton(entry);
        if (_game.Shows(EraseQuestion))
            _game.TapButton("Erase");
    }

    /// <summary>
    /// The row's first button steps down and its second steps up.
    /// </summary>
    public void Step(string entry, bool up) => _game.Tap(Row(entry).GetAllBelow<Button>().ElementAt(up ? 1 : 0));

    public void Type(string entry, string text)
    {
        _game.Tap(Field(entry));
        _game.Type(text);
    }

    public void Enter(string entry, string text)
    {
        Type(entry, text);
        _game.Press(Key.Enter);
    }

    public void ChooseCard(string key)
    {
        _game.Tap(Field("Target card"));
        Button choice = TestGame.Active<Button>().Last(button => button.Entity.Name == $"{key} button");
        // Gives up after 30 notches without failing here, and the tap below is tried either way.
        for (int turn = 0; turn < 30 && !TestGame.IsInReach(choice); turn++)
        {
            _game.TurnWheel(Screen.Current.Bounds.Center, TestHost.CentreOf(choice).Y < 960 ? -1 : 1);
            _game.Wait(1);
        }

        _game.Tap(choice);
    }

    /// <summary>
    /// Throws unless exactly one shown label has this text.
    /// </summary>
    private Entity Row(string entry) => _game.ShownLabels.Single(label => label.Text == entry).Entity.Parent!;

    private Label Field(string entry) => Row(entry).GetAllBelow<Label>().Last();
}
