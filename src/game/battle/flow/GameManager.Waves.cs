/*
 * Plays the level's waves in order, starting at CurrentWave, so a restarted loop repeats the wave
 * it was stopped in. Each wave spawns on timers, pays its currency and perhaps a building, and
 * only then waits for the enemies to be gone before the next begins.
 */
using static _Core.Game.Level.Wave.SubWave;

namespace _Core.Game.General;

public sealed partial class GameManager
{
    private const float ChanceToFindNothing = 0.65f;

    public IEnumerator GameplayLoop()
    {
        while (CurrentWave < CurrentLevel.Waves.Count)
        {
            yield return SpawnWave();
            collectedSoftCurrency += ConfigManager.Required.SoftCurrencyPerWave;
            PrefsHandler.SetLastCollectedCurrency(collectedSoftCurrency);
            SearchForBuilding(CurrentLevel.Waves[CurrentWave]);

            yield return WaitForClearField();
            // Moves on only after the payout has read this wave, and before the rewards and
            // OnWaveEnd listeners look at the new number.
            CurrentWave++;
            ReportProgressToRewards();
            OnWaveEnd?.Invoke();
        }

        // If the loop starts with no waves left, this alone holds back the win while enemies
        // stand.
        yield return WaitForClearField();
        EndGame(isWin: true, abandoned: false);
    }

    /// <summary>
    /// The pauses add up. Three units at an interval of 1 second appear at 0, 1 and 2, and the
    /// group pause starts at 3, because the last unit is followed by its interval too.
    /// </summary>
    public IEnumerator SpawnWave()
    {
        Wave wave = CurrentLevel.Waves[CurrentWave];
        foreach (Wave.SubWave subWave in wave.SubWaves)
        {
            foreach (UnitGroup group in subWave.units)
            {
                for (int i = 0; i < group.Count; i++)
                {
                    SpawnUnit(group);
                    yield return CoroutineHelper.WaitForSeconds(group.SpawnInterval);
                }

                yield return CoroutineHelper.WaitForSeconds(subWave.GroupInterval + group.GroupDelay);
            }

            yield return CoroutineHelper.WaitForSeconds(wave.SubWaveInterval + subWave.SubWaveDelay);
        }

        yield return CoroutineHelper.WaitForSeconds(CurrentLevel.WaveInterval + wave.WaveDelay);
    }

    private static IEnumerator WaitForClearField() =>
        CoroutineHelper.WaitWhile(() => UnitManager.Required.ActiveEnemies.Count > 0);

    private void SpawnUnit(UnitGroup group)
    {
        SpawnArea area = group.Place switch
        {
            UnitGroup.SpawnPlace.Top => spawnAreas[0],
            UnitGroup.SpawnPlace.Bottom => spawnAreas[1],
            _ => spawnAreas.PickRandom()!,
        };
        Vector3 point = area.GetRandomPoint().Extend();
        UnitManager.Required.Spawn(group.Unit, point);
        // With no effect from the pool the unit still appears, only unmarked.
        if (group.Unit.FactionType == UnitConfig.Faction.Enemy)
            SpawnEffect.GetFromPool()?.Set(SpawnEffect.Type.Enemy, point + Vector3.UnitY);
    }

    private void SearchForBuilding(Wave wave)
    {
        if (wave.Rewards is null || !TutorialManager.IsUpgradeTutorialDone)
            return;
        List<BuildingData> candidates =
            wave.Rewards.FindAll(reward => reward.Config.UnlocksAt <= PrefsHandler.ReachedLevel);
        // The empty check comes first, so PickRandom below has something to pick. A roll of 0.65
        // finds nothing, 0.66 finds a building.
        if (candidates.Count == 0 || Rng.Value <= ChanceToFindNothing)
            return;

        BuildingData found = candidates.PickRandom()!;
        Platform.Analytics.Send(new ItemCollected(found.Config.DisplayName, found.Config.Type.ToString(), 1));
        collectedBuildings.Add(found);
    }
}
