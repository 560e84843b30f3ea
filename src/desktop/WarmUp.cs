using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop;

/// <summary>Work for spare cores that would otherwise hold up the first frame, or a frame in the middle of play.</summary>
internal static class WarmUp
{
    private const int RehearsedFrames = 4;

    private const string Doodle = """
        <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
          <linearGradient id="fade"><stop offset="0" stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="rotate(9)" opacity=".5"><path d="M1 1q4 0 7 7z" fill="url(#fade)" stroke="#000"/></g>
        </svg>
        """;

    /// <summary>The first drawing and the first letter take a hundred times as long as those that follow.</summary>
    public static void Painters()
    {
        _ = Task.Run(() => Touch(new Sprite(nameof(Doodle), new Vector2(9), () => Doodle)));
        _ = Task.Run(() => Touch(Typeface.GlyphOf('A').Fill));
    }

    /// <summary>Readies what the first screen needs, then the sounds and all other pictures.</summary>
    /// <param name="options">For a rehearsal, so without the player's files.</param>
    public static void Game(ContentLibrary content, RuntimeOptions options, Action boot)
    {
        Parallel.ForEach(Rehearse(options, boot), Touch);
        _ = SoundClip.PrepareInBackground(content.Sounds);
        foreach (Sprite sprite in content.Sprites)
            Touch(sprite);
    }

    /// <summary>Plays the first frames unseen, so that their code is compiled by the time the window is open.</summary>
    private static Picture[] Rehearse(RuntimeOptions options, Action boot)
    {
        using var rehearsal = new Runtime(options);
        boot();
        for (int i = 0; i < RehearsedFrames; i++)
            rehearsal.Step(FramePacer.StepLength);
        return [.. rehearsal.Draw().ToArray().Select(quad => quad.Picture).Distinct()];
    }

    private static void Touch(Picture picture) => Rasteriser.Paint(picture, new Int2(1, 1)).Dispose();
}
