using static _Core.Authoring.Sparks;

namespace _Core.Authoring;

/// <summary>The base in battle: its seven slots, and the template of what stands on them.</summary>
internal static class DefenceTemplates
{
    private const float BuildingScale = 0.78f;
    private const float TileScale = 1.12f;

    /// <summary>Roomier than at home, so that no building hides the bar of the one behind it.</summary>
    private static readonly Vector2 Pitch = new(2.4f, 1.7f);

    private static readonly Vector2[] Doors = [new(-0.75f, -0.4f), new(0, -0.7f), new(0.75f, -0.4f)];

    public static Building Building()
    {
        var root = new Entity("Building");
        root.Add(new PhysicsBody());
        root.Add(new CircleCollider { Radius = 0.6f });
        Building building = root.Add(new Building
        {
            SpriteRenderer = root.AddSprite(null).Scaled(BuildingScale),
            hitEffectBlend = new Curve((0, 0.15f), (1, 0.5f)),
        });
        root.Add(new GunSwivel(building));
        return building;
    }

    public static List<DefenceSlot> AddSlots(Entity field) => [.. BaseFlower.Places
        .Select(place => Slot(field.AddChild("Slot").Offset(place.X * Pitch.X, place.Y * Pitch.Y)))];

    private static DefenceSlot Slot(Entity root)
    {
        // A hit shakes the picture; the doors stay where they are, so that no shake moves where units come out.
        Entity picture = root.AddChild("Picture");
        Entity top = picture.AddChild("Top");
        Canvas canvas = top.AddWorldCanvas(96, 18).Offset(0.16f, -0.56f);
        Entity bar = canvas.Entity.AddImage("fx/bar_back").Stretched().Entity;
        bar.AddImage("fx/bar_fill:building").Stretched();
        Image lost = bar.AddGroup("Lost")
            .Add(new Image(Library.Art("fx/bar_fill:lost")) { FillsFromRight = true, FillAmount = 0 });
        Image badge = canvas.Entity.AddIcon("field/level_badge", 52).At(Anchor.Left, -14, 0);

        Entity heal = top.AddEffect("Heal",
            Flash("fx/glow", 2, 0.4f, Theme.Healing.WithAlpha(0.5f)),
            Rising("fx/plus", 6) with { Offset = (0.5f, 0.9f) })
            .Offset(0, 0.4f);
        heal.Add(new SwitchOffAfter(0.8f));

        return root.Add(new DefenceSlot
        {
            // Units walk across the tiles, and pass behind or in front of the buildings.
            visual = picture.AddSprite("field/tile", SortingLayers.Ground).Scaled(TileScale),
            Picture = picture.Transform,
            pivot = root.Transform,
            Top = top.Transform,
            gapBetweenVisuals = 0.15f,
            inGameCanvas = canvas,
            HealthBar = lost,
            levelTextBG = badge,
            levelText = badge.Entity.AddLabel("", 32),
            HealEffect = heal,
            buildingPlaceEffect = picture.AddEffect("Placed", Ring(1.4f, 0.4f), Rising("fx/spark", 4)),
            SpawnPoints = [.. Doors.Select(door => root.AddChild("Door").Offset(door.X, door.Y).Transform)],
            tierVisuals = [.. Library.TierArt("field/tile")
                .Zip(Library.TierArt("field/level_badge"), (tile, level) => new DefenceSlot.TierVisual(tile, level))],
        });
    }
}
