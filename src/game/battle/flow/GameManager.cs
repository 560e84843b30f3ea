namespace _Core.Game.General;

/// <summary>Runs one battle, from its set-up to its end panel.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float StartSoundVolume = 0.05f;

    private bool _isTutorial;
    private Routine? _gameplayLoopRoutine;

    /// <summary>Raised when a wave has been cleared and <see cref="CurrentWave"/> has moved on.</summary>
    public event Action? OnWaveEnd;

    public LevelData CurrentLevel { get; set; } = null!;

    /// <summary>Counts from 0, and equals the number of waves once the last is cleared.</summary>
    public int CurrentWave { get; set; }

    /// <summary>The top area first, then the bottom one.</summary>
    public required List<SpawnArea> spawnAreas { get; init; }

    public Transform? bottom { get; init; }
    public Transform? combat { get; init; }
    public int collectedSoftCurrency { get; private set; }
    public List<BuildingData> collectedBuildings { get; } = [];
    public bool revivedOnce { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>Ends the battle. One blow can both lose and win it: the first call stands.</summary>
    public void EndGame(bool isWin, bool abandoned)
    {
        if (HasEnded)
            return;
        HasEnded = true;

        // A wave that paid out in the rest of this frame would find a building too late for it to be kept.
        _gameplayLoopRoutine?.Stop();

        int level = PrefsHandler.CurrentLevel, attempt = PrefsHandler.GetAttemptCount(level);
        if (abandoned)
        {
            Platform.Analytics.Send(new MissionAbandoned(
                _isTutorial, AnalyticsManager.MissionType, level.ToString(), collectedSoftCurrency, attempt));
        }
        else
        {
            AnalyticsManager.GameEnd(level, isWin, _isTutorial, collectedSoftCurrency, attempt);
        }

        if (isWin)
            ConfigManager.NextLevel();
        UIManager.Required.EndGame.ShowEndGame(
            isWin, collectedSoftCurrency, PrefsHandler.CollectedExperience, collectedBuildings, isSpecial: false);
    }

    /// <summary>Clears the field, restores the buildings and starts the current wave over.</summary>
    public void Revive()
    {
        UnitManager units = UnitManager.Required;
        foreach (Unit unit in units.ActiveUnits)
            units.Despawn(unit);
        DefenceManager.Required.Revive();
        revivedOnce = true;

        _gameplayLoopRoutine?.Stop();
        _gameplayLoopRoutine = StartRoutine(GameplayLoop());
    }

    public IEnumerator Gameplay()
    {
        int level = PrefsHandler.CurrentLevel;
        PrefsHandler.SetAttemptCount(level, PrefsHandler.GetAttemptCount(level) + 1);
        AnalyticsManager.GameStart(level, _isTutorial, PrefsHandler.GetAttemptCount(level));
        yield return _gameplayLoopRoutine = StartRoutine(GameplayLoop());
    }

    protected override void OnStart()
    {
        ObjectPooler.Required.Initialize();
        DefenceManager.Required.Initialize();
        collectedSoftCurrency = 0;
        PrefsHandler.CollectedExperience = 0;
        CurrentLevel = ConfigManager.GetCurrentLevel();
        ReportProgressToRewards();
        UIManager.Required.UpdateWaveText();

        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(
            sounds.StartGameSound, SoundTrack.Sfx, StartSoundVolume, sounds.StartGameSoundID,
            pitchSpread: SoundConfig.PitchSpread);

        _isTutorial = !TutorialManager.IsFirstPlayTutorialDone;
        StartRoutine(Gameplay());
    }

    // The cards on offer follow how far the player has come, not the level being replayed.
    private void ReportProgressToRewards() =>
        TWSessionRewardManager.Required.SetProgress(PrefsHandler.ReachedLevel, CurrentWave);
}
