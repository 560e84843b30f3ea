namespace Gravewatch.Engine;

/// <summary>Hears when an animator enters and leaves the state that carries it.</summary>
public abstract class AnimatorStateHook
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
