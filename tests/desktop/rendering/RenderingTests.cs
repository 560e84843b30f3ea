/*
 * Checks the geometry and the pixels behind drawing: clipping of turned quads, the gutter around
 * painted sprites, the choice of texture size, and the packing of boxes. The tests share nothing,
 * and they compare with results worked out from geometry or with limits that hold over many
 * inputs.
 */
using Gravewatch.Desktop.Rendering;
using SkiaSharp;

namespace Gravewatch.Desktop.Tests;

public sealed class RenderingTests
{
    [Fact]
    public void A_turned_quad_is_cut_to_its_clip_without_sliding_its_picture()
    {
        var mesh = new QuadMesh();
        var diamond = new Quad
        {
            BottomLeft = new Vector2(0, -3),
            BottomRight = new Vector2(3, 0),
            TopRight = new Vector2(0, 3),
            TopLeft = new Vector2(-3, 0),
            Source = Rect.Unit,
            Clip = new Rect(-2, -2, 4, 4),
        };

        mesh.Add(diamond, slot: Rect.Unit);

        Vertex[] corners = mesh.Vertices[..mesh.Count];
        // The diamond's area is 18, and the clip cuts off four tips of area 1, which leaves 14.
        // Half the cross product of its diagonals gives a quad's area.
        Assert.Equal(14, corners.Chunk(4).Sum(quad =>
            Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position) / 2), 0.001f);
        // From the quad's left edge to its right, x + y runs from -3 to 3. At the cut corner (2,
        // -1) the texture must therefore be at 4 / 6.
        Assert.All(corners, corner =>
            Assert.Equal((corner.Position.X + corner.Position.Y + 3) / 6, corner.Texel.X, 0.001f));
    }

    [Theory]
    [InlineData(false, 0x80ff0000)]
    [InlineData(true, 0x80ffffff)]
    public void A_picture_that_fills_its_box_also_fills_its_gutter(bool asSilhouette, uint colour)
    {
        var tile = new Sprite("tile", new Vector2(10), () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
              <rect width="10" height="10" fill="#ff0000" fill-opacity="0.502"/>
            </svg>
            """);

        using SKBitmap pixels = Rasteriser.PaintWithGutter(tile, new Int2(7, 13), asSilhouette);

        Assert.Equal(new SKColor(colour), Assert.Single(pixels.Pixels.Distinct()));
    }

    [Fact]
    public void At_any_scale_a_picture_has_a_texel_for_each_pixel_but_not_so_many_that_it_shimmers()
    {
        Picture letter = Typeface.GlyphOf('W').Fill;
        for (float magnification = 0.1f; magnification < 5; magnification *= 1.03f)
        {
            Int2 texels = Detail.SizeOf(letter, Detail.LevelFor(magnification), pixelsPerUnit: 0.7f);
            Assert.InRange(texels.X / (letter.Size.X * magnification * 0.7f), 1, 2.5f);
        }
    }

    [Fact]
    public void Packed_boxes_fill_most_of_the_square_and_never_overlap()
    {
        var packer = new ShelfPacker(1000);
        var random = new Random(1);
        List<Rect> placed = [];
        // Place returns null once a box finds no room, which ends the loop. The fixed seed packs
        // the same boxes in every run.
        for (Int2 size = new(50, 50); packer.Place(size) is { } at; size = new(random.Next(5, 90), random.Next(5, 90)))
        {
            var box = new Rect(at.X, at.Y, size.X, size.Y);
            Assert.Equal(box, box.Intersect(new Rect(0, 0, 1000, 1000)));
            Assert.DoesNotContain(placed, other => !other.Intersect(box).IsEmpty);
            placed.Add(box);
        }

        // As no boxes overlap, their areas add up to the area covered, at least 60 percent of the
        // square.
        Assert.InRange(placed.Sum(box => box.Width * box.Height), 600_000, 1_000_000);
    }
}
