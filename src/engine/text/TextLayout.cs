/*
 * Turns a tagged string into measured letters, then groups those into lines. Parse has to come
 * first, since it fills the letters; Break only regroups them, so Label can try many widths on one
 * parse. Until Break runs again, the lines and Size still describe the earlier text.
 */
using System.Runtime.InteropServices;

namespace Gravewatch.Engine;

/// <summary>A text broken into lines, measured at the typeface's native size. It understands colour tags.</summary>
internal sealed class TextLayout
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <summary>
    /// A view into the list itself, so fetch it anew after the next Parse.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<(int Start, int End, float Width)> Lines => CollectionsMarshal.AsSpan(_lines);
    public Vector2 Size { get; private set; }

    public void Parse(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // A tag without a closing bracket, or whose colour does not parse, falls to the last
            // branch and shows as plain letters.
            int tagEnd = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Color.TryParse(text[OpenTag.Length..tagEnd], out Color tagged))
            {
                color = tagged;
                text = text[(tagEnd + 1)..];
            }
            else if (text.StartsWith(CloseTag))
            {
                color = null;
                text = text[CloseTag.Length..];
            }
            else
            {
                Glyph glyph = Typeface.GlyphOf(text[0]);
                float kerning = text.Length > 1 ? Kerning.Between(text[0], text[1]) : 0;
                _letters.Add(new Letter(text[0], glyph, glyph.Advance + kerning, color));
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// Breaks at line feeds, and to stay within a width at spaces, or after the slashes of a path, which may be
    /// longer than a line. No other word is ever split.
    /// </summary>
    public void Break(float maxWidth)
    {
        _lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        (int End, int Resume, float Width) opening = (0, 0, 0);
        float width = 0;
        for (int i = 0; i < _letters.Count; i++)
        {
            (char character, _, float advance, _) = _letters[i];
            if (character == ' ')
                opening = (i, i + 1, width);

            if (character == '\n')
            {
                AddLine(start, i, width);
                (start, width) = (i + 1, 0);
            }
            else if (width + advance > maxWidth && opening.Resume > start)
            {
                // With a width of 100 and advances of 20, "ab cdef" overflows at e: the line ends
                // before the space with width 40, and the loop steps back to measure again from c.
                // An opening at or before the start belongs to an earlier line, so a word without
                // one runs over.
                AddLine(start, opening.End, opening.Width);
                (start, width, i) = (opening.Resume, 0, opening.Resume - 1);
            }
            else
            {
                width += advance;
                if (character is '/' or '\\')
                    opening = (i + 1, i + 1, width);
            }
        }

        // Runs for empty text too, so there is at least one line.
        AddLine(start, _letters.Count, width);
    }

    private void AddLine(int start, int end, float width)
    {
        _lines.Add((start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), _lines.Count * Typeface.LineHeight);
    }
}
