using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>Sees every event as SDL receives it. Polling once a frame would miss a tap on a touchpad.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private GCHandle<Action<SdlEvent>> _listener;

    public EventWatch(Action<SdlEvent> listener)
    {
        _listener = new GCHandle<Action<SdlEvent>>(listener);
        Sdl.SDL_AddEventWatch(&Forward, GCHandle<Action<SdlEvent>>.ToIntPtr(_listener));
    }

    /// <summary>Sleeps until the system has news, or for as long as given. What came stays in the queue.</summary>
    public static void WaitForNext(TimeSpan longest) => Sdl.SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Dispose()
    {
        Sdl.SDL_DelEventWatch(&Forward, GCHandle<Action<SdlEvent>>.ToIntPtr(_listener));
        _listener.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Forward(nint listener, SdlEvent* happened)
    {
        GCHandle<Action<SdlEvent>>.FromIntPtr(listener).Target(*happened);
        return 0;
    }
}
