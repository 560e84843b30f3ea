using System.Globalization;

namespace Gravewatch.Engine;

/// <summary>
/// A player's file that could not be used as it stood, to be kept under another name before anything replaces it.
/// The name is chosen once, so that however often the keeping fails and is tried again, one copy comes of it.
/// </summary>
internal sealed class DamagedFile
{
    private readonly string _path;
    private readonly string _copy;
    private readonly bool _isMoved;

    /// <param name="prefix">The start of the copy's name, as in "progress".</param>
    /// <param name="ending">The end of the copy's name, as in ".json".</param>
    /// <param name="isHeavy">Whether the file is too large to be worth copying.</param>
    public DamagedFile(string path, string prefix, string ending, bool isHeavy)
    {
        _path = path;
        string time = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        _copy = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, $"{prefix}.damaged-{time}{ending}");

        // A link is kept as the link, since what it points to may be no file or not ours; a folder can't be copied,
        // and a blank entry may be a pipe, which copying would wait on.
        _isMoved = isHeavy || new FileInfo(path).LinkTarget is not null || Directory.Exists(path) || Disk.IsBlank(path);
    }

    /// <summary>Keeps the file under its new name, or throws, leaving nothing half done behind.</summary>
    public void SetAside()
    {
        if (_isMoved || !File.Exists(_path))
        {
            if (new FileInfo(_path) is { Exists: true } or { LinkTarget: not null })
                File.Move(_path, _copy);
            else if (Directory.Exists(_path))
                Directory.Move(_path, _copy);
            return;
        }

        try
        {
            File.Copy(_path, _copy);
        }
        catch (UnauthorizedAccessException)
        {
            // A file that we may not read can still be renamed.
            Disk.TryDelete(_copy);
            File.Move(_path, _copy);
        }
        catch (IOException)
        {
            Disk.TryDelete(_copy);
            throw;
        }
    }
}
