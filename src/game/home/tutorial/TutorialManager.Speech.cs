/*
 * Speaks the scripts' lines one after the other and lets a button cut the typing short. Say and
 * SayBelow hand each line to SpeakWithSkip, which notes the text, the bubble and the tween;
 * SkipCurrentSpeech uses these three to put up the full line. OnAwake has to pick the scene's
 * button before any line is spoken.
 */
namespace _Core.General.Managers;

public sealed partial class TutorialManager
{
    private const float LineHoldTime = 1;

    private string? _currentSpeechText;
    private bool _isBottomSpeech;
    private Tween? _currentSpeechTween;

    // Plain buttons, which the lock on all others does not reach. A scene needs only its own.
    public Button? homeSkipButton { get; init; }
    public Button? gameSkipButton { get; init; }
    public Button skipSpeechButton { get; private set; } = null!;

    /// <summary>Types one line, which the player can hurry, and holds it for some real seconds.</summary>
    public IEnumerator SpeakWithSkip(string text, bool isBottom, float waitTime)
    {
        (_currentSpeechText, _isBottomSpeech) = (text, isBottom);
        skipSpeechButton.Entity.SetActive(true);
        yield return _currentSpeechTween = Narrator.Speak(text, isBottom);
        // A skip cuts the typing but not this hold, so the full line can still be read.
        yield return CoroutineHelper.WaitForRealSeconds(waitTime);
        _currentSpeechText = null;
        // Just the button goes. The bubble stays up until a script calls HideSpeech.
        skipSpeechButton.Entity.SetActive(false);
    }

    public void SkipCurrentSpeech()
    {
        // Between lines there is nothing to finish, so a click does nothing.
        if (string.IsNullOrEmpty(_currentSpeechText))
            return;
        _currentSpeechTween?.Kill();
        Narrator.Finish(_currentSpeechText, _isBottomSpeech);
    }

    protected override void OnAwake()
    {
        skipSpeechButton = (IsInBattle ? gameSkipButton : homeSkipButton)!;
        skipSpeechButton.Clicked += SkipCurrentSpeech;
        skipSpeechButton.Entity.SetActive(false);
    }

    private IEnumerator Say(params string[] lines) => Say(isBottom: false, lines);

    private IEnumerator SayBelow(params string[] lines) => Say(isBottom: true, lines);

    private IEnumerator Say(bool isBottom, string[] lines)
    {
        foreach (string line in lines)
            yield return SpeakWithSkip(line, isBottom, LineHoldTime);
    }
}
