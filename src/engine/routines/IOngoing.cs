namespace Gravewatch.Engine;

/// <summary>Something that runs by itself. A routine yields it to wait until it has ended, however it ends.</summary>
public interface IOngoing
{
    bool IsRunning { get; }
}
