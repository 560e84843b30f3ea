/*
 * Shows the stored level and experience when created, and again whenever UpdateExperience is
 * called.
 */
namespace _Core.Home.General;

/// <summary>The top bar's player level and experience.</summary>
public sealed class ExperienceController : Component
{
    public required Label playerLevelText { get; init; }
    public required Label ExperienceText { get; init; }
    public required ProgressBar experienceBar { get; init; }

    public void UpdateExperience()
    {
        int experience = PrefsHandler.Experience;
        // Without a next requirement the experience stands in for it, so 50 reads "50/50" and
        // fills the bar.
        int required = XPManager.Required.RequiredExperience ?? experience;
        // The stored level counts from 0, so 0 is shown as 1.
        playerLevelText.Text = (PrefsHandler.PlayerLevel + 1).ToString();
        ExperienceText.Text = $"{experience}/{required}";
        experienceBar.SetValue(experience, 0, required);
    }

    protected override void OnCreate() => UpdateExperience();
}
