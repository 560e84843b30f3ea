using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gravewatch.Desktop.Rendering;

/// <summary>One texture into which pictures are rasterised when first shown, for one size of window.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>Room for about a dozen screens full of pictures.</summary>
    private const float SideInUnits = 5000;

    private const int LongestSide = 8192;
    private const int SlotsPerPicture = 2 * Detail.Levels;

    private readonly ShelfPacker _packer;
    private readonly List<Bake> _missing = [];
    private Rect[] _slots = [];
    private float _fineness = 1;

    public Atlas(GraphicsDevice device, float pixelsPerUnit)
    {
        int side = int.Clamp((int)(SideInUnits * pixelsPerUnit), 1024, LongestSide);
        Texture = new Texture2D(device, side, side);
        PixelsPerUnit = pixelsPerUnit;
        _packer = new ShelfPacker(side);
    }

    public Texture2D Texture { get; }
    public float PixelsPerUnit { get; }

    /// <summary>
    /// Where a quad's picture lies in the texture, from its bottom left corner, so with a negative height. It is
    /// empty until the picture has been baked.
    /// </summary>
    public Rect Find(in Quad quad) => SlotOf(quad) is var slot && slot < _slots.Length ? _slots[slot] : default;

    /// <summary>Bakes whatever these quads lack. When there is no room, all that they don't need gives way.</summary>
    public void Complete(ReadOnlySpan<Quad> quads)
    {
        if (_fineness < 1 || !TryPlaceMissing(quads))
        {
            // A frame that overflows even an empty atlas is drawn more coarsely, until the next bake.
            Clear();
            for (_fineness = 1; !TryPlaceMissing(quads); _fineness *= 0.8f)
                Clear();
        }

        Parallel.ForEach(_missing, static bake =>
            bake.Pixels = Rasteriser.PaintWithGutter(bake.Picture, bake.Size, bake.IsSilhouette));
        _missing.ForEach(Upload);
        _missing.Clear();
    }

    public void Dispose() => Texture.Dispose();

    private static int SlotOf(in Quad quad) => quad.Picture.Id * SlotsPerPicture
        + (quad.IsSilhouette ? Detail.Levels : 0) + Detail.LevelFor(quad.Magnification);

    private void Clear()
    {
        Array.Clear(_slots);
        _packer.Clear();
    }

    private void ListMissing(ReadOnlySpan<Quad> quads)
    {
        _missing.Clear();
        HashSet<int> listed = [];
        foreach (ref readonly Quad quad in quads)
        {
            if (Find(quad).Width == 0 && listed.Add(SlotOf(quad)))
                _missing.Add(new Bake(quad.Picture, SlotOf(quad), quad.IsSilhouette));
        }
    }

    private bool TryPlaceMissing(ReadOnlySpan<Quad> quads)
    {
        ListMissing(quads);
        foreach (Bake bake in _missing)
            bake.Size = Detail.SizeOf(bake.Picture, bake.Slot % Detail.Levels, PixelsPerUnit * _fineness);
        _missing.Sort(static (a, b) => b.Size.Y.CompareTo(a.Size.Y));
        foreach (Bake bake in _missing)
        {
            const int Margins = 2 * Rasteriser.Gutter;
            if (_packer.Place(new Int2(bake.Size.X + Margins, bake.Size.Y + Margins)) is not { } corner)
                return false;
            bake.Corner = corner;
        }

        return true;
    }

    private void Upload(Bake bake)
    {
        using SKBitmap bitmap = bake.Pixels!;
        byte[] bytes = ArrayPool<byte>.Shared.Rent(bitmap.ByteCount);
        bitmap.GetPixelSpan().CopyTo(bytes);
        var area = new Xna.Rectangle(bake.Corner.X, bake.Corner.Y, bitmap.Width, bitmap.Height);
        Texture.SetData(level: 0, area, bytes, startIndex: 0, bitmap.ByteCount);
        ArrayPool<byte>.Shared.Return(bytes);

        if (bake.Slot >= _slots.Length)
            Array.Resize(ref _slots, 2 * (bake.Slot + 1));
        var bottomLeft = new Vector2(area.Left + Rasteriser.Gutter, area.Bottom - Rasteriser.Gutter);
        var upwards = new Vector2(bake.Size.X, -bake.Size.Y);
        _slots[bake.Slot] = new Rect(bottomLeft / Texture.Width, upwards / Texture.Width);
    }

    private sealed record Bake(Picture Picture, int Slot, bool IsSilhouette)
    {
        public Int2 Size { get; set; }
        public Int2 Corner { get; set; }
        public SKBitmap? Pixels { get; set; }
    }
}
