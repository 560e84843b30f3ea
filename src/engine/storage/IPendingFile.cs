namespace Gravewatch.Engine;

/// <summary>A file that the frame thread hands changes to and the background writer brings up to date.</summary>
internal interface IPendingFile
{
    /// <summary>What the file means to the player, as in "Your progress".</summary>
    string Subject { get; }

    bool IsBehind { get; }

    /// <summary>Tells the file that the disk no longer holds what it wrote.</summary>
    void Lose();

    /// <summary>Writes what was handed over. When it throws, the file is still behind.</summary>
    void Write();
}
