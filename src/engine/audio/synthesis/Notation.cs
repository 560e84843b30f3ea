/*
 * Turns the bars of a line into notes and counts their steps. Read walks the words in order and
 * hands all but "-" to Chord, which asks Frequency for each pitch. Bars of unequal length and
 * unknown names end in a FormatException.
 */
using System.Text.RegularExpressions;

namespace Gravewatch.Engine;

/// <summary>Reads bars of written notes, one word to a step.</summary>
internal static partial class Notation
{
    public const float ConcertA = 440;

    /// <summary>
    /// A letter's index is its distance from C in semitones: E is 4, F is 5, A is 9.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const float Accented = 1.4f;
    private const float Soft = 0.5f;

    public static (List<Note> Notes, int Steps) Read(List<string> bars)
    {
        List<Note> notes = [];
        int step = 0;
        int firstSounding = 0;
        foreach (string bar in bars)
        {
            string[] words = Words(bar);
            if (words.Length == 0 || words.Length != Words(bars[0]).Length)
                throw new FormatException($"The bar \"{bar}\" is empty or not as long as the first of its line.");
            foreach (string word in words)
            {
                if (word == "-")
                {
                    // Lengthens the whole last chord, even across a bar line. After a rest the
                    // range is empty, so the rest just goes on: "C4+E4 - . -" gives two notes of
                    // length 2 in 4 steps.
                    for (int i = firstSounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + 1 };
                }
                else
                {
                    firstSounding = notes.Count;
                    notes.AddRange(Chord(word, step));
                }

                step++;
            }
        }

        return (notes, step);
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<Note> Chord(string word, int step)
    {
        if (word == ".")
            return [];
        // The mark stands at the end of the word and counts for the whole chord.
        float strength = word[^1] switch { '!' => Accented, '?' => Soft, _ => 1 };
        return word.TrimEnd('!', '?').Split('+').Select(name => new Note(step, 1, Frequency(name), strength));
    }

    private static float Frequency(string name)
    {
        if (name == "x")
            return ConcertA;
        if (!NoteName().IsMatch(name))
            throw new FormatException($"\"{name}\" is not a note.");
        int semitone = Semitones.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = name[^1] - '0';
        // Bb3 is semitone 10 of octave 3, so the exponent is -1 + 1/12 and the result about 233
        // Hz.
        return ConcertA * MathF.Pow(2, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
