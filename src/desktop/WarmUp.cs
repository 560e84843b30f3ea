using _Core.Authoring;
using _Core.General.Building;
using _Core.General.Helpers;
using _Core.General.Managers;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop;

/// <summary>Work for spare cores that would otherwise hold up the first frame, or one in the middle of play.</summary>
public static class WarmUp
{
    private const int RehearsedFrames = 4;

    private const string Doodle = """
        <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
          <linearGradient id="fade"><stop offset="0" stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="rotate(9)" opacity=".5"><path d="M1 1q4 0 7 7z" fill="url(#fade)" stroke="#000"/></g>
        </svg>
        """;

    public static void Begin(Task<ContentLibrary> loading)
    {
        // The first drawing and the first letter take a hundred times as long as those that follow.
        _ = Task.Run(() => Touch(new Sprite(nameof(Doodle), new Vector2(9), () => Doodle)));
        _ = Task.Run(() => Touch(Typeface.GlyphOf('A').Fill));
        _ = loading.ContinueWith(loaded => Prepare(loaded.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Reads every drawing, which takes time and leaves much garbage, so that no battle has to.</summary>
    public static void ReadArt(ContentLibrary content)
    {
        foreach (Sprite sprite in content.Sprites)
            Touch(sprite);
    }

    private static void Prepare(ContentLibrary content)
    {
        // Whether the player is new, and so begins with a battle, is not known yet.
        Parallel.ForEach([true, false], isNew => Parallel.ForEach(Rehearse(content, isNew), Touch));
        _ = SoundClip.PrepareInBackground(content.Sounds);
        ReadArt(content);
    }

    /// <summary>
    /// Opens the first screen unseen and without the player's files, so that its code is compiled by the time the
    /// window is open. Gives the pictures that it shows.
    /// </summary>
    private static Picture[] Rehearse(ContentLibrary content, bool isNewPlayer)
    {
        using var rehearsal = new Runtime(GameSetup.Options(content));
        if (!isNewPlayer)
        {
            TutorialManager.SkipTutorial();
            List<BuildingData> inventory = [new(content.All<BuildingConfig>().First(), 0)];
            Platform.Save.Save(SaveKeys.InventoryItems, inventory);
        }

        GameSetup.Boot(content);
        for (int i = 0; i < RehearsedFrames; i++)
            rehearsal.Step(FramePacer.StepLength);
        return [.. rehearsal.Draw().ToArray().Select(quad => quad.Picture).Distinct()];
    }

    private static void Touch(Picture picture) => Rasteriser.Paint(picture, new Int2(1, 1)).Dispose();
}
