namespace Tarnwick.TWHelpers.Component;

/// <summary>The frames of one animation. There must be at least one.</summary>
public sealed class SpriteAnimation(params Sprite[] sprites)
{
    /// <summary>The animator trigger to set when the frames run out; empty for none.</summary>
    public string TriggerOnEnd { get; init; } = "";

    public int Length => sprites.Length;

    public Sprite this[int index]
    {
        get => sprites[index];
        set => sprites[index] = value;
    }
}
