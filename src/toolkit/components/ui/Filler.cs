using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWHelpers.Component.UI;

using Component = Gravewatch.Engine.Component;

/// <summary>A bar whose sliced fill never gets narrower than its two borders.</summary>
/// <param name="image">The frame; by default the image on this entity.</param>
/// <param name="fillerImage">Stretched over the frame; by default the first other image at or below it.</param>
public sealed class Filler(Image? image = null, Image? fillerImage = null) : Component
{
    private float _minWidth;
    private float _width;

    public void Set(float value) => fillerImage?.Rect.SetRight((1 - float.Clamp(value, 0, 1)) * (_width - _minWidth));

    public void Empty() => Set(0);

    public void Full() => Set(1);

    public void RandomValue() => Set(Rng.Value);

    protected override void OnCreate()
    {
        image ??= Entity.Get<Image>();
        fillerImage ??= Entity.GetAllBelow<Image>().FirstOrDefault(other => other != image);
        Setup();
    }

    private void Setup()
    {
        _width = image?.Rect.Size.X ?? 0;
        _minWidth = fillerImage?.Sprite?.Border.Total.X ?? 0;
        Empty();
    }
}
