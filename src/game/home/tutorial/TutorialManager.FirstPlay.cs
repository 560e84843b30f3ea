/*
 * Runs the script of a new player's first battle. Started outside a battle, it saves two buildings
 * to the loadout and loads the battle scene, where the same method starts again from the top.
 * There, spoken lines alternate with button locks, and WaitForReward holds the script until a
 * reward is gained. The flag is set last, so leaving midway brings the whole script back.
 */
namespace _Core.General.Managers;

public sealed partial class TutorialManager
{
    private const float SlowMotion = 0.2f;

    /// <summary>Sends a new player straight into battle with a starting base, and through the first offer.</summary>
    public IEnumerator FirstPlayTutorial()
    {
        if (IsFirstPlayTutorialDone)
            yield break;
        List<BuildingConfig> buildings = ConfigManager.Required.BuildingList;
        // This runs again in the battle scene and writes the same two buildings to the same slots.
        // The list needs at least two entries.
        LoadoutSlot.SaveData(1, new BuildingData(buildings[0], 0));
        LoadoutSlot.SaveData(2, new BuildingData(buildings[1], 0));
        if (!IsInBattle)
        {
            // This routine ends with its scene; the battle's own manager starts the script again.
            Scenes.Load(ConfigManager.GameSceneIndex);
            yield return CoroutineHelper.WaitUntil(() => IsInBattle);
        }

        TWButton.LockAll(true);
        yield return SayBelow("Welcome, Commander!");
        // Lines are typed and held in real time, so the slowed battle advances little while this
        // one is read.
        GamePause.SetSpeed(SlowMotion);
        yield return SayBelow("Your towers\nattack automatically!");
        GamePause.SetSpeed(1);
        Narrator.HideSpeech();

        GameManager.Required.SetNextOffersBuildingOnly();
        yield return CoroutineHelper.WaitUntil(() => SessionRewardCardOffers.Required.OffersShown);
        yield return SayBelow("You got your\nfirst reward!", "Pick your reward,\nit will help you\na lot!");
        TWButton.LockAll(false);
        // Comes after the general unlock, which could otherwise undo it.
        BattleUIManager.Required.SettingsButton.Lock(true);
        yield return WaitForReward();

        yield return Say(
            "Perfect, you are\nnow more powerful!",
            "Your towers are\nbeefier than a Texas BBQ!",
            "Time to slap some\nzombies back to 1776!");
        Narrator.HideSpeech();
        TWButton.LockAll(false);
        IsFirstPlayTutorialDone = true;
    }

    private static IEnumerator WaitForReward()
    {
        bool hasGained = false;
        TWSessionRewardManager catalogue = TWSessionRewardManager.Required;
        // The handler just sets a flag, so a second gain before the next check changes nothing.
        catalogue.OnAnyRewardGain += Note;
        yield return CoroutineHelper.WaitUntil(() => hasGained);
        catalogue.OnAnyRewardGain -= Note;

        void Note(TWSessionRewardSO reward) => hasGained = true;
    }
}
