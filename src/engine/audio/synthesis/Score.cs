/*
 * Flattens a recipe into one list of notes with absolute starting steps, all filled in by the
 * constructor. Append puts each passage after the one before: it reads the lines through Notation,
 * repeats the shorter ones and then moves Steps, the running end of the score. The list follows
 * lines and players, not time.
 */
namespace Gravewatch.Engine;

/// <summary>All the notes of a recipe, with its form and its repeats written out.</summary>
internal sealed class Score
{
    private readonly SoundRecipe _recipe;

    public Score(SoundRecipe recipe)
    {
        _recipe = recipe;
        if (recipe.Sections.Count == 0)
        {
            Steps = recipe.StepsPerBeat;
            Notes.AddRange(recipe.Instruments.Select(player => (player, new Note(0, Steps, Notation.ConcertA, 1))));
        }

        if (recipe.Form is null)
            recipe.Sections.ForEach(section => Append(section.Lines));
        foreach (string passage in Notation.Words(recipe.Form ?? ""))
            Append([.. passage.Split('+').SelectMany(name => Section(name).Lines)]);
    }

    public List<(Instrument Player, Note Note)> Notes { get; } = [];
    public int Steps { get; private set; }

    /// <summary>
    /// At a tempo of 120 with 4 steps to the beat, a step takes 60 / 480 = 0.125 seconds.
    /// </summary>
    public float Seconds(int steps) => steps * 60f / (_recipe.Tempo * _recipe.StepsPerBeat);

    private void Append(List<SoundLine> lines)
    {
        int length = lines.Max(line => line.Bars.Sum(bar => Notation.Words(bar).Length));
        foreach (SoundLine line in lines)
        {
            (List<Note> notes, int steps) = Notation.Read(line.Bars);
            // In a section of 32 steps a line of 8 is played four times, while one of 12 is
            // refused, as 8 steps would be left over.
            if (steps == 0 || length % steps != 0)
                throw new FormatException($"The line for {line.For} does not fit evenly into its section.");
            foreach (Instrument player in Notation.Words(line.For).Select(Player))
            {
                for (int start = Steps; start < Steps + length; start += steps)
                    Notes.AddRange(notes.Select(note => (player, note with { Start = start + note.Start })));
            }
        }

        // Moved only now, so that all lines of the passage start from the same step.
        Steps += length;
    }

    private SoundSection Section(string name) =>
        _recipe.Sections.Find(section => section.Name == name)
        ?? throw new FormatException($"There is no section \"{name}\".");

    private Instrument Player(string name) =>
        _recipe.Instruments.Find(instrument => instrument.Name == name)
        ?? throw new FormatException($"There is no instrument \"{name}\".");
}
