namespace _Core.Authoring;

/// <summary>The content that this run's scenes are built from.</summary>
public static class Library
{
    private static readonly PerRun<ContentLibrary?> Opened = new(() => null);

    public static ContentLibrary Content =>
        Opened.Value ?? throw new InvalidOperationException("The game has not booted.");

    public static GameConfig Config => Content.Get<GameConfig>("game");

    public static Sprite Art(string name) => Content.Sprite(name);

    /// <summary>A picture's variants for the five tiers.</summary>
    public static Sprite[] TierArt(string name) =>
        [.. Enumerable.Range(0, Theme.Tiers).Select(tier => Art($"{name}:tier{tier}"))];

    internal static void Open(ContentLibrary content) => Opened.Value = content;
}
