namespace Gravewatch.Playtest;

/// <summary>The game has done something that it must never do.</summary>
internal sealed class BrokenPromiseException(string message) : Exception(message);
