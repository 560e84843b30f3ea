namespace Gravewatch.Engine;

/// <summary>The layers of the picture, back to front. Within a layer, a higher sorting order is in front.</summary>
public static class SortingLayers
{
    public const string Ground = nameof(Ground);
    public const string Default = nameof(Default);
    public const string Effects = nameof(Effects);
    public const string Interface = nameof(Interface);
    public const string Overlay = nameof(Overlay);

    private static readonly string[] BackToFront = [Ground, Default, Effects, Interface, Overlay];

    internal static string NameOf(int index) => BackToFront[index];

    internal static int IndexOf(string layer) => Array.IndexOf(BackToFront, layer) is >= 0 and int index
        ? index
        : throw new ArgumentException($"There is no sorting layer {layer}.");
}
