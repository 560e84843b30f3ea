namespace _Core.Home.UpgradeSystem;

public sealed partial class UpgradeManager : IAfterFrameStep
{
    private const int NearestRow = -1;
    private const float SecondsToNearest = 1;
    private const float SecondsPerRow = 0.1f;

    // A path bought far along would otherwise open with a glide of minutes; the level strip's long snap takes as long.
    private const float LongestGlide = 2;

    private Routine? _snapRoutine;
    private Tween? _snapTween;

    public float snapGap { get; init; } = 100;

    /// <summary>The row nearest the middle of the view.</summary>
    public int CurrentNode { get; private set; } = -1;

    public void Snap() => Snap(NearestRow);

    public void Snap(int targetRow) => _snapRoutine = StartRoutine(SnapTo(targetRow));

    public void StopSnap()
    {
        _snapRoutine?.Stop();
        _snapTween?.Kill();
        (_snapRoutine, _snapTween) = (null, null);
    }

    public void AfterFrame()
    {
        Frame();
        if (_nodes.Count == 0 || (_snapRoutine is null && dragArea.Velocity.Length() < 0.1f))
            return;
        CurrentNode = int.Clamp((int)MathF.Round(-dragArea.Content.AnchoredPosition.Y / snapGap), 0, RowCount - 1);
    }

    private IEnumerator SnapTo(int targetRow)
    {
        yield return ScrollSnapping.Brake(dragArea);
        float duration = targetRow < 0 ? SecondsToNearest
            : float.Min(int.Abs(targetRow - CurrentNode) * SecondsPerRow, LongestGlide);
        if (targetRow < 0)
            targetRow = int.Max(CurrentNode, 0);

        float targetY = -snapGap * targetRow;
        Log.Info($"Snap to {targetRow} in {duration} seconds");
        Log.Info($"CurrentRow: {CurrentNode}, targetRow: {targetRow}, targetY: {targetY}");

        // Two snaps at once would pull the content both ways, and only the later could be stopped.
        _snapTween?.Kill();
        Tween glide = _snapTween = dragArea.Content.TweenAnchoredY(targetY, duration).WithEase(Ease.OutCubic);
        yield return glide;
        if (_snapTween == glide)
            (_snapRoutine, _snapTween) = (null, null);
    }
}
