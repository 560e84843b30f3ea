namespace Gravewatch.Engine;

/// <summary>
/// Passes writes on to a file and never fails. When the disk refuses one, what comes in the next few seconds is let
/// go, so that a full disk neither ends the game nor is asked again on every line.
/// </summary>
internal sealed class SparingStream(Stream file) : Stream
{
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    private DateTime _restUntil;

    /// <summary>Whether what comes now is let go, since the disk refused a write a moment ago.</summary>
    public bool IsResting => DateTime.UtcNow < _restUntil;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Try(() =>
    {
        file.Write(buffer, offset, count);
        file.Flush();
    });

    public override void Flush() => Try(file.Flush);

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Try(file.Dispose, evenResting: true);
        base.Dispose(disposing);
    }

    private void Try(Action write, bool evenResting = false)
    {
        if (!evenResting && IsResting)
            return;
        try
        {
            write();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            _restUntil = DateTime.UtcNow + Rest;
        }
    }
}
