/*
 * Shows a short text that rises into place, stays and fades, either for a session reward or for
 * any text given to ShowText. It listens to the reward manager only while enabled.
 */
namespace _Core.Game.UI;

/// <summary>The line that floats up to say what has just been gained.</summary>
public sealed class RewardGainText : Component
{
    private const float Rise = 50;
    private const float FadeTime = 0.5f;
    private const float HoldTime = 1;

    private Tween? _tween;
    private float _anchoredPosY;

    public required Label labelText { get; init; }

    public void OnRewardGain(TWSessionRewardSO reward) => ShowText(SessionRewardHandler.GetRewardText(reward));

    public void ShowText(string text)
    {
        // Without this an earlier, unfinished sequence would go on moving and fading the same
        // label.
        _tween?.Kill();
        labelText.Text = text;
        UiRect rect = labelText.Entity.Rect;
        rect.AnchoredPosition = new Vector2(0, _anchoredPosY - Rise);
        rect.LocalScale = new Vector3(0.5f);
        // Rises 50 units and grows from half size in 0.5 s, holds for 1 s and fades in 0.5 s: 2 s
        // in all.
        _tween = new TweenSequence()
            .Append(labelText.TweenAlpha(1, FadeTime))
            .Join(rect.TweenAnchoredY(_anchoredPosY, FadeTime))
            .Join(rect.TweenScale(1, FadeTime))
            .AppendInterval(HoldTime)
            .Append(labelText.TweenAlpha(0, FadeTime));
    }

    /// <summary>
    /// The resting height is read once, before any rise, so an interrupted one cannot shift it.
    /// </summary>
    protected override void OnStart() => _anchoredPosY = labelText.Entity.Rect.AnchoredPosition.Y;

    protected override void OnEnable() => TWSessionRewardManager.Required.OnAnyRewardGain += OnRewardGain;

    protected override void OnDisable() => TWSessionRewardManager.Instance?.OnAnyRewardGain -= OnRewardGain;
}
