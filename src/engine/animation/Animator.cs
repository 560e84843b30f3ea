namespace Gravewatch.Engine;

/// <summary>A state machine of poses. After each activation it begins with its first state.</summary>
public sealed class Animator(params AnimatorState[] states) : Component, IAnimationStep
{
    private readonly List<string> _triggers = [];
    private float _elapsed;

    // In a state with no pose and no end, only a trigger or a call can change anything.
    private bool _isAtRest;

    public AnimatorState? State { get; private set; }

    public void Play(string stateName) => Enter(Named(stateName));

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger)
    {
        _isAtRest = false;
        if (!_triggers.Contains(trigger))
            _triggers.Add(trigger);
    }

    void IAnimationStep.Animate()
    {
        if (_isAtRest)
            return;
        if (State is not { } state)
        {
            Enter(states[0]);
            return;
        }

        if (_triggers.Count > 0 && FollowTrigger(state))
            return;

        _isAtRest = state is { Pose: null, Next: null };
        _elapsed += Time.Delta;
        if (_elapsed >= state.Duration && state.Next is not null)
        {
            state.Pose?.Invoke(1);
            Play(state.Next);
        }
        else
        {
            state.Pose?.Invoke(_elapsed % state.Duration / state.Duration);
        }
    }

    protected override void OnDisable()
    {
        (State, _isAtRest) = (null, false);
        _triggers.Clear();
    }

    private AnimatorState Named(string name)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"{Entity} has no animator state {name}.");
    }

    private bool FollowTrigger(AnimatorState state)
    {
        for (int i = 0; i < state.Transitions.Count; i++)
        {
            if (_triggers.Remove(state.Transitions[i].Trigger))
            {
                Play(state.Transitions[i].State);
                return true;
            }
        }

        return false;
    }

    private void Enter(AnimatorState next)
    {
        foreach (AnimatorStateHook hook in State?.Hooks ?? [])
            hook.OnStateExit(this);

        // An exit hook may have put the object away.
        if (!IsActiveAndEnabled)
            return;
        (State, _elapsed, _isAtRest) = (next, 0, false);
        next.Pose?.Invoke(0);
        foreach (AnimatorStateHook hook in next.Hooks)
            hook.OnStateEnter(this);
    }
}
