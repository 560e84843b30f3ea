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

    private readonly Lock _gate = new();
    private GCHandle<Mixer> _mixer;
    private uint _device;
    private bool _hasSearched;
    private bool _isClosed;

    public Speaker(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        new Thread(Open) { IsBackground = true, Name = "Sound device search" }.Start();
    }

    /// <summary>Null while the device is looked for.</summary>
    public bool? HasDevice
    {
        get
        {
            lock (_gate)
                return _hasSearched ? _device != 0 : null;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;

            // Otherwise the search closes what it finds when it ends.
            if (_hasSearched)
                Close();
        }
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
        uint device = Sdl.SDL_InitSubSystem(Sdl.AudioSubsystem) == 0
            ? Sdl.SDL_OpenAudioDevice(name: 0, capture: 0, format, got: 0, changes: 0)
            : 0;
        lock (_gate)
        {
            (_device, _hasSearched) = (device, true);
            if (_isClosed)
                Close();
            else if (device != 0)
                Sdl.SDL_PauseAudioDevice(device, paused: 0);
        }
    }

    private void Close()
    {
        if (_device != 0)
            Sdl.SDL_CloseAudioDevice(_device);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly]
    private static void Fill(nint mixer, short* samples, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<short>(samples, bytes / sizeof(short)));
}
