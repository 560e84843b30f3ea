namespace Gravewatch.Engine;

/// <summary>A piece of authored data that others refer to by name. It is only read, so runs can share it.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
