using System.Runtime.CompilerServices;

namespace Gravewatch.Engine;

/// <summary>
/// Static state that starts afresh in every <see cref="Runtime"/>. Keep it in a static read-only field.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private readonly int _slot = PerRunSlot.Next();

    public ref T Value
    {
        get
        {
            List<object?> slots = Runtime.Current.PerRunSlots;
            while (slots.Count <= _slot)
                slots.Add(null);
            return ref ((StrongBox<T>)(slots[_slot] ??= new StrongBox<T>(create()))).Value!;
        }
    }
}

file static class PerRunSlot
{
    private static int _last = -1;

    public static int Next() => Interlocked.Increment(ref _last);
}
