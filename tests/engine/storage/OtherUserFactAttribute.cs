namespace Gravewatch.Engine.Tests;

/// <summary>
/// A test in which the game plays as a user other than the superuser, whom no file mode stops. Switching users takes
/// the superuser of a Linux machine, so elsewhere the test is skipped and says why.
/// </summary>
internal sealed class OtherUserFactAttribute : FactAttribute
{
    public OtherUserFactAttribute()
    {
        if (!Guest.CanPlay)
            Skip = "Playing as another user takes the superuser of a Linux machine, whom file modes would not stop.";
    }
}
