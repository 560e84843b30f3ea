namespace _Core.Game.Defence;

/// <summary>A hex tile that carries one building, and rises on a stack of tiles as the building levels up.</summary>
public sealed class DefenceSlot : Component
{
    private readonly Stack<SpriteView> _stack = [];

    public Building? Building { get; private set; }

    /// <summary>Where the building sits, on <see cref="Picture"/>.</summary>
    public required Transform Top { get; init; }

    /// <summary>
    /// All that the slot shows, which a hit may shake. What the battle reads of the slot stays off it, and
    /// <see cref="Seat"/> gives where the building sits when nothing shakes.
    /// </summary>
    public required Transform Picture { get; init; }

    /// <summary>Where the building sits in the world, whatever the picture does.</summary>
    public Vector2 Seat => Vector2.Transform(Top.LocalPosition.AsVector2(), Transform.ToWorld);

    /// <summary>Its fill shows the lost share of health.</summary>
    public required Image HealthBar { get; init; }

    /// <summary>Switched on by every heal; it switches itself off.</summary>
    public required Entity HealEffect { get; init; }

    /// <summary>Where a deployer releases its units.</summary>
    public List<Transform> SpawnPoints { get; init; } = [];

    public required Canvas inGameCanvas { get; init; }

    /// <summary>Its height gives the slot's place in the drawing order.</summary>
    public required Transform pivot { get; init; }

    public float gapBetweenVisuals { get; init; } = 0.2f;
    public required Label levelText { get; init; }
    public required Image levelTextBG { get; init; }
    public required SpriteView visual { get; init; }
    public required Entity buildingPlaceEffect { get; init; }
    public required IReadOnlyList<TierVisual> tierVisuals { get; init; }

    public void Bind(Building? building)
    {
        Building = building;
        Entity.SetActive(building is not null);
        if (building is null)
            return;

        int order = ConfigManager.GetSortingOrder(pivot.Position.Y);
        building.SpriteRenderer.SortingOrder = order + 1;
        visual.SortingOrder = inGameCanvas.SortingOrder = order;
        building.Transform.SetParent(Top);
        building.Transform.LocalPosition = Vector3.Zero;
        CheckLevel();
        buildingPlaceEffect.SetActive(true);
    }

    public void Unbind() => Building = null;

    public void SetTier(int tier) => (visual.Sprite, levelTextBG.Sprite) = tierVisuals.ForTier(tier);

    public void CheckLevel()
    {
        int level = Building!.InGameLevel;
        levelText.Text = level.ToString();
        Top.LocalPosition = visual.Transform.LocalPosition = HeightOf(level - 1);
        if (_stack.Count >= level - 1)
            return;

        _stack.Push(CopyTile(HeightOf(_stack.Count)));
        int order = visual.SortingOrder;
        foreach (SpriteView copy in _stack)
            copy.SortingOrder = --order;
    }

    public void HideLevelText() => levelText.Entity.SetActive(false);

    /// <summary>What flashes together with the building.</summary>
    public IEnumerable<Material> GetMaterials()
    {
        yield return visual.Material;
        yield return HealthBar.Material;
        foreach (SpriteView copy in _stack)
            yield return copy.Material;
    }

    private Vector3 HeightOf(int steps) => new(0, gapBetweenVisuals * steps, 0);

    private SpriteView CopyTile(Vector3 localPosition)
    {
        Entity copy = Picture.Entity.AddChild("Stacked tile");
        copy.Transform.LocalPosition = localPosition;
        copy.Transform.LocalScale = visual.Transform.LocalScale;
        return copy.Add(new SpriteView(visual.Sprite) { SortingLayer = visual.SortingLayer });
    }

    public sealed record TierVisual(Sprite SlotSprite, Sprite LevelSprite);
}
