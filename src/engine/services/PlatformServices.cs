/*
 * Builds one run's services and joins them: sound, haptics and analytics work on one Storage, and
 * the debug panel listens to the same Keyboard that Platform hands out.
 */
namespace Gravewatch.Engine;

/// <summary>The state behind <see cref="Platform"/>.</summary>
internal sealed class PlatformServices
{
    public PlatformServices(RuntimeOptions options, SceneLoader scenes)
    {
        // Comes first, since the services below take its settings or paths. Notices already
        // exists, because property initializers run before the constructor's body.
        Storage = new Storage(options.DataFolder, options.SaveSchema, Notices);
        Sound = new SoundManager(Storage.Settings);
        Haptics = new Haptics(Storage.Settings);
        Analytics = new Analytics(Storage);
        Privacy = new PrivacyMenu(Analytics, Storage.AnalyticsPath);
        DebugPanel = new DebugPanel(Keyboard);

        // The reward belongs to the scene that asked for the video.
        scenes.Loaded += _ => Videos.Close();
    }

    public Notices Notices { get; } = new();
    public RewardedVideos Videos { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public Storage Storage { get; }
    public SoundManager Sound { get; }
    public Haptics Haptics { get; }
    public Analytics Analytics { get; }
    public PrivacyMenu Privacy { get; }
    public DebugPanel DebugPanel { get; }
}
