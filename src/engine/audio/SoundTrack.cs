namespace Gravewatch.Engine;

/// <summary>A group of sounds with a mute and a volume of its own. Those of the master apply to all.</summary>
public enum SoundTrack
{
    Sfx = 0,
    Music = 1,
    UI = 2,
    Master = 3,
}
