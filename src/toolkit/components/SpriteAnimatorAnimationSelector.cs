using Tarnwick.TWHelpers.Component;

namespace Tarnwick.TWHelpers.AnimationBehaviours;

/// <summary>Selects a list of frames on the animator's entity when the animator enters this state.</summary>
public sealed class SpriteAnimatorAnimationSelector(int animationIndex) : AnimatorStateHook
{
    public override void OnStateEnter(Animator animator) =>
        animator.Entity.Get<SpriteAnimator>()?.SelectAnimation(animationIndex);
}
