using Microsoft.Xna.Framework;

using var window = new BlankWindow();
window.Run();

/// <summary>The yardstick for the game's launch: a window that shows nothing, and prints when it first did.</summary>
internal sealed class BlankWindow : Game
{
    private bool _hasShown;

    public BlankWindow() => _ = new GraphicsDeviceManager(this);

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_hasShown)
            Console.WriteLine(DateTime.UtcNow.ToString("O"));
        _hasShown = true;
    }
}
