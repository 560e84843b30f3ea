namespace Gravewatch.Engine;

/// <summary>
/// Outlined text. On an interface entity it wraps and shrinks to fit the rectangle; in the world it stands around
/// the entity's position.
/// </summary>
public sealed class Label(string text = "", float fontSize = 40) : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const int BalanceSteps = 10;

    private readonly TextLayout _layout = new();
    private (string? Text, float FontSize, Vector2 Room) _laidOutFor;
    private float _scale;

    /// <summary>May hold line feeds and &lt;color=#rrggbb&gt; tags.</summary>
    public string Text { get; set; } = text;

    /// <summary>In screen units.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>The text shrinks no further than this to fit.</summary>
    public float MinFontSize { get; init; } = 30;

    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>Where the text sits in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether lines may break at spaces.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// How many letters show, from the first; all of them when none is given. The whole text is laid out all the
    /// same, so that a line being typed never moves a word that is already there.
    /// </summary>
    public int? VisibleLetters { get; set; }

    /// <summary>The letters of the text, without its tags.</summary>
    public int LetterCount
    {
        get
        {
            Fit();
            return _layout.Letters.Length;
        }
    }

    /// <summary>What can be read so far, without tags.</summary>
    public string ShownText
    {
        get
        {
            Fit();
            ReadOnlySpan<Letter> letters = _layout.Letters;
            var shown = new char[Math.Min(VisibleLetters ?? letters.Length, letters.Length)];
            for (int i = 0; i < shown.Length; i++)
                shown[i] = letters[i].Character;
            return new string(shown);
        }
    }

    /// <summary>The text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return !Fits;
        }
    }

    /// <summary>The room that the text takes once it has been fitted.</summary>
    public Vector2 TextSize
    {
        get
        {
            Fit();
            return _layout.Size * _scale;
        }
    }

    private Vector2 Room => Transform is UiRect rect ? rect.Size : new Vector2(float.PositiveInfinity);
    private bool Fits => Vector2.LessThanOrEqualAll(_layout.Size * _scale, Room);

    internal override void Draw(DrawList list)
    {
        Fit();
        Matrix3x2 placing = Transform is UiRect { Rect: var box }
            ? Matrix3x2.CreateScale(_scale) with { Translation = box.Min + box.Size * Alignment }
            : Matrix3x2.CreateScale(_scale / Screen.UnitsPerWorldUnit);
        list.UseSpace(placing * Transform.ToWorld);

        // All outlines first, so that none covers its neighbour's letter.
        DrawLetters(list, outlines: true);
        DrawLetters(list, outlines: false);
    }

    private void DrawLetters(DrawList list, bool outlines)
    {
        float baseline = _layout.Size.Y * (1 - Alignment.Y) - (Typeface.LineHeight + Typeface.CapHeight) / 2;
        int shown = VisibleLetters ?? int.MaxValue;
        foreach ((int start, int end, float width) in _layout.Lines)
        {
            var pen = new Vector2(-width * Alignment.X, baseline);
            foreach ((char character, Glyph glyph, float advance, Color? tagged) in
                     _layout.Letters[start..Math.Clamp(shown, start, end)])
            {
                if (character != ' ')
                {
                    list.AddBox(outlines ? glyph.Outline : glyph.Fill, new Rect(pen + glyph.Box.Min, glyph.Box.Size),
                        Rect.Unit, outlines ? Style.Outline : tagged ?? Style.Fill, 1);
                }

                pen.X += advance;
            }

            baseline -= Typeface.LineHeight;
        }
    }

    private void Fit()
    {
        if (_laidOutFor == (Text, FontSize, Room))
            return;
        _laidOutFor = (Text, FontSize, Room);
        _layout.Parse(Text);
        for (float size = FontSize; ; size = MathF.Max(size * ShrinkStep, MinFontSize))
        {
            _scale = size / Typeface.NativeSize;
            _layout.Break(Wraps ? Room.X / _scale : float.PositiveInfinity);
            if (Fits && Wraps)
                Balance();
            if (Fits || size <= MinFontSize)
                return;
        }
    }

    /// <summary>
    /// Narrows the text as far as it keeps its number of lines, so that no word is left alone on the last.
    /// </summary>
    private void Balance()
    {
        int lines = _layout.Lines.Length;
        if (lines < 2)
            return;
        (float narrow, float wide) = (0, _layout.Size.X);
        for (int step = 0; step < BalanceSteps; step++)
        {
            float width = (narrow + wide) / 2;
            _layout.Break(width);
            (narrow, wide) = _layout.Lines.Length > lines ? (width, wide) : (narrow, width);
        }

        _layout.Break(wide);
    }
}
