using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWHelpers.Component.UI;

using Component = Gravewatch.Engine.Component;

/// <summary>A bar whose sliced fill never gets narrower than its two borders.</summary>
/// <param name="image">The bar's frame.</param>
/// <param name="fillerImage">The fill, stretched over the frame.</param>
public sealed class Filler(Image? image = null, Image? fillerImage = null) : Component
{
    private Image? _image = image;
    private Image? _fillerImage = fillerImage;
    private float _minWidth;
    private float _width;

    /// <summary>Changing either image is an edit of the bar, after which it looks for whichever is missing.</summary>
    public Image? image
    {
        get => _image;
        set
        {
            _image = value;
            OnEdited();
        }
    }

    /// <summary>When it is missing at an edit, the first other image at or below the bar is taken.</summary>
    public Image? fillerImage
    {
        get => _fillerImage;
        set
        {
            _fillerImage = value;
            OnEdited();
        }
    }

    public void Set(float value) =>
        _fillerImage?.Rect.SetRight((1 - float.Clamp(value, 0, 1)) * (_width - _minWidth));

    protected override void OnCreate() => Setup();

    /// <summary>A bar is made with the images that it is given; only an edit goes looking for others.</summary>
    private void OnEdited()
    {
        // Set before the bar is on its entity, an image is one that it is made with.
        if (Entity is null)
            return;
        _image ??= Entity.Get<Image>();
        _fillerImage ??= Entity.GetAllBelow<Image>().FirstOrDefault(other => other != _image);
        Setup();
    }

    private void Setup()
    {
        _width = _image?.Rect.Size.X ?? 0;
        _minWidth = _fillerImage?.Sprite?.Border.Total.X ?? 0;
        Empty();
    }

    private void Empty() => Set(0);

    // The bar's far end and a trial value, kept out of its public face: callers move it through Set.
    private void Full() => Set(1);

    private void RandomValue() => Set(Rng.Value);
}
