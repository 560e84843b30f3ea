using Gravewatch.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gravewatch.Playtest;

/// <summary>
/// Times all of drawing a crowded battle, from the walk through the scene to the finished pixels, against a sprite
/// batch that is handed the same quads ready-made.
/// </summary>
internal static class DrawBench
{
    private const int Units = 1000;
    private const int WarmUpFrames = 120;
    private const int Frames = 400;

    private static readonly Int2 Size = new(540, 960);
    private static readonly Xna.Color[] OnePixel = new Xna.Color[1];

    public static IEnumerable<Figure> Measure()
    {
        using var window = new HostWindow(Size);
        GraphicsDevice device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, Size.X, Size.Y);
        device.SetRenderTarget(target);
        using var batch = new SpriteBatch(device);
        using TestGame game = LateGame.InBattle();
        Crowd.Gather(game, Units);

        Timings ours = new(), bare = new();
        long mostCalls = 0, mostQuads = 0;
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            if (frame == 0)
                (ours, bare) = (new Timings(), new Timings());
            game.Step();

            long callsBefore = device.Metrics.DrawCount;
            ours.Time(() =>
            {
                window.Renderer.Draw(game.Runtime.Draw(), window.Letterbox);
                WaitForPixels(device);
            });
            mostCalls = long.Max(mostCalls, device.Metrics.DrawCount - callsBefore);

            BatchSprite[] sprites = [.. game.Runtime.Draw().ToArray().Select(quad => ToSprite(quad, window))];
            mostQuads = long.Max(mostQuads, sprites.Length);
            bare.Time(() =>
            {
                DrawBare(batch, window.Renderer.Texture!, sprites);
                WaitForPixels(device);
            });
        }

        yield return Figure.Ratio("drawing 1,000 units / bare sprite batch", ours.Median, bare.Median, "ms", 1.3);
        yield return new Figure("draw calls", mostCalls, 10, $"for up to {mostQuads:N0} quads");
    }

    private static void DrawBare(SpriteBatch batch, Texture2D atlas, BatchSprite[] sprites)
    {
        batch.GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (ref readonly BatchSprite sprite in sprites.AsSpan())
        {
            batch.Draw(atlas, sprite.Corner, sprite.Source, sprite.Color, sprite.Angle, Xna.Vector2.Zero, sprite.Scale,
                SpriteEffects.None, layerDepth: 0);
        }

        batch.End();
    }

    private static BatchSprite ToSprite(Quad quad, HostWindow window)
    {
        // A sprite batch counts pixels downwards from the top left.
        Vector2 toPixels = new Vector2(1, -1) * window.Letterbox.Scale;
        Vector2 corner = (quad.TopLeft - new Vector2(0, Screen.Current.Height)) * toPixels;
        Vector2 across = (quad.TopRight - quad.TopLeft) * toPixels, down = (quad.BottomLeft - quad.TopLeft) * toPixels;
        Xna.Rectangle source = window.Renderer.SourceOf(quad);
        (source.Width, source.Height) = (int.Max(source.Width, 1), int.Max(source.Height, 1));
        float height = Vector2.Dot(down, across.Normalized().Perpendicular());
        return new BatchSprite(corner, source, new Xna.Color(quad.Color.R, quad.Color.G, quad.Color.B) * quad.Color.A,
            MathF.Atan2(across.Y, across.X), new Vector2(across.Length() / source.Width, height / source.Height));
    }

    // The driver only queues the work until someone asks for its result.
    private static void WaitForPixels(GraphicsDevice device) =>
        device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), OnePixel, 0, 1);

    private readonly record struct BatchSprite(
        Xna.Vector2 Corner, Xna.Rectangle Source, Xna.Color Color, float Angle, Xna.Vector2 Scale);
}
