/*
 * Types a line into a label at a steady pace, where Finish ends the typing at once and puts up the
 * text it is given.
 */
namespace _Core.General.NarratorSystem;

/// <summary>A speech bubble that types its line in real time.</summary>
public sealed class Speech : Component
{
    private const float SecondsPerLetter = 0.045f;

    private Tween? _typing;

    public required Image head { get; init; }
    public required Label speech { get; init; }

    public Tween Set(string text)
    {
        // Kills a typing still under way, so that two tweens never write to the label together.
        Finish("");
        return _typing = speech.TweenText(text, text.Length * SecondsPerLetter).WithEase(Ease.Linear).InRealTime();
    }

    public void Finish(string text)
    {
        _typing?.Kill();
        (speech.Text, speech.VisibleLetters) = (text, null);
    }
}
