using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>The sound device. It asks for samples on a thread of its own, so a slow frame is never heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const ushort ShortSamples = 0x8010;
    private const ushort BufferFrames = 1024;

    private readonly uint _device;
    private GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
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
        if (Sdl.SDL_InitSubSystem(Sdl.AudioSubsystem) == 0)
            _device = Sdl.SDL_OpenAudioDevice(name: 0, capture: 0, format, got: 0, changes: 0);
        if (HasDevice)
            Sdl.SDL_PauseAudioDevice(_device, paused: 0);
    }

    public bool HasDevice => _device != 0;

    public void Dispose()
    {
        if (HasDevice)
            Sdl.SDL_CloseAudioDevice(_device);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly]
    private static void Fill(nint mixer, short* samples, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<short>(samples, bytes / sizeof(short)));
}
