using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop;

/// <summary>Work for spare cores that would otherwise hold up the first frame, or a frame in the middle of play.</summary>
internal static class WarmUp
{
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

    public static void Content(ContentLibrary content)
    {
        _ = SoundClip.PrepareInBackground(content.Sounds);
        _ = Task.Run(() =>
        {
            foreach (Sprite sprite in content.Sprites)
                Touch(sprite);
        });
    }

    private static void Touch(Picture picture) => Rasteriser.Paint(picture, new Int2(1, 1)).Dispose();
}
