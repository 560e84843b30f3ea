/*
 * Gives the battle's other code one place to reach the panels, and keeps the wave counter current
 * by listening for the end of each wave.
 */
namespace _Core.Game.General;

/// <summary>The battle's heads-up display, and the way to its panels.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public required NavigationController Navigation { get; init; }
    public required EndGameController EndGame { get; init; }
    public required Label WaveText { get; init; }
    public required RewardGainText RewardGainText { get; init; }
    public required TWButton SettingsButton { get; init; }
    public required SettingsController SettingsController { get; init; }
    public required ReviveController ReviveController { get; init; }

    public void UpdateWaveText()
    {
        GameManager game = GameManager.Required;
        int waves = game.CurrentLevel.Waves.Count;
        // CurrentWave counts from zero and may pass the last wave: with 10 waves, a CurrentWave of
        // 10 would give 11 and is capped to "10 / 10".
        WaveText.Text = $"Wave: {int.Min(game.CurrentWave + 1, waves)} / {waves}";
    }

    protected override void OnStart()
    {
        GameManager.Required.OnWaveEnd += UpdateWaveText;
        SettingsButton.Clicked += SettingsController.ShowSettings;
    }
}
