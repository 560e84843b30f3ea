namespace _Core.Authoring;

/// <summary>Shows the moment that the rewarded video has reached, and counts its seconds down.</summary>
internal sealed class ClipPlayer(Storyboard storyboard, ProgressBar countdown) : Component, IFrameStep
{
    private readonly string[] _captions =
        [.. Enumerable.Range(0, (int)RewardedVideos.Duration + 1).Select(seconds => $"Reward in {seconds}")];

    public void OnFrame()
    {
        float left = Platform.Videos.SecondsLeft;
        storyboard.Show(RewardedVideos.Duration - left);
        countdown.JumpTo(1 - left / RewardedVideos.Duration);
        countdown.Label!.Text = _captions[(int)MathF.Ceiling(left)];
    }

    protected override void OnEnable() => OnFrame();
}
