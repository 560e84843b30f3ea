namespace _Core.Authoring;

/// <summary>Keeps the developer panel's values up to date, and takes the typing of one number at a time.</summary>
internal sealed class DebugEditor : Component, IFrameStep, IEscapable
{
    private const float RefreshSeconds = 0.25f;
    private const int MostCharacters = 9;

    private readonly Dictionary<DebugValue, (Label Label, TextStyle Style)> _fields = [];
    private DebugValue? _typedInto;
    private string _typed = "";
    private double _nextRefresh;

    /// <summary>The rows of the panel, each with the value or the actions that it shows.</summary>
    public required Entity Entries { get; init; }

    public void Watch(DebugValue value, Label label) => _fields.Add(value, (label, label.Style));

    /// <summary>Enters the number that is being typed, as a click elsewhere does in any form, and then acts.</summary>
    public void Change(Action change)
    {
        EndTyping(keep: true);
        change();
        Refresh();
    }

    public void BeginTyping(DebugValue value) => Change(() => _typedInto = value);

    public bool TryEscape()
    {
        bool wasTyping = _typedInto is not null;
        EndTyping(keep: false);
        return wasTyping;
    }

    // The game plays on behind the panel, and changes the values too.
    public void OnFrame()
    {
        if (Time.RealNow >= _nextRefresh)
            Refresh();
    }

    protected override void OnEnable()
    {
        Platform.Keyboard.Pressed += OnKey;
        Platform.Keyboard.Typed += OnTyped;
        Refresh();
    }

    protected override void OnDisable()
    {
        Platform.Keyboard.Pressed -= OnKey;
        Platform.Keyboard.Typed -= OnTyped;
        (_typedInto, _typed) = (null, "");
    }

    private void OnKey(Key key)
    {
        if (key == Key.Enter)
            EndTyping(keep: true);
        else if (key == Key.Backspace && _typed != "")
            Retype(_typed[..^1]);
    }

    private void OnTyped(char character)
    {
        bool belongs = char.IsAsciiDigit(character) || (character == '-' && _typed == "");
        if (_typedInto is not null && belongs && _typed.Length < MostCharacters)
            Retype(_typed + character);
    }

    private void Retype(string text)
    {
        _typed = text;
        Refresh();
    }

    private void EndTyping(bool keep)
    {
        if (keep)
            _typedInto?.TrySet(_typed);
        _typedInto = null;
        Retype("");
    }

    private void Refresh()
    {
        _nextRefresh = Time.RealNow + RefreshSeconds;
        foreach ((DebugValue value, (Label label, TextStyle style)) in _fields)
            (label.Text, label.Style) = value == _typedInto ? (_typed + "_", Theme.GoldLetters) : (value.Text, style);
    }
}
