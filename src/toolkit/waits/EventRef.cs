namespace Tarnwick.TWHelpers;

/// <summary>An event as an argument. Its delegate would not do: subscribing to that changes only a copy.</summary>
public readonly record struct EventRef<T>(Action<Action<T>> Subscribe, Action<Action<T>> Unsubscribe);
