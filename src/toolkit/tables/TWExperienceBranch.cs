namespace Tarnwick.TWExperience;

/// <summary>The experience that each player level needs: a table, then a straight line without end.</summary>
public sealed class TWExperienceBranch : Asset
{
    /// <summary>Row i is level i. There must be at least one.</summary>
    public required ExperienceData[] Experiences { get; init; }

    /// <summary>What each level past the table adds.</summary>
    public required ExperienceData DefaultExperience { get; init; }

    /// <summary>The first level that can't be reached; negative for none.</summary>
    public int MaxLevel { get; init; } = -1;

    /// <summary>The row of a level; none for a level that is in the table but can't be reached.</summary>
    public ExperienceData? this[int index] => index >= Experiences.Length
        ? Experiences[^1].Add(DefaultExperience, index - Experiences.Length + 1)
        : IsMaxLevel(index) ? null : Experiences[index];

    public bool IsMaxLevel(int index) => MaxLevel >= 0 && index >= MaxLevel;

    /// <summary>Whether the experience is enough for the level after <paramref name="index"/>.</summary>
    public bool CanGainExperience(int index, int experience) =>
        !IsMaxLevel(index) && this[index + 1] is { } next && next.CanGainExperience(experience);

    /// <summary>One level's row.</summary>
    public sealed class ExperienceData
    {
        public int RequiredExperience { get; init; }
        public float PlayerLevel { get; init; }

        public ExperienceData Add(ExperienceData other, int count) => new()
        {
            RequiredExperience = RequiredExperience + count * other.RequiredExperience,
            PlayerLevel = PlayerLevel + other.PlayerLevel * count,
        };

        public bool CanGainExperience(int experience) => experience >= RequiredExperience;
    }
}
