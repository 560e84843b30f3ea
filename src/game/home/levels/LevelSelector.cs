namespace _Core.Home.Levels;

/// <summary>The strip of level cards. The card in the middle is the level that Play starts.</summary>
public sealed partial class LevelSelector : Component, IAfterFrameStep
{
    private const float LockedRibbonAlpha = 0.5f;

    private readonly List<LevelPreview> _cards = [];
    private LevelPreview? _selectedItem;

    // Until the opening sweep arrives or is interrupted, the reached card stays selected.
    private bool _isOpening = true;

    public required TWScrollRect scrollRect { get; init; }

    /// <summary>Its local x is 0 when the first card is in the middle.</summary>
    public required UiRect ContentPanel { get; init; }

    public required ITemplate<LevelPreview> sampleLevel { get; init; }
    public required RowLayout horizontalLayoutGroup { get; init; }
    public required Label selectedLevelName { get; init; }
    public int CurrentItem { get; private set; } = -1;

    private float CardWidth => _cards[0].Entity.Rect.Size.X;
    private float CardPitch => CardWidth + horizontalLayoutGroup.Spacing;

    public IEnumerator Initialize()
    {
        scrollRect.OnEndDragEvent += Snap;
        scrollRect.OnBeginDragEvent += StopSnap;
        int reached = PrefsHandler.ReachedLevel;
        for (int index = 0; index < reached + ConfigManager.Required.Levels.Length; index++)
        {
            LevelPreview card = sampleLevel.Create(ContentPanel);
            card.Set(ConfigManager.GetLevel(index), index);
            _cards.Add(card);
        }

        Select(int.Clamp(reached, 0, _cards.Count - 1));

        // Room for the first and the last card to stand in the middle.
        int inset = (int)((scrollRect.Entity.Rect.Size.X - CardWidth) * 0.5f);
        horizontalLayoutGroup.Padding = horizontalLayoutGroup.Padding with { Left = inset, Right = inset };
        Layout.Rebuild(ContentPanel);
        Snap(CurrentItem);

        // The scene gets two frames to settle before the earnings fly in.
        yield return null;
        yield return null;
    }

    public void AfterFrame()
    {
        if (_isOpening)
            return;
        int middle = (int)MathF.Round(-ContentPanel.LocalPosition.X / CardPitch);
        if (middle != CurrentItem && middle >= 0 && middle < _cards.Count)
            Select(middle);
    }

    private void Select(int index)
    {
        CurrentItem = index;
        _selectedItem = _cards[index];
        bool isOpen = PrefsHandler.ReachedLevel >= index, isHard = _selectedItem.IsHard;
        HomeUIManager home = HomeUIManager.Required;
        home.PlayButton.interactable = isOpen;
        home.HardRibbon.SetActive(isHard);
        home.HardRibbon.Get<CanvasGroup>()?.Alpha = isHard && !isOpen ? LockedRibbonAlpha : 1;
        PrefsHandler.SetCurrentLevel(index);
        selectedLevelName.Text = _selectedItem.Entity.Name;
    }
}
