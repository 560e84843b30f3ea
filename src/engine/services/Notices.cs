using System.Diagnostics.CodeAnalysis;

namespace Gravewatch.Engine;

/// <summary>One-sentence messages that wait to be shown to the player, oldest first.</summary>
public sealed class Notices
{
    private readonly List<string> _posted = [];
    private int _taken;

    /// <summary>Every message of this run, taken or not.</summary>
    public IReadOnlyList<string> Posted => _posted;

    public void Post(string sentence) => _posted.Add(sentence);

    public bool TryTake([NotNullWhen(true)] out string? sentence)
    {
        sentence = _taken < _posted.Count ? _posted[_taken++] : null;
        return sentence is not null;
    }
}
