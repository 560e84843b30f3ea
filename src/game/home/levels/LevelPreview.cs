namespace _Core.Home.Levels;

/// <summary>One level's card on the strip. Its entity's name is the title that the strip shows.</summary>
public sealed class LevelPreview : Component
{
    private const float LockedAlpha = 0.65f;

    public required Image levelImage { get; init; }
    public required Image isLockedImage { get; init; }
    public bool IsLocked { get; private set; }
    public bool IsHard { get; private set; }
    public UiRect? RectTransform => Transform as UiRect;

    public void Set(LevelData level, int index)
    {
        IsLocked = PrefsHandler.ReachedLevel < index;
        IsHard = int.IsOddInteger(index);
        Entity.Name = $"{index + 1}. {level.DisplayName}";
        levelImage.Sprite = IsHard ? level.Style.HardHomeImage : level.Style.HomeImage;
        levelImage.SetAlpha(IsLocked ? LockedAlpha : 1);
        isLockedImage.Entity.SetActive(IsLocked);
    }
}
