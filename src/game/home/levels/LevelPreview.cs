namespace _Core.Home.Levels;

/// <summary>One level's card on the strip. Its entity's name is the title that the strip shows.</summary>
public sealed class LevelPreview : Component
{
    private const float LockedAlpha = 0.65f;

    private bool _isLocked;
    private bool _isHard;

    public required Image levelImage { get; init; }
    public required Image isLockedImage { get; init; }
    public bool IsHard => _isHard;
    public UiRect? RectTransform => Transform as UiRect;

    /// <summary>The number counts from 1, so the last card's number is one past the largest int.</summary>
    public static string TitleOf(LevelData level, int index) => $"{index + 1L}. {level.DisplayName}";

    public void Set(LevelData level, int index)
    {
        _isLocked = PrefsHandler.ReachedLevel < index;
        _isHard = int.IsOddInteger(index);
        Entity.Name = TitleOf(level, index);
        levelImage.Sprite = _isHard ? level.Style.HardHomeImage : level.Style.HomeImage;
        levelImage.SetAlpha(_isLocked ? LockedAlpha : 1);
        isLockedImage.Entity.SetActive(_isLocked);
    }
}
