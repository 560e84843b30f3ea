namespace _Core.Authoring;

/// <summary>The base in battle: its seven slots, and the template of what stands on them.</summary>
internal static class DefenceTemplates
{
    private const float BuildingScale = 0.75f;

    public static Building Building()
    {
        var root = new Entity("Building");
        root.Add(new PhysicsBody());
        root.Add(new CircleCollider { Radius = 0.6f });
        return root.Add(new Building
        {
            SpriteRenderer = root.AddSprite(null).Scaled(BuildingScale),
            hitEffectBlend = new Curve((0, 0.15f), (1, 0.6f)),
        });
    }

    public static List<DefenceSlot> AddSlots(Entity field) => [.. BaseFlower.Places
        .Select(place => place * BaseFlower.Pitch / Screen.UnitsPerWorldUnit)
        .Select(place => Slot(field.AddChild("Slot").Offset(place.X, place.Y)))];

    private static DefenceSlot Slot(Entity root)
    {
        Canvas canvas = root.AddWorldCanvas(130, 20).Offset(0, -0.5f);
        Entity bar = canvas.Entity.AddImage("fx/bar_back").Stretched().Entity;
        bar.AddImage("fx/bar_fill:building").Stretched();
        Image lost = bar.AddGroup("Lost").Add(new Image(Library.Art("fx/bar_fill:lost")) { FillsFromRight = true, FillAmount = 0 });
        Image badge = canvas.Entity.AddIcon("field/level_badge", 54).At(Anchor.Left, -8, 0);

        Entity heal = root.AddEffect("Heal", Sparks.Rising("fx/plus", 6));
        heal.Add(new SwitchOffAfter(0.8f));

        return root.Add(new DefenceSlot
        {
            visual = root.AddSprite("field/tile"),
            Top = root.AddChild("Top").Transform,
            pivot = root.AddChild("Pivot").Offset(0, 0.5f).Transform,
            inGameCanvas = canvas,
            HealthBar = lost,
            levelTextBG = badge,
            levelText = badge.Entity.AddLabel("", 32),
            HealEffect = heal,
            buildingPlaceEffect = root.AddEffect("Placed", Sparks.Clouds("fx/puff", 8, 0.8f, 5)),
            SpawnPoints = [root.AddChild("Door").Offset(-0.3f, -0.5f).Transform, root.AddChild("Door").Offset(0.3f, -0.5f).Transform],
            tierVisuals = [.. Library.TierArt("field/tile")
                .Zip(Library.TierArt("field/level_badge"), (tile, level) => new DefenceSlot.TierVisual(tile, level))],
        });
    }
}
