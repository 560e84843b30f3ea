namespace _Core.Authoring;

/// <summary>Slides each notice down from the top of the screen in turn. Clicks pass through it.</summary>
internal sealed class NoticeBanner(Entity banner, Label sentence) : Component, IAfterFrameStep
{
    private const float Height = 170;
    private const float TallestHeight = 400;
    private const float Growth = 40;
    private const float Seconds = 7;
    private const float SlideSeconds = 0.35f;

    private float _age;
    private float _height = Height;

    public static void Add(Entity parent)
    {
        float width = Screen.DefaultSize.X - 2 * Theme.Margin;
        Entity banner = parent.AddImage("ui/tooltip").Sized(width, Height).Hidden().Entity;
        banner.AddIcon("tutorial/sergeant", 130).At(Anchor.Left, 95, 4);
        Label sentence = banner.AddParagraph("", 38).Stretched(new Insets(180, 20, 36, 20));
        parent.Add(new NoticeBanner(banner, sentence.Styled(alignment: Anchor.Left)));
    }

    public void AfterFrame()
    {
        if (!banner.IsActiveSelf)
        {
            if (!Platform.Notices.TryTake(out string? notice))
                return;
            (sentence.Text, _age) = (notice, 0);
            FitHeight();
        }

        _age += Time.RealDelta;
        float shown = Ease.OutBack.Apply(MathF.Min(_age, Seconds - _age) / SlideSeconds);
        banner.At(Anchor.Top, 0, float.Lerp(_height / 2, -_height / 2 - Theme.Gap / 2, shown));
        banner.SetActive(_age < Seconds);
    }

    /// <summary>
    /// Grows the banner for a sentence too long for its usual height, such as one that names a deep folder. Where even
    /// the tallest is not enough, the longest word, which is the path, gives up its middle until the sentence fits.
    /// </summary>
    private void FitHeight()
    {
        Grow();
        if (!sentence.Overflows)
            return;
        while (sentence.Overflows && sentence.Text.Split(' ').MaxBy(word => word.Length) is { Length: > 8 } word)
        {
            int kept = word.Length / 3;
            sentence.Text = sentence.Text.Replace(word, $"{word[..kept]}…{word[^kept..]}");
        }

        // What is left may need less than the tallest.
        Grow();

        void Grow()
        {
            float width = banner.Rect.SizeDelta.X;
            banner.Sized(width, _height = Height);
            while (_height < TallestHeight && sentence.Overflows)
                banner.Sized(width, _height += Growth);
        }
    }
}
