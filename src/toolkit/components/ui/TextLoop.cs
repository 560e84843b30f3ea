namespace Tarnwick.TWHelpers.Component.UI;

using Component = Gravewatch.Engine.Component;

/// <summary>Shows texts on a label in turn, round and round. There must be at least one.</summary>
public sealed class TextLoop(Label label, IReadOnlyList<string> texts) : Component, IAfterFrameStep
{
    private int _index;
    private float _elapsedTime;

    /// <summary>Seconds of game time for each text.</summary>
    public float duration { private get; init; } = 1;

    public string prefix { private get; init; } = "";
    public string postfix { private get; init; } = "";

    public void AfterFrame()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime < duration)
            return;
        _elapsedTime = 0;
        _index = (_index + 1) % texts.Count;
        ShowText();
    }

    protected override void OnStart() => ShowText();

    private void ShowText() => label.Text = prefix + texts[_index] + postfix;
}
