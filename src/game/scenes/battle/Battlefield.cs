namespace _Core.Authoring;

/// <summary>The ground, the obstacles on it, and where the zombies come from.</summary>
internal static class Battlefield
{
    public static void AddScenery(Entity field)
    {
        field.AddSprite("field/ground", SortingLayers.Ground, WorldParts.Terrain);

        // They stand well out from the base, so that they shelter zombies on the way in but not at the walls.
        AddObstacle(field, "field/wreck_car", new Vector2(-2.9f, 5.7f), radius: 0.65f);
        AddObstacle(field, "field/barrels", new Vector2(2.7f, 5.5f), radius: 0.4f);
        AddObstacle(field, "field/wreck_van", new Vector2(2.8f, -6.0f), radius: 0.7f);
        AddObstacle(field, "field/sandbags", new Vector2(-3.3f, -5.4f), radius: 0.5f);
        AddObstacle(field, "field/brambles", new Vector2(-0.9f, -6.5f), radius: 0.45f, allyOnly: true);
    }

    public static List<SpawnArea> AddSpawnAreas(Entity field) =>
    [
        field.AddChild("Top spawn").Offset(0, 7.1f).Add(new SpawnArea { area = new Vector2(7.6f, 0.5f) }),
        field.AddChild("Bottom spawn").Offset(0, -8.4f).Add(new SpawnArea { area = new Vector2(7.6f, 0.8f) }),
    ];

    private static void AddObstacle(Entity field, string art, Vector2 place, float radius, bool allyOnly = false)
    {
        SpriteView view = field.AddSprite(art).Offset(place.X, place.Y);
        view.SortingOrder = ConfigManager.GetSortingOrder(place.Y);
        view.Entity.Add(new CircleCollider { Radius = radius, Layer = Obstacle.Layer });
        view.Entity.Add(new Obstacle { AllyOnly = allyOnly });
    }
}
