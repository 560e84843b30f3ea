namespace _Core.Authoring;

/// <summary>The ground, the obstacles on it, and where the zombies come from.</summary>
internal static class Battlefield
{
    public static void AddScenery(Entity field)
    {
        field.AddSprite("field/ground", SortingLayers.Ground);
        AddObstacle(field, "field/wreck_car", new Vector2(-3.1f, 5.0f), radius: 0.75f);
        AddObstacle(field, "field/barrels", new Vector2(3.3f, 4.4f), radius: 0.45f);
        AddObstacle(field, "field/wreck_van", new Vector2(3.1f, -5.4f), radius: 0.8f);
        AddObstacle(field, "field/sandbags", new Vector2(-3.3f, -4.4f), radius: 0.6f);
        AddObstacle(field, "field/sludge", new Vector2(-0.9f, -6.3f), radius: 0.6f, allyOnly: true);
    }

    public static List<SpawnArea> AddSpawnAreas(Entity field) =>
    [
        field.AddChild("Top spawn").Offset(0, 6.9f).Add(new SpawnArea { area = new Vector2(8.4f, 0.8f) }),
        field.AddChild("Bottom spawn").Offset(0, -8.4f).Add(new SpawnArea { area = new Vector2(8.4f, 0.8f) }),
    ];

    private static void AddObstacle(Entity field, string art, Vector2 place, float radius, bool allyOnly = false)
    {
        SpriteView view = field.AddSprite(art, allyOnly ? SortingLayers.Ground : SortingLayers.Default)
            .Offset(place.X, place.Y);
        view.SortingOrder = ConfigManager.GetSortingOrder(place.Y);
        view.Entity.Add(new CircleCollider { Radius = radius, Layer = Obstacle.Layer });
        view.Entity.Add(new Obstacle { AllyOnly = allyOnly });
    }
}
