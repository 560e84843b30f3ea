namespace _Core.Game.Effects;

/// <summary>Pops up the amount of a hit or a heal.</summary>
public static class FloatingNumber
{
    private const float ScatterRadius = 0.5f;
    private const float PopTime = 0.25f;

    /// <param name="sizes">The range of font sizes. Two thirds of the health or more get the largest.</param>
    /// <param name="scatter">How far from the position it may land.</param>
    /// <param name="onRim">It lands at that full distance, rather than anywhere within.</param>
    public static void Show(
        string text, Vector2 position, float amount, float maxHealth, Vector2 sizes, Color color,
        float scatter = ScatterRadius, bool onRim = false)
    {
        if (ValueIndicator.GetFromPool() is not { } indicator)
            return;
        int fontSize = (int)MathF.Round(sizes.Lerp(amount * 1.5f / maxHealth));
        indicator.Set(text, position.Extend(), fontSize, color);
        indicator.Transform.PlaceNear(position.Extend(), scatter, onRim);
        indicator.PopWithFade(PopTime, Ease.OutBack);
    }
}
