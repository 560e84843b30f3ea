namespace Gravewatch.Engine;

/// <summary>The look of lettering: what serves as a label's font and font material.</summary>
public sealed record TextStyle(Color Fill, Color Outline)
{
    public static readonly TextStyle Default = new(Color.White, Color.Hex("#232038"));
}
