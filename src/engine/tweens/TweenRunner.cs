namespace Gravewatch.Engine;

/// <summary>Advances every running tween, in the order of making.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Step()
    {
        // What a completion callback makes begins with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Tween tween = _tweens[i];
            try
            {
                if (tween is { IsPart: false, IsRunning: true })
                    tween.Advance();
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Error(error);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsPart || !tween.IsRunning);
    }
}
