namespace _Core.Authoring;

/// <summary>The sorting orders within the interface layer, back to front.</summary>
public static class Depths
{
    public const int Screens = 0;
    public const int SlotLevels = 5;
    public const int DraggedItem = 10;
    public const int Announcements = 20;

    // Earnings land while the first announcement is up, and the player should see them land.
    public const int FlyIns = 25;
    public const int Panels = 30;
    public const int Narrator = 40;
    public const int Hand = 50;
    public const int EndPanel = 60;
    public const int Services = 70;
}
