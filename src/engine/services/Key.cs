namespace Gravewatch.Engine;

/// <summary>The keys that mean something other than a character.</summary>
public enum Key
{
    F1,
    Escape,
    Enter,
    Backspace,
}
