using System.Collections.Concurrent;

namespace Gravewatch.Engine;

/// <summary>The files being loaded, by their paths from the folder, and the problems that any thread found.</summary>
internal sealed class ContentFolder
{
    private readonly string _root;
    private readonly ConcurrentQueue<ContentProblem> _problems = [];

    public ContentFolder(string root) => _root = Directory.Exists(root)
        ? root
        : throw new ContentException([new ContentProblem(root, "", "the content folder is missing")]);

    public bool Has(string path) => Path.Exists(Path.Combine(_root, path));

    /// <summary>The files in and below a folder, in the same order on every system.</summary>
    public string[] List(string folder, string pattern) => !Has(folder) ? [] :
    [
        .. Directory.EnumerateFiles(Path.Combine(_root, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public string? Read(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(_root, file));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Report(file, "", error.Message);
            return null;
        }
    }

    public void Report(string file, string field, string reason) =>
        _problems.Enqueue(new ContentProblem(file, field, reason));

    public void ThrowIfFaulty()
    {
        if (!_problems.IsEmpty)
            throw new ContentException([.. _problems.OrderBy(problem => problem.File, StringComparer.Ordinal)]);
    }
}
