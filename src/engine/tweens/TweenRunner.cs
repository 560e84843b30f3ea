namespace Gravewatch.Engine;

/// <summary>Advances every running tween, in the order of making.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Step()
    {
        // What a completion callback makes begins with the next frame.
        int count = _tweens.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Tween tween = _tweens[i];
            if (tween.IsPart || !tween.IsRunning)
                continue;
            _tweens[kept++] = tween;
            try
            {
                tween.Advance();
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Error(error);
            }
        }

        _tweens.RemoveRange(kept, count - kept);
    }
}
