using Tarnwick.TWHelpers.Methods;

namespace Tarnwick.TWObjectPooler.Helpers.AnimationBehaviours;

/// <summary>Returns the animator's pooled object some frames after the animator leaves this state.</summary>
public sealed class AddToPoolOnExit(int delayFrame = 0) : AnimatorStateHook
{
    public override void OnStateExit(Animator animator)
    {
        if (animator.Entity.Get<PoolingBehaviour>() is not { } pooled)
            return;
        int turn = pooled.Turn;
        Component host = ObjectPooler.Instance ?? (Component)animator;
        host.StartRoutine(CoroutineHelper.DoAfterFrames(delayFrame, () =>
        {
            if (pooled.Turn == turn)
                pooled.AddToPool();
        }));
    }
}
