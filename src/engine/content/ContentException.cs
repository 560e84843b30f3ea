namespace Gravewatch.Engine;

/// <summary>Everything that is wrong with the content, so that it can all be mended in one go.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems)
    : Exception(string.Join("\n  ", ["The content could not be loaded:", .. problems]))
{
    public IReadOnlyList<ContentProblem> Problems => problems;
}
