namespace _Core.Authoring;

/// <summary>What a button's colour promises.</summary>
public enum ButtonKind
{
    Neutral,
    GoOn,
    Spend,
    Leave,
    Quiet,
}
