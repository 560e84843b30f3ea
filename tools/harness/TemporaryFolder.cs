/*
 * Makes a uniquely named folder when constructed, resolves file names against it for reading and
 * writing, and deletes it with its contents on disposal.
 */
namespace Gravewatch.Harness;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gravewatch-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public string Read(string file) => File.ReadAllText(PathOf(file));

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    public void Dispose()
    {
        // Disposing twice, or after the folder has gone, does nothing.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
