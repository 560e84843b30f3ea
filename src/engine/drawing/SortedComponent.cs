namespace Gravewatch.Engine;

/// <summary>A component with a place in the drawing order.</summary>
public abstract class SortedComponent : Component
{
    private int _layerIndex = SortingLayers.IndexOf(SortingLayers.Default);

    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get => SortingLayers.NameOf(_layerIndex);
        set => _layerIndex = SortingLayers.IndexOf(value);
    }

    public int SortingOrder { get; set; }

    /// <summary>Layer and order in one number that grows towards the front.</summary>
    internal long Depth => ((long)_layerIndex << 32) + SortingOrder - int.MinValue;
}
