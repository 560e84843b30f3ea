/*
 * Switches music, sound effects and haptics, and shows each as on or off. A toggle flips the state
 * that the platform holds, reports it and calls CheckSound or CheckHaptic, which reads the state
 * back and sets the icons and label styles. No copy of the state is kept here, so either check can
 * also be called alone to bring the widgets in line with the platform.
 */
namespace _Core.General.UI;

public sealed partial class SettingsController
{
    public required TextStyle redMaterial { get; init; }
    public required TextStyle blueMaterial { get; init; }
    public required TextStyle greenMaterial { get; init; }
    public required Button setMusicButton { get; init; }
    public required Button setSfxButton { get; init; }
    public required Button setHapticButton { get; init; }
    public required Image musicActiveIcon { get; init; }
    public required Image sfxActiveIcon { get; init; }
    public required Image hapticActiveIcon { get; init; }
    public required Image musicInactiveIcon { get; init; }
    public required Image sfxInactiveIcon { get; init; }
    public required Image hapticInactiveIcon { get; init; }
    public required Label musicOffText { get; init; }
    public required Label sfxOffText { get; init; }
    public required Label hapticOffText { get; init; }
    public required Label musicOnText { get; init; }
    public required Label sfxOnText { get; init; }
    public required Label hapticOnText { get; init; }

    private static bool IsMusicMuted => Platform.Sound.IsMuted(SoundTrack.Music);
    /// <summary>
    /// One muted track is enough to count as muted. If UI alone is muted, the next toggle therefore
    /// unmutes both.
    /// </summary>
    private static bool IsSfxMuted => Platform.Sound.IsMuted(SoundTrack.Sfx) || Platform.Sound.IsMuted(SoundTrack.UI);

    public void ToggleMusic()
    {
        Mute(SoundTrack.Music, !IsMusicMuted);
        // Read after the flip, so this sends the new muted state: turning the music off reports
        // True.
        Report("MusicToggled", IsMusicMuted);
        CheckSound();
    }

    public void ToggleSfx()
    {
        MuteSfx(!IsSfxMuted);
        Report("SfxToggled", IsSfxMuted);
        CheckSound();
    }

    public void ToggleHaptic()
    {
        Platform.Haptics.Enabled = !Platform.Haptics.Enabled;
        // The value sent is whether haptics are on: turning them off reports False.
        Report("HapticToggled", Platform.Haptics.Enabled);
        CheckHaptic();
    }

    public void CheckSound()
    {
        // Writes the state back to itself, which changes no flag but sets the volume to match it.
        Mute(SoundTrack.Music, IsMusicMuted);
        if (IsMusicMuted)
            Platform.Sound.Pause(SoundTrack.Master);
        else
            Platform.Sound.Resume(SoundTrack.Master);
        ShowState(!IsMusicMuted, musicActiveIcon, musicInactiveIcon, musicOnText, musicOffText);

        // Brings the two tracks together: if just one was muted, both are muted from here on.
        MuteSfx(IsSfxMuted);
        ShowState(!IsSfxMuted, sfxActiveIcon, sfxInactiveIcon, sfxOnText, sfxOffText);
        Platform.Sound.SaveSettings();
    }

    public void CheckHaptic() =>
        ShowState(Platform.Haptics.Enabled, hapticActiveIcon, hapticInactiveIcon, hapticOnText, hapticOffText);

    /// <summary>
    /// Flag and volume change together. The volume is either 0 or 1, so a level in between would be
    /// lost here.
    /// </summary>
    private static void Mute(SoundTrack track, bool muted)
    {
        Platform.Sound.SetMuted(track, muted);
        Platform.Sound.SetVolume(track, muted ? 0 : 1);
    }

    private static void MuteSfx(bool muted)
    {
        Mute(SoundTrack.Sfx, muted);
        Mute(SoundTrack.UI, muted);
    }

    private static void Report(string action, bool value)
    {
        HapticConfig.Required.ButtonHaptic();
        Platform.Analytics.Send(new OptionChanged(action, value.ToString()));
    }

    /// <summary>
    /// When on, the "on" label is green and the "off" label blue; when off, the "on" label is blue
    /// and the "off" label red. Blue thus marks the choice that is not in force.
    /// </summary>
    private void ShowState(bool isOn, Image activeIcon, Image inactiveIcon, Label onText, Label offText)
    {
        activeIcon.Entity.SetActive(isOn);
        inactiveIcon.Entity.SetActive(!isOn);
        onText.Style = isOn ? greenMaterial : blueMaterial;
        offText.Style = isOn ? blueMaterial : redMaterial;
    }
}
