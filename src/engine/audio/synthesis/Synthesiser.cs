/*
 * Renders a recipe to 16-bit samples at the mixer's rate. Render lays out a Score, sizes the mix,
 * adds the notes, runs the sum through a Room and scales it to its peak. A looping clip keeps the
 * length of its score and wraps its ringing end round to the start; any other gets space for its
 * tail and is then trimmed. A score without notes or a silent mix gives an empty array.
 */
namespace Gravewatch.Engine;

/// <summary>Turns a recipe into samples.</summary>
internal static class Synthesiser
{
    private const float FadeOutSeconds = 0.01f;

    // As a share of the clip's peak.
    private const float Inaudible = 0.001f;

    /// <summary>
    /// Rounds down. LayerRenderer cuts its spans with this too, and both must round alike for a
    /// layer to fit into its note.
    /// </summary>
    public static int Samples(float seconds) => (int)(seconds * Mixer.SampleRate);

    public static short[] Render(SoundRecipe recipe)
    {
        var score = new Score(recipe);
        if (score.Notes.Count == 0)
            return [];

        float seconds = recipe.Loops
            ? score.Seconds(score.Steps)
            : score.Notes.Max(each => score.Seconds(each.Note.Start) + Duration(score, each.Player, each.Note))
              + (recipe.Room > 0 ? Room.TailSeconds : FadeOutSeconds);
        float[] mix = new float[Samples(seconds)];
        AddNotes(score, mix);
        AddRoom(recipe, mix);
        float peak = MathF.Max(mix.Max(), -mix.Min());
        return peak == 0 ? [] : Normalise(recipe.Loops ? mix : Trim(mix, peak), peak);
    }

    private static float Held(Score score, Instrument player, Note note) => score.Seconds(note.Length) * player.Hold;

    private static float Duration(Score score, Instrument player, Note note) =>
        player.Layers.Max(layer => LayerRenderer.End(layer, Held(score, player, note)));

    private static void AddNotes(Score score, float[] mix)
    {
        // One buffer, as long as the longest note, serves all groups. Each clears its share first,
        // because layers add to what is there.
        float[] scratch = new float[Samples(score.Notes.Max(each => Duration(score, each.Player, each.Note)))];

        // A tune has thousands of notes but few different ones: render each of those once.
        foreach (var alike in score.Notes.GroupBy(each => (each.Player, each.Note.Hz, each.Note.Length)))
        {
            (Instrument player, Note first) = alike.First();
            Span<float> sound = scratch.AsSpan(0, Samples(Duration(score, player, first)));
            sound.Clear();
            for (int i = 0; i < player.Layers.Count; i++)
                new LayerRenderer(player.Layers[i], first.Hz, Held(score, player, first)).AddTo(sound, seed: i);
            foreach ((_, Note note) in alike)
                AddWrapping(sound, player.Gain * note.Strength, mix, Samples(score.Seconds(note.Start)));
        }
    }

    private static void AddWrapping(ReadOnlySpan<float> sound, float gain, float[] mix, int position)
    {
        foreach (float sample in sound)
        {
            // In a loop of 96000 samples, a sound of 10000 placed at 90000 puts its last 4000 at
            // the beginning.
            if (position >= mix.Length)
                position = 0;
            mix[position++] += gain * sample;
        }
    }

    private static void AddRoom(SoundRecipe recipe, float[] mix)
    {
        var room = new Room(recipe.Room);

        // A loop begins in a room that still rings with its end.
        if (recipe.Loops)
        {
            // This pass only fills the room's state: its results are dropped and the mix stays as
            // it is.
            foreach (float sample in mix.AsSpan(Math.Max(0, mix.Length - Samples(Room.TailSeconds))))
                room.Process(sample);
        }

        foreach (ref float sample in mix.AsSpan())
            sample = room.Process(sample);
    }

    private static Span<float> Trim(float[] mix, float peak)
    {
        int fade = Samples(FadeOutSeconds);
        // This finds a sample every time: the peak itself is above the threshold, and Render
        // returns early when the peak is 0.
        int lastAudible = Array.FindLastIndex(mix, sample => MathF.Abs(sample) > Inaudible * peak);
        Span<float> kept = mix.AsSpan(0, Math.Min(lastAudible + fade, mix.Length));
        for (int i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }

    private static short[] Normalise(ReadOnlySpan<float> mix, float peak)
    {
        short[] samples = new short[mix.Length];
        // Dividing by the peak keeps each value within -1 to 1, so the cast cannot overflow.
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)(mix[i] / peak * short.MaxValue);
        return samples;
    }
}
