/*
 * Joins the dialogs to their services: each Modal gets a builder, a test for being open and a way
 * to close, and ModalStack drives them.
 */
namespace _Core.Authoring;

/// <summary>The canvas on which the platform's services show themselves. It outlives the scenes.</summary>
internal static class ServiceViews
{
    public static void Spawn()
    {
        Entity canvas = Canvas.OverScreen("Services", order: Depths.Services).Entity;
        canvas.IsPersistent = true;

        RewardedVideos videos = Platform.Videos;
        PrivacyMenu privacy = Platform.Privacy;
        DebugPanel debugPanel = Platform.DebugPanel;
        debugPanel.Register(new DebugOptions());
        debugPanel.Register(new WaveExport(canvas.Add(WaveExport.OfEveryLevel())));

        // The order is back to front: ModalStack gives Escape to the last one open, and the
        // holders join the canvas in this same order.
        canvas.Add(new ModalStack(
            new Modal(canvas, PrivacyDialog.Add, () => privacy.IsOpen, privacy.Close),
            new Modal(canvas, ClipDialog.Add, () => videos.IsPlaying, videos.Close),
            new Modal(canvas, DeveloperDialog.Add, () => debugPanel.IsOpen, () => debugPanel.IsOpen = false)));
        NoticeBanner.Add(canvas.AddSafeArea());
        canvas.Spawn();
    }
}
