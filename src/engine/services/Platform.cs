/*
 * Looks up the current run on each call and keeps nothing itself, so a service that a caller holds
 * on to still belongs to the run it was taken from. The network and the data folder's path come
 * straight from that run's options, the rest from its PlatformServices.
 */
namespace Gravewatch.Engine;

/// <summary>The current run's platform services.</summary>
public static class Platform
{
    public static PreferenceStore Preferences => Services.Storage.Preferences;
    public static SaveStore Save => Services.Storage.Save;

    /// <summary>The path of the folder that holds the player's files.</summary>
    public static string DataFolder =>
        Runtime.Current.Options.DataFolder?.Path ?? throw new InvalidOperationException("This run keeps no files.");

    public static Notices Notices => Services.Notices;
    public static SoundManager Sound => Services.Sound;
    public static Haptics Haptics => Services.Haptics;
    public static Analytics Analytics => Services.Analytics;
    public static RewardedVideos Videos => Services.Videos;
    public static PrivacyMenu Privacy => Services.Privacy;
    public static INetwork Network => Runtime.Current.Options.Network;
    public static Keyboard Keyboard => Services.Keyboard;
    public static DebugPanel DebugPanel => Services.DebugPanel;

    private static PlatformServices Services => Runtime.Current.Services;
}
