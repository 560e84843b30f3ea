using System.Globalization;

namespace Gravewatch.Engine;

/// <summary>
/// A player's file that could not be used as it stood, to be kept under another name before anything replaces it.
/// However often the keeping fails and is tried again, one whole copy comes of it, under a name that nothing has.
/// </summary>
internal sealed class DamagedFile
{
    private readonly string _path;
    private readonly string _stem;
    private readonly string _ending;
    private readonly string _copies;
    private readonly bool _isMoved;

    /// <param name="prefix">The start of the copy's name, as in "progress".</param>
    /// <param name="ending">The end of the copy's name, as in ".json".</param>
    /// <param name="isHeavy">Whether the file is too large to be worth copying.</param>
    public DamagedFile(string path, string prefix, string ending, bool isHeavy)
    {
        _path = path;
        string time = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        _stem = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, $"{prefix}.damaged-{time}");
        _ending = ending;
        _copies = $"{prefix}.damaged-*{ending}";

        // A link is kept as the link, since what it points to may be no file or not ours; a folder can't be copied,
        // and a blank entry may be a pipe, which copying would wait on.
        _isMoved = isHeavy || new FileInfo(path).LinkTarget is not null || Directory.Exists(path) || Disk.IsBlank(path);
    }

    /// <summary>Keeps the file under its new name, or throws, leaving nothing half done behind.</summary>
    public void SetAside()
    {
        if (!_isMoved && File.Exists(_path))
        {
            try
            {
                if (!IsKeptAlready())
                    CopyAside();
                return;
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                // Where there is no room for a copy, or no right to read the file, a rename still keeps it.
            }
        }

        if (new FileInfo(_path) is { Exists: true } or { LinkTarget: not null })
            File.Move(_path, FreeName());
        else if (Directory.Exists(_path))
            Directory.Move(_path, FreeName());
    }

    /// <summary>
    /// Whether a copy of the file is there already: a run ended after it made the copy and before it saved over the
    /// file, and the next run finds the same damage.
    /// </summary>
    private bool IsKeptAlready()
    {
        // Only a copy of the same size is read, so that a folder of other copies costs no more than a look at it.
        long length = new FileInfo(_path).Length;
        byte[]? content = null;
        return Directory.EnumerateFiles(System.IO.Path.GetDirectoryName(_path)!, _copies)
            .Any(copy => new FileInfo(copy) is { LinkTarget: null } file && file.Length == length &&
                File.ReadAllBytes(copy).AsSpan().SequenceEqual(content ??= File.ReadAllBytes(_path)));
    }

    private void CopyAside()
    {
        // The copy takes its name only when whole, so that a kill meanwhile leaves at most the leftover of a save,
        // which the next save clears away.
        string temporary = _path + ".tmp";
        Disk.Clear(temporary);
        try
        {
            File.Copy(_path, temporary);
            File.Move(temporary, FreeName());
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Disk.TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// The copy's name, or another beside it where something has it, as after a clock that stood still.
    /// </summary>
    private string FreeName()
    {
        string name = _stem + _ending;
        for (int count = 2; Disk.IsTaken(name); count++)
            name = $"{_stem}-{count}{_ending}";
        return name;
    }
}
