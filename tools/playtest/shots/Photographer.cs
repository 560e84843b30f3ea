using Gravewatch.Desktop;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Playtest;

/// <summary>Saves what this thread's game shows, through the real renderer, at half and at full size.</summary>
public sealed class Photographer(string folder) : IDisposable
{
    private static readonly Int2[] Sizes = [new(540, 960), new(1080, 1920)];

    private readonly HostWindow _window = new(Sizes[0]);

    public void Take(string name)
    {
        foreach (Int2 size in Sizes)
        {
            string subfolder = Directory.CreateDirectory(Path.Combine(folder, $"{size.X}x{size.Y}")).FullName;
            _window.Renderer.SavePng(
                Runtime.Current.Draw(), new Letterbox(Screen.Current.Size, size), Path.Combine(subfolder, name + ".png"));
        }
    }

    public void Dispose() => _window.Dispose();
}
