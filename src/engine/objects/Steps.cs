namespace Gravewatch.Engine;

/// <summary>A component that is stepped once per frame, also while the game is paused.</summary>
public interface IFrameStep
{
    void OnFrame();
}

/// <summary>A component that is stepped after everything has moved.</summary>
public interface IAfterFrameStep
{
    void AfterFrame();
}

/// <summary>An engine component that moves together with the tweens.</summary>
internal interface IAnimationStep
{
    void Animate();
}

/// <summary>An engine component that places rectangles at the end of the frame.</summary>
internal interface ILayoutStep
{
    void Arrange();
}
