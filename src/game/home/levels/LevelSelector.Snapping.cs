namespace _Core.Home.Levels;

public sealed partial class LevelSelector
{
    private const int MiddleCard = -1;
    private const int LastNearCard = 5;
    private const float SecondsPerNearCard = 0.33f;
    private const float LongSnapSeconds = 2;

    private Routine? _snapRoutine;
    private Tween? _snapTween;

    // The card that a snap cut short by leaving the screen was heading for.
    private int? _unfinishedSnap;

    public void Snap() => Snap(MiddleCard);

    public void Snap(int targetItem)
    {
        if (!IsActiveAndEnabled)
            return;
        _unfinishedSnap = targetItem;
        _snapRoutine = StartRoutine(SnapTo(targetItem));
    }

    public void StopSnap()
    {
        Halt();
        _unfinishedSnap = null;
    }

    public void Lock(bool isLocked) => scrollRect.Enabled = !isLocked;

    // Choosing the card at once keeps Play and the title on it, since a snap of no distance passes no other card.
    public void LockAt(int i)
    {
        Lock(true);
        if (IsCard(i))
            Select(i);
        Snap(i);
    }

    // Leaving the screen cuts a snap short, so coming back finishes it.
    protected override void OnEnable()
    {
        if (_unfinishedSnap is int target)
            Snap(target);
    }

    protected override void OnDisable()
    {
        _unfinishedSnap = _snapRoutine is null ? null : _unfinishedSnap;
        Halt();
    }

    private void Halt()
    {
        _snapRoutine?.Stop();
        _snapTween?.Kill();
        (_snapRoutine, _snapTween) = (null, null);
    }

    private IEnumerator SnapTo(int targetItem)
    {
        yield return ScrollSnapping.Brake(scrollRect);

        // Past either end there is no card to glide to, so the strip settles on the one in the middle.
        bool isCard = IsCard(targetItem);
        float duration = isCard && targetItem <= LastNearCard
            ? int.Abs(targetItem - CurrentItem) * SecondsPerNearCard
            : LongSnapSeconds;
        int target = isCard ? targetItem : CurrentItem;
        double from = Middle;
        _unfinishedSnap = target;

        // Two glides at once would pull the strip both ways, and only the later one could be stopped.
        _snapTween?.Kill();
        Tween glide = _snapTween = this
            .TweenProgress(duration, share => MoveTo(share < 1 ? from + (target - from) * share : target))
            .WithEase(Ease.OutCubic);
        yield return glide;

        // Cleared a frame after the glide ends, so that the card that it ends on is still followed.
        if (_snapTween == glide)
            (_snapRoutine, _snapTween, _unfinishedSnap) = (null, null, null);
    }
}
