namespace _Core.General.NarratorSystem;

/// <summary>The sergeant who talks the player through the tutorials, in one of two bubbles.</summary>
public sealed class Narrator : Singleton<Narrator>
{
    public required Speech speechTop { get; init; }
    public required Speech speechBottom { get; init; }

    /// <summary>Shows one bubble and returns the typing of the line.</summary>
    public static Tween Speak(string text, bool isBottom)
    {
        Bubble(!isBottom).Entity.SetActive(false);
        Bubble(isBottom).Entity.SetActive(true);
        return Bubble(isBottom).Set(text);
    }

    public static void Finish(string text, bool isBottom) => Bubble(isBottom).Finish(text);

    public static void HideSpeech()
    {
        Required.speechTop.Entity.SetActive(false);
        Required.speechBottom.Entity.SetActive(false);
    }

    protected override void OnAwake() => HideSpeech();

    private static Speech Bubble(bool isBottom) => isBottom ? Required.speechBottom : Required.speechTop;
}
