namespace _Core.Home.Levels;

// A strip of a million cards is a million card widths long, and a float that far out is tens of units coarse. So the
// content's positions count from a card near the middle, and the few built cards take on the levels that come into
// view.
public sealed partial class LevelSelector
{
    // Cards built on either side of the middle one. The strip frames them after everything that moves it in a frame
    // (the scroll view, made before it, steps first), so they need only cover the screen.
    private const int CardsAside = 1;

    // The content reaches this many cards past the middle either way, so no drag or fling meets its end between two
    // frames, while its positions stay small enough to be exact to a hundredth of a unit. It is as long wherever its
    // origin is, so the scroll view measures the right ends before the frame's layout.
    private const int Reach = 100;

    private readonly List<LevelPreview> _cards = [];
    private int _first = int.MinValue;
    private int _origin;
    private int _inset;
    private float _cardPitch;

    private void BuildCards()
    {
        for (long card = 0; card < long.Min(2 * CardsAside + 1, CardCount); card++)
            _cards.Add(sampleLevel.Create(ContentPanel));
    }

    /// <summary>Puts the strip at a place, in cards.</summary>
    private void MoveTo(double middle)
    {
        Frame(middle);
        ContentPanel.LocalPosition = ContentPanel.LocalPosition with { X = (float)((_origin - middle) * _cardPitch) };
    }

    /// <summary>Builds the cards around a place on the strip, and moves the content's origin when it is far.</summary>
    private void Frame(double middle)
    {
        long near = (long)double.Clamp(double.Round(middle), 0, CardCount - 1);
        int first = (int)long.Clamp(near - CardsAside, 0, CardCount - _cards.Count);
        long lastOrigin = long.Max(0, CardCount - 1 - 2 * Reach), offCentre = near - Reach - _origin;
        bool isOffCentre = (offCentre < -Reach / 2 && _origin > 0) || (offCentre > Reach / 2 && _origin < lastOrigin);
        if (!isOffCentre && first == _first)
            return;

        if (isOffCentre)
        {
            int origin = (int)long.Clamp(near - Reach, 0, lastOrigin);
            scrollRect.Shift((float)((origin - (long)_origin) * (double)_cardPitch));
            _origin = origin;
        }

        if (first != _first)
        {
            _first = first;
            for (int offset = 0; offset < _cards.Count; offset++)
                _cards[offset].Set(ConfigManager.GetLevel(first + offset), first + offset);
            _selectedItem = CardAt(CurrentItem);
        }

        long last = (long)_first + _cards.Count - 1, end = long.Min(CardCount - 1, _origin + 2L * Reach);
        horizontalLayoutGroup.Padding = horizontalLayoutGroup.Padding with
        {
            Left = _inset + (_first - _origin) * _cardPitch,
            Right = _inset + (end - last) * _cardPitch,
        };
    }
}
