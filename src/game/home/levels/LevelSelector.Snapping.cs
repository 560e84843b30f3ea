namespace _Core.Home.Levels;

public sealed partial class LevelSelector
{
    private const int MiddleCard = -1;
    private const int LastNearCard = 5;
    private const float SecondsPerNearCard = 0.33f;
    private const float LongSnapSeconds = 2;

    private Routine? _snapRoutine;
    private Tween? _snapTween;

    public void Snap() => Snap(MiddleCard);

    public void Snap(int targetItem)
    {
        if (IsActiveAndEnabled)
            _snapRoutine = StartRoutine(SnapTo(targetItem));
    }

    public void StopSnap()
    {
        _isOpening = false;
        Halt();
    }

    public void Lock(bool isLocked) => scrollRect.Enabled = !isLocked;

    public void LockAt(int i)
    {
        Lock(true);
        Select(i);
        Snap(i);
    }

    // Leaving the screen cuts a snap short, so coming back finishes it.
    protected override void OnEnable()
    {
        if (CurrentItem >= 0)
            Snap(CurrentItem);
    }

    protected override void OnDisable() => Halt();

    private void Halt()
    {
        _snapRoutine?.Stop();
        _snapTween?.Kill();
        (_snapRoutine, _snapTween) = (null, null);
    }

    private IEnumerator SnapTo(int targetItem)
    {
        yield return ScrollSnapping.Brake(scrollRect);
        float duration = targetItem is >= 0 and <= LastNearCard
            ? int.Abs(targetItem - CurrentItem) * SecondsPerNearCard
            : LongSnapSeconds;
        float x = -CardPitch * (targetItem < 0 ? CurrentItem : targetItem);

        _snapTween?.Kill();
        yield return _snapTween = ContentPanel.TweenLocalX(x, duration).WithEase(Ease.OutCubic)
            .OnComplete(() => (_isOpening, _snapRoutine, _snapTween) = (false, null, null));
    }
}
