/*
 * Turns a frame's quads into one textured mesh and draws it inside the letterbox. Draw looks up
 * each quad's picture in the atlas, and has the atlas bake what is missing before the mesh is
 * built anew; Submit then sets the device's state and draws. The atlas is kept while the
 * letterbox's scale stays the same, and the vertex buffers until a mesh outgrows them. SavePng
 * takes the same path into a render target.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gravewatch.Desktop.Rendering;

/// <summary>Draws the engine's quads between side bars, in one draw call.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private static readonly Xna.Color Bars = new(0x14, 0x13, 0x22);

    private readonly SpriteEffect _effect = new(device);
    private readonly QuadMesh _mesh = new();
    private QuadBuffers? _buffers;
    private Atlas? _atlas;

    /// <summary>The texture that the last frame was drawn from.</summary>
    public Texture2D? Texture => _atlas?.Texture;

    /// <summary>The texels of <see cref="Texture"/> that a quad of the last frame shows.</summary>
    public Xna.Rectangle SourceOf(in Quad quad)
    {
        // Needs an earlier Draw, which creates the atlas. The atlas is square, so its width turns
        // shares into texels on both axes.
        Rect slot = _atlas!.Find(quad);
        Rect texels = quad.Source.Transformed(
            (Matrix3x2.CreateScale(slot.Size) with { Translation = slot.Min }) * _atlas.Texture.Width);
        return new Xna.Rectangle((int)texels.X, (int)texels.Y, (int)texels.Width, (int)texels.Height);
    }

    /// <summary>Fills the current render target, which has the size of the letterbox's window.</summary>
    public void Draw(ReadOnlySpan<Quad> quads, Letterbox letterbox)
    {
        // Pictures are baked for one scale, so another scale needs a new atlas. Without an atlas
        // the left side is null, which also differs.
        if (_atlas?.PixelsPerUnit != letterbox.Scale)
        {
            _atlas?.Dispose();
            _atlas = new Atlas(device, letterbox.Scale);
        }

        // Complete may clear the atlas and move pictures already found, so the whole mesh is
        // rebuilt after it.
        while (!TryBuildMesh(quads, _atlas))
            _atlas.Complete(quads);

        device.Clear(Bars);
        if (_mesh.Count > 0)
            Submit(letterbox, _atlas.Texture);
    }

    /// <summary>Draws a frame as a window of the letterbox's size would show it, into a file.</summary>
    public void SavePng(ReadOnlySpan<Quad> quads, Letterbox letterbox, string path)
    {
        (int width, int height) = letterbox.WindowSize;
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        Draw(quads, letterbox);
        // The target is released before its pixels are read back.
        device.SetRenderTarget(null);

        byte[] pixels = new byte[4 * width * height];
        target.GetData(pixels);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _effect.Dispose();
        _buffers?.Dispose();
        _atlas?.Dispose();
    }

    private bool TryBuildMesh(ReadOnlySpan<Quad> quads, Atlas atlas)
    {
        _mesh.Clear();
        foreach (ref readonly Quad quad in quads)
        {
            Rect slot = atlas.Find(quad);
            // A width of 0 marks a picture not yet baked. The mesh is left half built, and the
            // next try clears it.
            if (slot.Width == 0)
                return false;
            _mesh.Add(quad, slot);
        }

        return true;
    }

    private void Submit(Letterbox letterbox, Texture2D texture)
    {
        if (_buffers is null || _buffers.Capacity < _mesh.Count)
        {
            _buffers?.Dispose();
            // Sized by the mesh's whole array, not its count, so a slightly larger frame needs no
            // new buffers.
            _buffers = new QuadBuffers(device, _mesh.Vertices.Length);
        }

        (Int2 corner, Int2 size, Int2 screen) = (letterbox.Corner, letterbox.Size, letterbox.ScreenSize);
        int targetHeight = device.RenderTargetCount > 0
            ? letterbox.WindowSize.Y
            : device.PresentationParameters.BackBufferHeight;
        // Set before the effect is applied, because the effect takes its projection from the
        // viewport.
        device.Viewport = new Viewport(corner.X, letterbox.ViewportTop(targetHeight), size.X, size.Y);
        // This blend expects premultiplied colour, which both the mesh and the atlas hold.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // The effect counts pixels downwards from the top left.
        _effect.TransformMatrix = Matrix4x4.CreateScale((float)size.X / screen.X, (float)-size.Y / screen.Y, 1)
            * Matrix4x4.CreateTranslation(0, size.Y, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        _buffers.Draw(_mesh);
    }
}
