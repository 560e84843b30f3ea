/*
 * Loads small SVG files from a temporary content folder and checks the sprites they become, by
 * their properties, by painted pixels or by the problem reported. Svg and Variant build the text
 * of a 40 by 20 picture, a test writes it below art, and Load reads the folder with an empty
 * schema. Svg is also used by the data tests, so a change to its size or form reaches beyond this
 * class.
 */
using SkiaSharp;

namespace Gravewatch.Engine.Tests;

public sealed class ArtTests : IDisposable
{
    private const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff";

    private readonly TemporaryFolder _content = new();

    public static string Svg(string body, string attributes = "") => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 40 20" {attributes}>{body}</svg>
        """;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_sprite_and_its_variants_have_the_files_size_pivot_and_borders()
    {
        // The pivot is written in picture units and read back as a share of the size: 10 of 40 is
        // 0.25, and 15 of 20 counted from the top is 0.25 from the bottom.
        _content.Write(
            "art/ui/box.svg", Svg(Variant("cold", $"{Red}:{Blue}"), "data-pivot='10 15' data-slice='1 2 3 4'"));

        IReadOnlyCollection<Sprite> sprites = Load().Sprites;

        Assert.Equal(["ui/box", "ui/box:cold"], sprites.Select(sprite => sprite.Name));
        Assert.All(sprites, sprite => Assert.Equal(
            (new Vector2(40, 20), new Vector2(0.25f), new Insets(1, 2, 3, 4)),
            (sprite.Size, sprite.Pivot, sprite.Border)));
    }

    [Theory]
    [InlineData("host", Red, Blue)]
    [InlineData("host:swapped", Blue, Red)]
    [InlineData("host:green", Green, Blue)]
    public void An_included_picture_keeps_its_own_ids_and_styles_but_follows_its_hosts_swaps(
        string name, string left, string right)
    {
        // Both pictures use the id "ff0000", which is also the text of a colour. A clash of ids
        // would draw the wrong rectangle, and a swap that replaced bare text would break the
        // reference.
        _content.Write("art/part.svg", Svg($"""
            {Variant("cold", $"{Green}:{Blue}")}
            <defs><rect id="ff0000" width="40" height="20" fill="{Green}"/></defs><use href="#ff0000"/>
            """));
        // The included part is green, its cold variant makes it blue, and the host's swap comes
        // after that: "swapped" turns the blue to red, while "green" leaves it. Red and blue trade
        // places in one pass, since doing one after the other would leave both the same.
        _content.Write("art/host.svg", Svg($"""
            {Variant("swapped", $"{Red}:{Blue} {Blue}:{Red}")}{Variant("green", $"{Red}:{Green}")}
            <defs><rect id="ff0000" width="20" height="20" fill="{Red}"/></defs><use href="#ff0000"/>
            <g stroke="#ffffff" stroke-width="40"><image href="art:part:cold" x="20" y="5" width="20" height="10"/></g>
            """));
        using var bitmap = new SKBitmap(40, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        Load().Sprite(name).Paint(canvas);

        Assert.Equal((SKColor.Parse(left), SKColor.Parse(right)), (bitmap.GetPixel(10, 10), bitmap.GetPixel(30, 10)));
        // This point lies above the included picture, which covers y 5 to 15. If the group's wide
        // white stroke were inherited by the picture, it would be painted here.
        Assert.Equal(0, bitmap.GetPixel(30, 2).Alpha);
    }

    [Theory]
    [InlineData("<g>", "", "malformed SVG")]
    [InlineData("", "data-pivot='1'", "data-pivot")]
    [InlineData("", "data-slice='30 0 30 0'", "data-slice")]
    [InlineData("<variant name='x' swap='#FF0000:#000000'/>", "", "variant x")]
    [InlineData("<image href='art:nothing'/>", "", "image: there is no picture \"nothing\"")]
    [InlineData("<image href='art:bad'/>", "", "image: the picture includes itself")]
    [InlineData("<image href='photo.png'/>", "", "image: expected")]
    public void A_bad_picture_is_reported(string body, string attributes, string expected)
    {
        _content.Write("art/bad.svg", Svg(body, attributes));
        // A second picture includes the bad one, so the single problem expected below also shows
        // that the fault is not reported again for those that include it.
        _content.Write("art/good.svg", Svg("<image href='art:bad'/>"));

        ContentProblem problem = Assert.Single(Assert.Throws<ContentException>(Load).Problems);

        Assert.StartsWith($"art/bad.svg: {expected}", problem.ToString());
    }

    private static string Variant(string name, string swap) =>
        $"""<metadata><variant name="{name}" swap="{swap}"/></metadata>""";

    private ContentLibrary Load() => ContentLibrary.Load(_content.Path, new ContentSchema());
}
