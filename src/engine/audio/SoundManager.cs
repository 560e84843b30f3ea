namespace Gravewatch.Engine;

/// <summary>Plays clips on tracks, and keeps each track's mute and volume.</summary>
public sealed class SoundManager
{
    private const float LowestPitch = 0.01f;

    private static readonly SoundTrack[] AllTracks = Enum.GetValues<SoundTrack>();

    private readonly (bool Muted, float Volume, bool Paused)[] _tracks = new (bool, float, bool)[AllTracks.Length];
    private readonly SettingsStore _settings;

    internal SoundManager(SettingsStore settings)
    {
        _settings = settings;
        foreach (SoundTrack track in AllTracks)
        {
            SetMuted(track, settings.GetBool(MutedKey(track), false));
            SetVolume(track, settings.GetFloat(VolumeKey(track), 1));
        }
    }

    /// <summary>Raised for every request, whether or not it is heard.</summary>
    public event Action<SoundPlay>? Played;

    public Mixer Mixer { get; } = new();

    /// <summary>Starts a clip. Unless it is persistent, it ends with the scene at the latest.</summary>
    /// <param name="pitchSpread">
    /// How far either way the pitch may stray, so that a sound repeated often does not drone. The pitch heard is
    /// drawn for show and reaches the mixer only: the request that <see cref="Played"/> reports keeps the spread.
    /// </param>
    public void Play(
        SoundClip clip,
        SoundTrack track,
        float volume = 1,
        int id = 0,
        float pitch = 1,
        bool loop = false,
        bool persistent = false,
        float pitchSpread = 0)
    {
        float heard = pitchSpread > 0 ? pitch + ShowRandom.Range(-pitchSpread, pitchSpread) : pitch;
        var play = new SoundPlay(clip, track, volume, id, MathF.Max(pitch, LowestPitch), loop, persistent, pitchSpread);
        Mixer.Start(play with { Pitch = MathF.Max(heard, LowestPitch) });
        Played?.Invoke(play);
    }

    public bool IsMuted(SoundTrack track) => _tracks[(int)track].Muted;

    public float Volume(SoundTrack track) => _tracks[(int)track].Volume;

    public void SetMuted(SoundTrack track, bool muted) => Change(ref _tracks[(int)track].Muted, muted);

    public void SetVolume(SoundTrack track, float volume) =>
        Change(ref _tracks[(int)track].Volume, Math.Clamp(volume, 0, 1));

    /// <summary>Holds a track's sounds where they are. Pausing the master holds only the music.</summary>
    public void Pause(SoundTrack track) => Change(ref _tracks[(int)track].Paused, true);

    public void Resume(SoundTrack track) => Change(ref _tracks[(int)track].Paused, false);

    /// <summary>Keeps the mutes and volumes for later launches.</summary>
    public void SaveSettings()
    {
        foreach (SoundTrack track in AllTracks)
        {
            _settings.SetBool(MutedKey(track), IsMuted(track));
            _settings.SetFloat(VolumeKey(track), Volume(track));
        }
    }

    internal static string MutedKey(SoundTrack track) => $"{track.ToString().ToLowerInvariant()}Muted";

    internal static string VolumeKey(SoundTrack track) => $"{track.ToString().ToLowerInvariant()}Volume";

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        foreach (SoundTrack track in AllTracks)
        {
            float gain = Gain(track) * (track == SoundTrack.Master ? 1 : Gain(SoundTrack.Master));
            bool paused = IsPaused(track) || (track == SoundTrack.Music && IsPaused(SoundTrack.Master));
            Mixer.SetTrack(track, gain, paused);
        }
    }

    private float Gain(SoundTrack track) => IsMuted(track) ? 0 : Volume(track);

    private bool IsPaused(SoundTrack track) => _tracks[(int)track].Paused;
}
