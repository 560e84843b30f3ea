namespace Gravewatch.Playtest;

/// <summary>Demands a panel on show while time stands still, and a word from the sergeant while it crawls.</summary>
internal sealed class PauseWatch
{
    // A panel and the clock may follow each other by a frame.
    private const int GraceFrames = 2;

    private int _unexplainedFrames;

    public void Check()
    {
        bool isExplained = Time.Scale switch
        {
            1 => true,
            0 => Panels().Any(IsOnShow),
            _ => TutorialManager.Required.skipSpeechButton.Entity.IsActive,
        };
        _unexplainedFrames = isExplained ? 0 : _unexplainedFrames + 1;
        if (_unexplainedFrames > GraceFrames)
            throw new BrokenPromiseException($"Time stays at a speed of {Time.Scale} with nothing on show to say why.");
    }

    private static Component[] Panels() => BattleUIManager.Instance is { } hud
        ? [hud.EndGame, hud.ReviveController, hud.SettingsController, SessionRewardCardOffers.Required.canvasGroup]
        : [HomeUIManager.Required.SettingsController];

    private static bool IsOnShow(Component panel) =>
        panel.Entity.IsActive && panel.Entity.Get<CanvasGroup>() is not { Alpha: 0 };
}
