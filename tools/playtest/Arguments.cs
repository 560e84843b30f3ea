namespace Gravewatch.Playtest;

/// <summary>What follows a command's name.</summary>
internal sealed class Arguments(string[] words)
{
    public string Word(int index) =>
        words.ElementAtOrDefault(index) ?? throw new ArgumentException("An argument is missing.");

    public bool Has(string option) => words.Contains(option);

    /// <summary>The number after an option such as "--seeds".</summary>
    public int Number(string option, int fallback) =>
        Has(option) ? int.Parse(Word(Array.IndexOf(words, option) + 1)) : fallback;
}
