namespace Gravewatch.Engine;

/// <summary>A short clip that earns a reward when it is watched to its end. A view draws it.</summary>
public sealed class RewardedVideos
{
    /// <summary>In real seconds, since the game is usually paused behind the clip.</summary>
    public const float Duration = 5;

    private Action? _onWatched;
    private double _endTime;

    public bool IsPlaying => _onWatched is not null;
    public bool IsReady => !IsPlaying;

    /// <summary>What the playing clip was asked for, or none.</summary>
    public string? Placement { get; private set; }

    public float SecondsLeft => IsPlaying ? (float)Math.Max(_endTime - Time.RealNow, 0) : 0;

    /// <summary>Starts the clip, unless one is playing already.</summary>
    public void Show(string placement, Action onWatched)
    {
        if (IsPlaying)
            return;
        Placement = placement;
        _onWatched = onWatched;
        _endTime = Time.RealNow + Duration;
    }

    /// <summary>Ends the clip without its reward.</summary>
    public void Close()
    {
        Placement = null;
        _onWatched = null;
    }

    internal void Step()
    {
        if (_onWatched is not { } reward || SecondsLeft > 0)
            return;
        Close();
        Log.Guard(reward, static call => call());
    }
}
