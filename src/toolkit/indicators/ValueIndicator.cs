using Tarnwick.TWObjectPooler;

namespace Tarnwick.TWEffects.ValueIndicator;

/// <summary>A pooled floating number in the world. Its animations count game time.</summary>
public sealed class ValueIndicator(Label label) : PoolingBehaviour<ValueIndicator>
{
    private const float BumpScale = 1.1f;
    private const float PopStartScale = 0.5f;

    private TextStyle _defaultFont = label.Style;
    private Tween? _fade;

    /// <param name="color">Without one, the colour stays as the last user left it.</param>
    public void Set(string text, Vector3 position, int fontSize, Color? color = null)
    {
        Transform.Position = position;
        label.FontSize = fontSize;
        label.Text = text;
        label.Color = color ?? label.Color;
    }

    public void UpdateText(string text) => label.Text = text;

    public void SetFont(TextStyle font) => label.Style = font;

    public void SetSorting(string layer, int order = 0) => (label.SortingLayer, label.SortingOrder) = (layer, order);

    /// <summary>Rises while fading in, fades out for as long again, and returns to the pool.</summary>
    public Tween MoveUpWithFade(float distance, float duration) =>
        FadeInAndOut(duration, Transform.TweenPositionY(Transform.Position.Y + distance, duration));

    public Tween Bump(float duration) =>
        new TweenSequence().Append(ThereAndBack(Transform.TweenScale(BumpScale, duration)));

    /// <summary>Grows while fading in, does the reverse for as long again, and returns to the pool.</summary>
    public Tween PopWithFade(float duration, Ease ease = Ease.Linear)
    {
        Transform.LocalScale = new Vector3(PopStartScale);
        return FadeInAndOut(duration, ThereAndBack(Transform.TweenScale(1, duration).WithEase(ease)));
    }

    public override void OnAddToPool()
    {
        base.OnAddToPool();
        label.Style = _defaultFont;

        // After an early return, the end of the fade would take the indicator from its next user.
        _fade?.Kill();
    }

    protected override void OnCreate() => _defaultFont = label.Style;

    private static Tween ThereAndBack(Tween tween) => tween.WithLoops(2, LoopKind.Yoyo);

    private Tween FadeInAndOut(float duration, Tween motion)
    {
        label.Color = label.Color.WithAlpha(0);
        return _fade = new TweenSequence()
            .Append(ThereAndBack(label.TweenAlpha(1, duration)))
            .Join(motion)
            .OnComplete(AddToPool);
    }
}
