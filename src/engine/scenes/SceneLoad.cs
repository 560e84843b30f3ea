namespace Gravewatch.Engine;

/// <summary>A request for a scene, and how far it has come.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, bool inBackground) => (Scene, InBackground) = (scene, inBackground);

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Built is null ? 0 : 0.9f;

    /// <summary>The scene has been entered, or a later request has taken this one's place.</summary>
    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal bool InBackground { get; }
    internal Action? InBetween { get; set; }
    internal SceneBuilder? Built { get; set; }
}
