namespace Gravewatch.Engine;

/// <summary>One note of a score. Its start and length are counted in steps.</summary>
internal readonly record struct Note(int Start, int Length, float Hz, float Strength);
