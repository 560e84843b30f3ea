/*
 * Holds the game's sound clips, each beside an integer ID, and plays them through Platform.Sound.
 * Callers take a clip and its ID from the shared instance and pass both to PlayById, which plays
 * them on the effects track at CueVolume. The theme needs no caller: OnStart plays it on the music
 * track, looped and persistent, at a volume of its own.
 */
namespace _Core.General.Helpers;

/// <summary>Names every sound of the game, and keeps the theme playing for the whole run.</summary>
public sealed class SoundConfig : Singleton<SoundConfig>
{
    /// <summary>The volume of jingles and interface sounds.</summary>
    public const float CueVolume = 0.15f;

    /// <summary>
    /// Less than a quarter of CueVolume, so that cues stand out over the theme.
    /// </summary>
    private const float ThemeVolume = 0.035f;

    /// <summary>
    /// The default IDs run from 1 to 15 without a repeat, so a new clip with an ID of its own goes
    /// on at 16.
    /// </summary>
    public required SoundClip PopupSound { get; init; }
    public int PopupSoundID { get; init; } = 1;
    public required SoundClip ButtonSound { get; init; }
    public int ButtonSoundID { get; init; } = 2;
    public required SoundClip ItemCollectSound { get; init; }
    public int ItemCollectSoundID { get; init; } = 3;
    public required SoundClip UpgradeButtonSound { get; init; }
    public int UpgradeButtonSoundID { get; init; } = 4;
    public required SoundClip GameTheme { get; init; }
    public int GameThemeID { get; init; } = 5;
    public required SoundClip StartGameSound { get; init; }
    public int StartGameSoundID { get; init; } = 6;
    public required SoundClip WinSound { get; init; }
    public int WinSoundID { get; init; } = 7;
    public required SoundClip LoseSound { get; init; }
    public int LoseSoundID { get; init; } = 8;
    public required SoundClip UpgradeBuildingSound { get; init; }
    public int UpgradeBuildingSoundID { get; init; } = 9;
    public required SoundClip LaserTower { get; init; }
    public int LaserTowerID { get; init; } = 10;
    public required SoundClip Melee { get; init; }
    public int MeleeID { get; init; } = 11;
    public required SoundClip GunShoot { get; init; }
    public int GunShootID { get; init; } = 12;
    public required SoundClip Fire { get; init; }
    public int FireID { get; init; } = 13;
    public required SoundClip MissileLaunch { get; init; }
    public int MissileLaunchID { get; init; } = 14;
    public required SoundClip Explosion { get; init; }
    public int ExplosionID { get; init; } = 15;

    /// <summary>How far a cue heard often may stray from true pitch, so that it does not drone.</summary>
    public const float PitchSpread = 0.05f;

    protected override bool DontDestroy => true;

    /// <summary>
    /// Nothing here ties a clip to its ID, so the caller has to pass the two that belong together,
    /// such as WinSound with WinSoundID.
    /// </summary>
    public void PlayById(SoundClip sound, int soundId) =>
        Platform.Sound.Play(sound, SoundTrack.Sfx, CueVolume, soundId);

    protected override void OnStart() =>
        Platform.Sound.Play(GameTheme, SoundTrack.Music, ThemeVolume, GameThemeID, loop: true, persistent: true);
}
