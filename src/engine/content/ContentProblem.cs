namespace Gravewatch.Engine;

/// <summary>One thing that is wrong in a content file.</summary>
/// <param name="File">Its path from the content folder.</param>
/// <param name="Field">Where in the file, as in "Waves[2].Count"; empty for the file as a whole.</param>
public sealed record ContentProblem(string File, string Field, string Reason)
{
    public override string ToString() => Field == "" ? $"{File}: {Reason}" : $"{File}: {Field}: {Reason}";
}
