namespace _Core.Game.Effects;

/// <summary>Pops up the amount of a hit or a heal.</summary>
public static class FloatingNumber
{
    private const float ScatterRadius = 0.5f;
    private const float PopTime = 0.25f;

    /// <param name="scatter">Where it lands around the position, within the unit circle.</param>
    /// <param name="sizes">The range of font sizes. Two thirds of the health or more get the largest.</param>
    public static void Show(
        string text, Vector2 position, Vector2 scatter, float amount, float maxHealth, Vector2 sizes, Color color)
    {
        if (ValueIndicator.GetFromPool() is not { } indicator)
            return;
        int fontSize = (int)MathF.Round(sizes.Lerp(amount * 1.5f / maxHealth));
        indicator.Set(text, (position + ScatterRadius * scatter).Extend(), fontSize, color);
        indicator.PopWithFade(PopTime, Ease.OutBack);
    }
}
