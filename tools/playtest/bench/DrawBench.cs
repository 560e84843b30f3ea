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

    // The two take turns at blocks of frames, the first of a pair changing each time, so that a load that comes and
    // goes on the machine, and the caches' state after the other's work, fall on both alike.
    private const int Pairs = 16;
    private const int FramesInBlock = 40;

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

        long mostCalls = 0, mostQuads = 0;
        BatchSprite[] sprites = [];
        void DrawOurs(Timings times)
        {
            long callsBefore = device.Metrics.DrawCount;
            times.Time(() =>
            {
                window.Renderer.Draw(game.Runtime.Draw(), window.Letterbox);
                WaitForPixels(device);
            });
            mostCalls = long.Max(mostCalls, device.Metrics.DrawCount - callsBefore);
        }

        void DrawBare(Timings times)
        {
            // The same room every frame, so that the collector has nothing to do while the batch is timed.
            ReadOnlySpan<Quad> quads = game.Runtime.Draw();
            if (sprites.Length < quads.Length)
                sprites = new BatchSprite[2 * quads.Length];
            for (int i = 0; i < quads.Length; i++)
                sprites[i] = ToSprite(quads[i], window);
            int count = quads.Length;
            mostQuads = long.Max(mostQuads, count);
            times.Time(() =>
            {
                DrawSprites(batch, window.Renderer.Texture!, sprites.AsSpan(0, count));
                WaitForPixels(device);
            });
        }

        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            game.Step();
            DrawOurs(new Timings());
            DrawBare(new Timings());
        }

        Timings ours = new(), bare = new();
        List<double> ratios = [];
        for (int pair = 0; pair < Pairs; pair++)
        {
            Timings oursInBlock = new(), bareInBlock = new();
            for (int turn = 0; turn < 2; turn++)
            {
                bool isOurs = turn == pair % 2;
                for (int frame = 0; frame < FramesInBlock; frame++)
                {
                    game.Step();
                    if (isOurs)
                        DrawOurs(oursInBlock);
                    else
                        DrawBare(bareInBlock);
                }
            }

            ours.Add(oursInBlock);
            bare.Add(bareInBlock);
            ratios.Add(oursInBlock.Median / bareInBlock.Median);
        }

        ratios.Sort();
        yield return new Figure("drawing 1,000 units / bare sprite batch", Timings.MedianOf(ratios), 1.3,
            $"{ours.Median:0.###} against {bare.Median:0.###} ms; half the blocks between "
            + $"{ratios[Pairs / 4]:0.##} and {ratios[Pairs - 1 - Pairs / 4]:0.##}");
        yield return new Figure("draw calls", mostCalls, 10, $"for up to {mostQuads:N0} quads");
    }

    private static void DrawSprites(SpriteBatch batch, Texture2D atlas, ReadOnlySpan<BatchSprite> sprites)
    {
        batch.GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (ref readonly BatchSprite sprite in sprites)
        {
            batch.Draw(atlas, sprite.Corner, sprite.Source, sprite.Color, sprite.Angle, Xna.Vector2.Zero, sprite.Scale,
                SpriteEffects.None, layerDepth: 0);
        }

        batch.End();
    }

    private static BatchSprite ToSprite(in Quad quad, HostWindow window)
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
