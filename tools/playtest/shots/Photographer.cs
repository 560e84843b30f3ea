using Gravewatch.Desktop;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Playtest;

/// <summary>Saves what this thread's game shows, through the real renderer, and proofreads it.</summary>
internal sealed class Photographer : IDisposable
{
    private static readonly Int2[] Sizes = [new(540, 960), new(1080, 1920)];

    private readonly string _folder;
    private readonly HostWindow _window = new(Sizes[0]);

    // A renderer keeps its art for one size, and would paint it all again for every other picture.
    private readonly Dictionary<Int2, Renderer> _renderers;
    private readonly List<string> _awaited = [];
    private readonly List<string> _faults = [];

    public Photographer(string folder)
    {
        _folder = folder;
        _renderers = Sizes.ToDictionary(size => size, _ => new Renderer(_window.GraphicsDevice));
    }

    public int Pictures { get; private set; }
    public int Labels { get; private set; }
    public IEnumerable<string> Misses => _faults.Concat(_awaited.Select(name => $"{name}: the moment never came"));

    /// <summary>Saves the screen at half and at full size.</summary>
    public void Take(string name)
    {
        foreach ((Int2 size, Renderer renderer) in _renderers)
            Save(renderer, size, Path.Combine(_folder, $"{size.X}x{size.Y}", name + ".png"));
        Proofread(name);
    }

    /// <summary>Lies in wait while someone else plays, until a moment has lasted some frames.</summary>
    public void TakeWhen(TestGame game, string name, Func<bool> moment, int frames = 20)
    {
        _awaited.Add(name);
        int lasted = 0;
        game.Stepped += Watch;

        void Watch()
        {
            lasted = moment() ? lasted + 1 : 0;
            if (lasted < frames)
                return;
            game.Stepped -= Watch;
            _awaited.Remove(name);
            Take(name);
        }
    }

    /// <summary>Saves a screen of any size once, with a pixel to each screen unit.</summary>
    public void TakeSheet(string name)
    {
        Save(_window.Renderer, Screen.Current.Size, Path.Combine(_folder, name + ".png"));
        Proofread(name);
    }

    public void Dispose()
    {
        foreach (Renderer renderer in _renderers.Values)
            renderer.Dispose();
        _window.Dispose();
    }

    private static void Save(Renderer renderer, Int2 size, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        renderer.SavePng(Runtime.Current.Draw(), new Letterbox(Screen.Current.Size, size), path);
    }

    // Text is laid out in screen units, so one reading holds for every size of window.
    private void Proofread(string name)
    {
        List<Lettering> texts = Lettering.OnScreen();
        Pictures++;
        Labels += texts.Count;
        _faults.AddRange(Lettering.FaultsOf(texts).Select(fault => $"{name}: {fault}"));
    }
}
