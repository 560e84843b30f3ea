/*
 * Draws all sprites of the game's content into one big grid and photographs it. Take sizes the
 * screen to fit the grid, builds a cell with picture and caption for each sprite, then spawns the
 * sheet and steps once before the shot.
 */
namespace Gravewatch.Playtest;

/// <summary>Lays out every picture and every variant of one, each over its name.</summary>
internal static class ArtSheet
{
    private const int Columns = 22;
    private const int Picture = 150;
    private const int Caption = 44;

    private static readonly Int2 Cell = new(180, Picture + Caption + 12);

    public static void Take(Photographer camera)
    {
        Sprite[] sprites = [.. TestGame.Content.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
        using var host = new TestHost();
        // The number of rows is rounded up: 45 sprites in 22 columns need 3.
        Screen.Current.Size = new Int2(Columns * Cell.X, (sprites.Length + Columns - 1) / Columns * Cell.Y);
        Entity sheet = Canvas.OverScreen("Sheet").Entity;
        sheet.Add(new Image { Color = Color.Hex("#77809f") });
        foreach ((int place, Sprite sprite) in sprites.Index())
        {
            // Adding a half puts the anchor at the cell's centre, and y runs downwards as
            // negative. Place 23 is column 1, row 1, so its centre is at 270, -309.
            Entity cell = sheet.AddUiChild(sprite.Name).Sized(Cell.X, Cell.Y)
                .At(Anchor.TopLeft, (place % Columns + 0.5f) * Cell.X, -(place / Columns + 0.5f) * Cell.Y);
            cell.AddIcon(null, Picture).At(Anchor.Centre, 0, Caption / 2).Sprite = sprite;
            // The space after each slash gives a long name a place to wrap.
            cell.AddUiChild("Name").At(Anchor.Bottom, 0, Caption / 2 + 4).Sized(Cell.X - 4, Caption)
                .Add(new Label(sprite.Name.Replace("/", "/ "), fontSize: 17) { MinFontSize = 10, Wraps = true });
        }

        sheet.Spawn();
        host.Step();
        camera.TakeSheet("art");
    }
}
