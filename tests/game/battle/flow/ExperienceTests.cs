/*
 * Checks how experience turns into battle levels: the amount each level requires, the rounding of
 * multiplied gains, and the single level that one gain can bring. The tests call the experience
 * manager directly in a bare arena and read its values or the label of its bar.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class ExperienceTests
{
    private static ExperienceManager Experience => ExperienceManager.Required;

    [Fact]
    public void A_gain_brings_one_level_at_most_and_the_rest_waits_for_the_next()
    {
        using var game = Arena.Around("T0");
        List<int> required = Library.Config.BattleExperienceLevels;
        Assert.Equal($"0/{required[0]}", Experience.ExperienceBar.Label!.Text);

        Experience.GainExperience(required[0] + required[1] + 1);
        // The gain covers two levels, but only the first is granted. The rest stays on the bar,
        // which therefore reads more than it requires.
        Assert.Equal((2, $"{required[1] + 1}/{required[1]}"), Shown());
        game.PickCard();
        Assert.False(Offer.OffersShown);

        // Even a gain of 0 makes the manager check again, so the waiting experience now brings
        // level 3 and leaves 1.
        Experience.GainExperience(0);
        Assert.Equal((3, $"1/{required[2]}"), Shown());
        Assert.Equal(1f / required[2], Experience.ExperienceBar.Progress);
        Assert.True(Offer.OffersShown);
    }

    [Fact]
    public void Levels_past_the_list_all_require_the_same()
    {
        using var game = Arena.Around("T0");
        List<int> required = Library.Config.BattleExperienceLevels;
        int beyond = Library.Config.BattleMaxLevelExperience;

        foreach ((int past, int expected) in new[] { (0, required[^1]), (1, beyond), (30, beyond) })
        {
            // Levels count from 1, so a level equal to the list's length still uses its last
            // entry, and the next one is the first beyond it.
            Experience.CurrentLevel = required.Count + past;
            Experience.CalculateRequiredExperience();
            Assert.Equal(expected, Experience.RequiredExperience);
        }
    }

    /// <summary>
    /// 3 * 1.5 = 4.5 becomes 4 and 5 * 1.5 = 7.5 becomes 8; rounding halves up would give 5 for the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    public void A_multiplied_gain_rounds_a_half_to_the_even_number(int worth, int gained)
    {
        using var game = Arena.Around("T0");
        (SessionRewardHandler.Required.XPMultiplier, Experience.RequiredExperience) = (1.5f, 100);
        Experience.GainExperience(worth);

        Assert.Equal(gained, Experience.CurrentExperience);
    }

    private static (int, string) Shown() => (Experience.CurrentLevel, Experience.ExperienceBar.Label!.Text);
}
