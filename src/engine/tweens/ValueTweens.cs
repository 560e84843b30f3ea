namespace Gravewatch.Engine;

/// <summary>Tweens of opacity, text, material values and plain progress.</summary>
public static class ValueTweens
{
    /// <summary>Reports a progress from 0 to 1 for as long as the owner exists.</summary>
    public static ValueTween<IDestroyable> TweenProgress(this IDestroyable owner, float duration, Action<float> show) =>
        new(owner, Vector3.UnitX, duration, _ => Vector3.Zero, (_, value) => show(value.X));

    public static ValueTween<Graphic> TweenAlpha(this Graphic graphic, float to, float duration) =>
        new(graphic, new Vector3(to, 0, 0), duration,
            g => new Vector3(g.Color.A, 0, 0), (g, value) => g.Color = g.Color.WithAlpha(value.X));

    public static ValueTween<CanvasGroup> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        new(group, new Vector3(to, 0, 0), duration, g => new Vector3(g.Alpha, 0, 0), (g, value) => g.Alpha = value.X);

    public static ValueTween<Material> TweenFloat(this Material material, int property, float to, float duration) =>
        new(material, new Vector3(to, 0, 0), duration,
            m => new Vector3(m.GetFloat(property), 0, 0), (m, value) => m.SetFloat(property, value.X));

    /// <summary>Types a text into the label letter by letter.</summary>
    public static Tween TweenText(this Label label, string text, float duration)
    {
        (label.Text, label.VisibleLetters) = (text, 0);
        return label.TweenProgress(duration, progress =>
            label.VisibleLetters = progress < 1 ? (int)MathF.Round(label.LetterCount * progress) : null);
    }
}
