namespace Gravewatch.Engine;

/// <summary>A two-dimensional vector of whole numbers.</summary>
public readonly record struct Int2(int X, int Y);
