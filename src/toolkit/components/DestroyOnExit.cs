namespace Tarnwick.TWHelpers.AnimationBehaviours;

/// <summary>Destroys the animator's entity when the animator leaves this state.</summary>
public sealed class DestroyOnExit : AnimatorStateHook
{
    public override void OnStateExit(Animator animator) => animator.Entity.Destroy();
}
