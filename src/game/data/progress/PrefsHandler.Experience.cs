/*
 * Keeps experience and player level in the preference store and has the home screen redraw them
 * after each write. Experience still to be credited goes to the store alone, as it is not on show.
 */
namespace _Core.General.Helpers;

public static partial class PrefsHandler
{
    /// <summary>Experience within the current player level.</summary>
    public static int Experience
    {
        get => Get("Experience");
        set => SetAndShow("Experience", value);
    }

    /// <summary>Counts from 0; the screen shows one more.</summary>
    public static int PlayerLevel
    {
        get => Get("PlayerLevel");
        set => SetAndShow("PlayerLevel", value);
    }

    /// <summary>Experience that a battle has earned and the home screen has not credited yet.</summary>
    public static int CollectedExperience
    {
        get => Get("CollectedExperience");
        set => Set("CollectedExperience", value);
    }

    public static void SetExperience(int amount) => Experience = int.Max(amount, 0);

    public static void GainExperience(int amount)
    {
        // A negative amount is ignored, not subtracted.
        if (amount >= 0)
            Experience = Sum(Experience, amount);
    }

    public static void SetPlayerLevel(int level) => PlayerLevel = int.Max(level, 0);

    /// <summary>
    /// At 998 the sum is 999, which the bounds of the key store as 998 again.
    /// </summary>
    public static void GainPlayerLevel() => PlayerLevel = Sum(PlayerLevel, 1);

    public static void SetCollectedExperience(int experience) => CollectedExperience = int.Max(experience, 0);

    public static void GainCollectedExperience(int amount) => CollectedExperience = Sum(CollectedExperience, amount);

    /// <summary>
    /// Stores before it refreshes, because UpdateExperience is not handed the new value. Without a
    /// home screen it only stores.
    /// </summary>
    private static void SetAndShow(string key, int value)
    {
        Set(key, value);
        HomeUIManager.Instance?.ExperienceController.UpdateExperience();
    }
}
