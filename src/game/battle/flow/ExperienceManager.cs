namespace _Core.Game.General;

/// <summary>Counts one battle's experience, and opens a reward offer whenever the bar fills.</summary>
public sealed class ExperienceManager : Singleton<ExperienceManager>
{
    public int CurrentLevel { get; set; } = 1;
    public int CurrentExperience { get; set; }
    public int RequiredExperience { get; set; }
    public required List<int> experienceLevels { private get; init; }

    /// <summary>What every level past the end of the list requires.</summary>
    public int maxLevelExperience { private get; init; }

    public required ProgressBar ExperienceBar { get; set; }

    public void GainExperience(int amount)
    {
        CurrentExperience += (int)MathF.Round(SessionRewardHandler.Required.XPMultiplier * amount);
        SetExperienceBarValue();
        CheckLevelUp();
    }

    /// <summary>Gains one level at most: what is left over levels up again with the next gain.</summary>
    public void CheckLevelUp()
    {
        if (CurrentExperience < RequiredExperience)
            return;
        CurrentExperience -= RequiredExperience;
        LevelUp();
        CalculateRequiredExperience();
    }

    public void LevelUp()
    {
        CurrentLevel++;
        StartRoutine(GameManager.Required.OfferReward());
    }

    public void CalculateRequiredExperience()
    {
        RequiredExperience =
            CurrentLevel > experienceLevels.Count ? maxLevelExperience : experienceLevels[CurrentLevel - 1];
        SetExperienceBarValue();
    }

    public void SetExperienceBarValue()
    {
        ExperienceBar.SetValue(CurrentExperience, 0, RequiredExperience);
        ExperienceBar.Label?.Text = $"{CurrentExperience}/{RequiredExperience}";
    }

    protected override void OnStart() => CalculateRequiredExperience();
}
