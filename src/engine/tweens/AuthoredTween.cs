namespace Gravewatch.Engine;

/// <summary>An animation that a scene authors and the rules merely restart.</summary>
/// <param name="play">Puts things into their starting pose and returns the tween that takes them from there.</param>
public sealed class AuthoredTween(Func<Tween> play)
{
    private Tween? _running;

    public void Restart()
    {
        _running?.Kill();
        _running = play();
    }
}
