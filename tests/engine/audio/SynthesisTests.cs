/*
 * Renders small scores to samples and checks pitch, timing, looping and error messages by
 * measuring the sound itself. Render wraps the given sections in a looping recipe with a single
 * flute that holds each note at full level, and reading the clip's samples runs the synthesis. The
 * tests then cut the samples into steps and count cycles or take peaks.
 */
using static Gravewatch.Engine.Tests.Listening;

namespace Gravewatch.Engine.Tests;

public class SynthesisTests
{
    /// <summary>
    /// One step lasts half a second at the tempo the recipe is left with, so sample counts and
    /// slices below are multiples of this.
    /// </summary>
    private const int Step = Mixer.SampleRate / 2;

    [Fact]
    public void Notes_sound_at_their_pitch_for_their_length_in_the_order_of_the_form()
    {
        short[] tune = Render("b a b", Section("a", "A4 - . C#5"), Section("b", "Bb2"));

        // Section b gives 117 Hz, then a gives 440, 440 held by the dash, silence for the dot and
        // 554, then b again. Only the second half of each step is measured, a quarter of a second,
        // so cycles times 4 is hertz and the tolerance of 4 is one cycle.
        int[] expected = [117, 440, 440, 0, 554, 117];
        Assert.Equal(expected.Length * Step, tune.Length);
        foreach ((int hz, short[] step) in expected.Zip(tune.Chunk(Step)))
            Assert.Equal(hz, Cycles(step[(Step / 2)..]) * 4f, tolerance: 4);
    }

    [Fact]
    public void A_shorter_line_repeats_under_a_longer_one()
    {
        // The long line has two bars of two steps and the short one a single bar, so its note must
        // sound at steps 0 and 2.
        short[] tune = Render("long+short", Section("long", ". .", ". ."), Section("short", "x ."));
        Assert.Equal([true, false, true, false], tune.Chunk(Step).Select(step => Peak(step[(Step / 2)..]) > 100));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_beginning()
    {
        short[] wrapped = Render("a", Section("a", ". x"));
        short[] straight = Render("a", Section("a", "x ."));

        // Swapping the two steps puts the note first and its tail after it, which must match the
        // plain ". x" score's mirror "x ." to within 2 units a sample.
        short[] rotated = [.. wrapped[Step..], .. wrapped[..Step]];
        Assert.True(Peak(wrapped[..100]) > 10_000);
        Assert.InRange(Peak(rotated.Zip(straight, (a, b) => (short)(a - b))), 0, 2);
    }

    [Theory]
    [InlineData("a", "H4", "\"H4\" is not a note")]
    [InlineData("a", "x x|x", "not as long as the first")]
    [InlineData("a+pair", "x x x", "does not fit")]
    [InlineData("chorus", "x", "no section \"chorus\"")]
    public void A_faulty_score_says_what_is_wrong(string form, string bars, string complaint)
    {
        var error = Assert.Throws<FormatException>(
            () => Render(form, Section("a", bars.Split('|')), Section("pair", "x x")));
        Assert.Contains(complaint, error.Message);
    }

    private static SoundSection Section(string name, params string[] bars) =>
        new() { Name = name, Lines = [new SoundLine { For = "flute", Bars = [.. bars] }] };

    private static short[] Render(string form, params SoundSection[] sections)
    {
        var recipe = new SoundRecipe
        {
            Loops = true,
            StepsPerBeat = 1,
            Instruments = [new Instrument { Name = "flute", Hold = 1, Layers = [new SoundLayer { Sustain = 1 }] }],
            Form = form,
            Sections = [.. sections],
        };
        return new SoundClip { Recipe = recipe }.Samples.ToArray();
    }
}
