namespace _Core.Home.General;

/// <summary>Turns the player's experience into player levels.</summary>
public sealed class XPManager(TWExperienceBranch experienceTree) : Singleton<XPManager>
{
    public TWExperienceBranch ExperienceTree { get; private set; } = experienceTree;

    /// <summary>
    /// What it takes to leave the current level; none at the table's maximum, or at the highest level that the store
    /// holds, where the experience is kept instead of spent on a level that could not be had.
    /// </summary>
    public int? RequiredExperience =>
        ExperienceTree.IsMaxLevel(PrefsHandler.PlayerLevel) || PrefsHandler.PlayerLevel >= PrefsHandler.MostPlayerLevels
            ? null
            : ExperienceTree[PrefsHandler.PlayerLevel]!.RequiredExperience;

    public void CheckLevelUp()
    {
        while (RequiredExperience is { } required && PrefsHandler.Experience >= required)
        {
            PrefsHandler.GainPlayerLevel();
            PrefsHandler.SetExperience(PrefsHandler.Experience - required);
        }
    }

    public void GainExperience(int amount)
    {
        PrefsHandler.GainExperience(amount);
        CheckLevelUp();
    }

    /// <summary>Credits the last battle's experience without clearing it.</summary>
    public void SetEndGameExperience() => GainExperience(PrefsHandler.CollectedExperience);
}
