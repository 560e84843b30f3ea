namespace Gravewatch.Engine;

/// <summary>
/// The progress was saved, but the backup beside it could not be replaced, as where a folder that many users share
/// keeps another user's backup. The message is the sentence for the player.
/// </summary>
internal sealed class BackupFailure(Exception cause)
    : IOException("Your progress was saved, but its backup could not be kept, and the game will keep trying.", cause)
{
    public const string Subject = "The backup of your progress";
}
