namespace Gravewatch.Engine;

/// <summary>The current run's platform services.</summary>
public static partial class Platform;
