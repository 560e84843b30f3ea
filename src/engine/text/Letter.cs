namespace Gravewatch.Engine;

/// <summary>A character in a text: its glyph, the way from it to the next, and the colour of its tag if any.</summary>
internal readonly record struct Letter(char Character, Glyph Glyph, float Advance, Color? Color);
