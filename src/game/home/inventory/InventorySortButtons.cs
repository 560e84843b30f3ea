/*
 * Filters the inventory by building type and animates the tabs to match. OnStart ties each
 * button's click to Sort, which hands the type to the InventoryArea, slides the highlight and
 * moves the icons. The three dictionaries are looked up with the same SortType, so a tab needs an
 * entry in each.
 */
namespace _Core.Home.InventorySystem;

/// <summary>The inventory's row of filter tabs.</summary>
public sealed class InventorySortButtons : Component
{
    private const float MoveTime = 0.1f;
    private const float IconRise = 11;

    /// <summary>The names are the tabs' captions.</summary>
    public enum SortType
    {
        All = 0,
        Tower = 1,
        Soldier = 2,
        Support = 3,
    }

    public required SortButtons sortButtons { get; init; }
    public required ButtonIcons buttonIcons { get; init; }
    public required SortNames sortNames { get; init; }

    /// <summary>The highlight behind the selected tab.</summary>
    public required UiRect selectedBg { get; init; }

    public void Sort(SortType type)
    {
        InventoryScreen.Required.InventoryArea.Sort(type);
        // The highlight takes over the button's anchored position as it is, so the two line up
        // only while their anchors and parent space agree.
        selectedBg.TweenAnchoredPosition(sortButtons[type].Entity.Rect.AnchoredPosition, MoveTime);
        foreach ((SortType tab, Image icon) in buttonIcons)
        {
            if (tab != type)
                icon.Transform.TweenLocalY(0, MoveTime);
        }

        buttonIcons[type].Transform.TweenLocalY(IconRise, MoveTime).Relative().WithEase(Ease.OutBack);
        sortNames[type].Text = type.ToString();
    }

    protected override void OnStart()
    {
        foreach ((SortType type, TWButton button) in sortButtons)
            button.Clicked += () => Sort(type);
    }

    public sealed class SortButtons : SerializedDictionary<SortType, TWButton>;

    public sealed class ButtonIcons : SerializedDictionary<SortType, Image>;

    public sealed class SortNames : SerializedDictionary<SortType, Label>;
}
