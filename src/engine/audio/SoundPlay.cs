namespace Gravewatch.Engine;

/// <summary>One request to play a clip.</summary>
/// <param name="PitchSpread">How far either way the pitch may stray, drawn for show as the clip starts.</param>
public readonly record struct SoundPlay(
    SoundClip Clip,
    SoundTrack Track,
    float Volume = 1,
    int Id = 0,
    float Pitch = 1,
    bool Loop = false,
    bool Persistent = false,
    float PitchSpread = 0);
