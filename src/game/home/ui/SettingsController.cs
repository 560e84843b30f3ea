namespace _Core.General.UI;

/// <summary>The settings panel of both scenes. Its buttons are plain ones, out of the tutorials' reach.</summary>
public sealed partial class SettingsController : Component
{
    public required Button exitButton { get; init; }
    public required AuthoredTween settingsAnimation { get; init; }
    public required Button privacyPolicyButton { get; init; }
    public required Button returnToMenuButton { get; init; }
    public Button? quitButton { get; init; }
    public Entity? settingsPanel { get; init; }

    /// <summary>The battle's panel leads out of the battle; the home one leads to the privacy menu.</summary>
    public bool inGameSettings { get; init; }

    public void ShowSettings()
    {
        privacyPolicyButton.Entity.SetActive(!inGameSettings);
        returnToMenuButton.Entity.SetActive(inGameSettings);
        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(sounds.PopupSound, SoundTrack.UI, SoundConfig.CueVolume, sounds.PopupSoundID);
        Entity.SetActive(true);
        settingsAnimation.Restart();
        GamePause.Begin(this);
    }

    public void CloseSettings()
    {
        Entity.SetActive(false);
        GamePause.End(this);
    }

    /// <summary>Abandons the battle. Time stays stopped, now under the end panel.</summary>
    public void ReturnToMenu()
    {
        Entity.SetActive(false);
        GameManager.Required.EndGame(isWin: false, abandoned: true);
    }

    protected override void OnStart()
    {
        returnToMenuButton.Clicked += ReturnToMenu;
        setMusicButton.Clicked += ToggleMusic;
        setSfxButton.Clicked += ToggleSfx;
        setHapticButton.Clicked += ToggleHaptic;
        privacyPolicyButton.Clicked += Platform.Privacy.Show;
        exitButton.Clicked += CloseSettings;
        CheckSound();
        CheckHaptic();
    }
}
