namespace Gravewatch.Engine;

/// <summary>An authored scene: its place in the build, its name, and the function that builds it afresh.</summary>
public sealed record Scene(int BuildIndex, string Name, Action<SceneBuilder> Build);
