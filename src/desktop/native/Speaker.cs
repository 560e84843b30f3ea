using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>The sound device. It asks for samples on a thread of its own, so a slow frame is never heard.</summary>
/// <remarks>
/// It looks for the device on a thread of its own too, and the window draws meanwhile: where a Windows machine has no
/// sound output, SDL asks the system for the default one again and again for eight seconds before it gives up.
/// </remarks>
internal sealed unsafe class Speaker : IDisposable
{
    private const ushort ShortSamples = 0x8010;
    private const ushort BufferFrames = 1024;

    private readonly Thread _search;

    /// <summary>Held while the device is set going or paused, which the search and the game may do at once.</summary>
    private readonly Lock _switch = new();
    private GCHandle<Mixer> _mixer;
    private uint _device;
    private bool _isResting;
    private volatile bool _hasSearched;

    public Speaker(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        _search = new Thread(Open) { IsBackground = true, Name = "Sound device search" };
        _search.Start();
    }

    /// <summary>Null while the device is looked for.</summary>
    public bool? HasDevice => _hasSearched ? _device != 0 : null;

    /// <summary>While the game rests, what it plays stands still where it is, and goes on from there.</summary>
    public bool IsResting
    {
        set
        {
            lock (_switch)
            {
                _isResting = value;
                if (_device != 0)
                    Sdl.SDL_PauseAudioDevice(_device, paused: value ? 1 : 0);
            }
        }
    }

    public void Dispose()
    {
        // SDL is shut down next, which must not happen under the search. Where the search drags on, the quit deadline
        // ends the game meanwhile, with its last frame saved.
        _search.Join();
        if (_device != 0)
            Sdl.SDL_CloseAudioDevice(_device);
        _mixer.Dispose();
    }

    private void Open()
    {
        var format = new Sdl.AudioFormat
        {
            SampleRate = Mixer.SampleRate,
            Encoding = ShortSamples,
            Channels = 1,
            BufferFrames = BufferFrames,
            Fill = &Fill,
            Context = GCHandle<Mixer>.ToIntPtr(_mixer),
        };
        AlsaComplaints.Silence();
        uint opened = Sdl.SDL_InitSubSystem(Sdl.AudioSubsystem) == 0
            ? Sdl.SDL_OpenAudioDevice(name: 0, capture: 0, format, got: 0, changes: 0) : 0;
        lock (_switch)
        {
            _device = opened;
            if (_device != 0)
                Sdl.SDL_PauseAudioDevice(_device, paused: _isResting ? 1 : 0);
        }

        _hasSearched = true;
    }

    [UnmanagedCallersOnly]
    private static void Fill(nint mixer, short* samples, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<short>(samples, bytes / sizeof(short)));
}
