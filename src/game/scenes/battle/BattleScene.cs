/*
 * Puts the battle together in one pass through Build, which makes the things that others need
 * before those that use them. The entity for shared effects comes first, because the unit and shot
 * templates capture what is attached to it. The field comes next, since the combat area, the
 * defence slots and the spawn areas are all its children. Units and buildings are handed to their
 * managers as templates, not built here.
 */
using static _Core.Authoring.SceneBasics;

namespace _Core.Authoring;

/// <summary>The battle: the field, the base on it, the display above it and the managers that run it.</summary>
public static class BattleScene
{
    public static void Build(SceneBuilder scene)
    {
        AddCamera(scene);
        AddPersistentManagers(scene);
        Entity effects = scene.Add("Shared effects");
        SharedEffect arrival = EffectTemplates.GiantSpawn(effects), death = EffectTemplates.GiantDeath(effects);
        // Made once, outside the unit template, so that every unit built is given the same
        // function.
        Func<Entity, ShotStreak> streak = ShotTemplates.Streak();
        // One board serves all the pooled numbers. With a board for each, no number would know of
        // the others, and they would overlap.
        AddPools(scene, ShotTemplates.Impact(effects), new NumberBoard());
        AddRewards(scene);

        Entity field = scene.Add("Field");
        Battlefield.AddScenery(field);
        scene.Add("Units").Add(new UnitManager
        {
            UnitReference = Template.Of(() => UnitTemplate.Build(arrival, death, streak)),
            CombatArea = field.AddChild("Combat").Transform,
        });
        scene.Add("Defence").Add(new DefenceManager
        {
            buildingRef = Template.Of(DefenceTemplates.Building),
            Slots = DefenceTemplates.AddSlots(field),
        });

        BattleHud.Add(scene);
        scene.Add("Battle").Add(new GameManager { spawnAreas = Battlefield.AddSpawnAreas(field) });
        TutorialProps.Add(scene);
    }

    private static void AddPools(SceneBuilder scene, SharedEffect impact, NumberBoard numbers) => AddPooler(scene,
        PoolOf(ShotTemplates.Projectile(impact), 16),
        PoolOf(ShotTemplates.Beam, 2),
        PoolOf(ShotTemplates.UnitShot(), 8),
        PoolOf(() => EffectTemplates.Number(numbers), 24),
        PoolOf(EffectTemplates.Spawn(), 12),
        PoolOf(EffectTemplates.Blow(), 16),
        PoolOf(EffectTemplates.Death(), 12),
        PoolOf(EffectTemplates.Explosion(), 6),
        PoolOf(EffectTemplates.Collapse(), 2));

    /// <summary>Each reward key's card is the file of that name.</summary>
    private static void AddRewards(SceneBuilder scene)
    {
        TWSessionRewardManager.SessionRewardDictionary cards = [];
        // The enum's names drive the loop, so a new key is picked up without a change here, but
        // needs content of exactly that name.
        foreach (string key in Enum.GetNames<SessionRewardHandler.KeyCode>())
            cards.Add(key, Library.Content.Get<TWSessionRewardSO>(key));
        scene.Add("Reward catalogue").Add(new TWSessionRewardManager { SessionRewards = cards });
        scene.Add("Reward effects").Add(new SessionRewardHandler());
    }
}
