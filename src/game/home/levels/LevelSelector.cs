namespace _Core.Home.Levels;

/// <summary>
/// The strip of level cards. The card in the middle is the level that Play starts. The strip holds a card for every
/// level up to a few past the reached one, but only those near the screen are built.
/// </summary>
public sealed partial class LevelSelector : Component, IAfterFrameStep
{
    private const float LockedRibbonAlpha = 0.5f;

    // Every index of a card must fit an int, so the strip ends at the largest one.
    private const long MostCards = int.MaxValue + 1L;

    // The card at CurrentItem, while it is one of the few that are built.
    private LevelPreview? _selectedItem;

    public required TWScrollRect scrollRect { get; init; }

    /// <summary>Its local x is 0 when the card at the content's origin is in the middle.</summary>
    public required UiRect ContentPanel { get; init; }

    public required ITemplate<LevelPreview> sampleLevel { get; init; }
    public required RowLayout horizontalLayoutGroup { get; init; }
    public required Label selectedLevelName { get; init; }
    public int CurrentItem { get; private set; } = -1;

    /// <summary>How many cards the strip holds: those up to the reached level, and the locked ones after it.</summary>
    public long CardCount { get; private set; }

    /// <summary>Where the strip stands, in cards: 0 when the first card is in the middle.</summary>
    public double Middle => _origin - ContentPanel.LocalPosition.X / (double)_cardPitch;

    public IEnumerator Initialize()
    {
        scrollRect.OnEndDragEvent += Snap;
        scrollRect.OnBeginDragEvent += StopSnap;
        int reached = PrefsHandler.ReachedLevel;
        CardCount = long.Clamp((long)reached + ConfigManager.Required.Levels.Length, 1, MostCards);
        BuildCards();
        Select((int)long.Clamp(reached, 0, CardCount - 1));

        // Room for the first and the last card to stand in the middle.
        float cardWidth = _cards[0].Entity.Rect.Size.X;
        _cardPitch = cardWidth + horizontalLayoutGroup.Spacing;
        _inset = (int)((scrollRect.Entity.Rect.Size.X - cardWidth) * 0.5f);
        MoveTo(0);

        // The scroll view measures its ends by the content's size, which would otherwise wait for the frame's end.
        Layout.Rebuild(ContentPanel);
        Snap(CurrentItem);

        // The scene gets two frames to settle before the earnings fly in.
        yield return null;
        yield return null;
    }

    /// <summary>The built card that shows a level, if it is near the screen.</summary>
    public LevelPreview? CardAt(long index) =>
        index >= _first && index < (long)_first + _cards.Count ? _cards[(int)(index - _first)] : null;

    public void AfterFrame()
    {
        if (_cards.Count == 0)
            return;
        Frame(Middle);
        if (_snapRoutine is null && scrollRect.Velocity.Length() < 0.1f)
            return;
        double middle = double.Round(Middle, MidpointRounding.ToEven);
        if (middle != CurrentItem && IsCard((long)middle))
            Select((int)middle);
    }

    private void Select(int index)
    {
        CurrentItem = index;
        bool isOpen = PrefsHandler.ReachedLevel >= index, isHard = int.IsOddInteger(index);
        HomeUIManager home = HomeUIManager.Required;
        home.PlayButton.interactable = isOpen;
        home.HardRibbon.SetActive(isHard);
        home.HardRibbon.Get<CanvasGroup>()?.Alpha = isHard && !isOpen ? LockedRibbonAlpha : 1;
        PrefsHandler.SetCurrentLevel(index);
        _selectedItem = CardAt(index);
        selectedLevelName.Text =
            _selectedItem?.Entity.Name ?? LevelPreview.TitleOf(ConfigManager.GetLevel(index), index);
    }

    private bool IsCard(long index) => index >= 0 && index < CardCount;
}
