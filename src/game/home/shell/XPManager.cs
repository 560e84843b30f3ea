namespace _Core.Home.General;

/// <summary>Turns the player's experience into player levels.</summary>
public sealed class XPManager(TWExperienceBranch experienceTree) : Singleton<XPManager>
{
    public TWExperienceBranch ExperienceTree { get; private set; } = experienceTree;

    /// <summary>What it takes to leave the current level; none at the table's maximum.</summary>
    public int? RequiredExperience => ExperienceTree.IsMaxLevel(PrefsHandler.PlayerLevel)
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
