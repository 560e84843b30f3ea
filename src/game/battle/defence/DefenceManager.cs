namespace _Core.Game.Defence;

/// <summary>Puts the loadout on the defence slots, drives the buildings, and notices when the last one falls.</summary>
public sealed class DefenceManager : Singleton<DefenceManager>, IFrameStep
{
    public required ITemplate<Building> buildingRef { get; init; }

    /// <summary>In the order of the loadout's slots.</summary>
    public List<DefenceSlot> Slots { get; init; } = [];

    /// <summary>Standing or destroyed, in slot order.</summary>
    public IEnumerable<Building> Buildings => Slots.Select(slot => slot.Building).OfType<Building>();

    public void Initialize()
    {
        for (int i = 0; i < Slots.Count; i++)
        {
            if (LoadoutSlot.LoadData(i) is { } data)
                CreateBuilding(data, Slots[i]);
        }

        foreach (DefenceSlot slot in Slots.Where(slot => slot.Building is null))
            slot.Entity.SetActive(false);
    }

    public void CreateBuilding(BuildingData data, DefenceSlot? slot)
    {
        if (slot is not { Building: null })
            return;
        Building building = buildingRef.Create();
        building.Bind(slot);
        building.Setup(data.Config, data.Tier);
        building.OnDie += CheckLose;
        building.GrowIn();
    }

    public void OnFrame()
    {
        foreach (DefenceSlot slot in Slots)
        {
            if (!slot.Entity.IsActive)
                continue;
            if (slot.Building is { } building)
                building.Process(Time.Delta);
            else
                slot.HideLevelText();
        }
    }

    public void CheckLose()
    {
        if (Buildings.Any(building => building.IsAlive))
            return;
        if (!TutorialManager.IsUpgradeTutorialDone || GameManager.Required.revivedOnce)
            GameManager.Required.EndGame(isWin: false, abandoned: false);
        else
            BattleUIManager.Required.ReviveController.ShowRevivePanel();
    }

    public void Revive()
    {
        foreach (Building building in Buildings)
        {
            building.Slot.Entity.SetActive(true);
            building.HealPercentage(1);
        }
    }

    /// <summary>The free slot nearest the centre line for a deployer, the farthest from it for anything else.</summary>
    public DefenceSlot? GetEmptySlotByType(Building.Type type)
    {
        IEnumerable<DefenceSlot> free =
            Slots.Where(slot => slot.Building is null).OrderBy(slot => MathF.Abs(slot.Transform.Position.X));
        return type == Building.Type.Deployer ? free.FirstOrDefault() : free.LastOrDefault();
    }
}
