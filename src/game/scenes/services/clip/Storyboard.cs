namespace _Core.Authoring;

/// <summary>An animation as a list of appearances, which can be shown at any moment in any order.</summary>
internal sealed class Storyboard
{
    private readonly List<(Entity Actor, float From, float Until, Action<Entity, float> Pose)> _appearances = [];

    /// <param name="pose">Is given the actor, and the share of its appearance that has passed.</param>
    public void Add(Entity actor, float from, float until, Action<Entity, float> pose) =>
        _appearances.Add((actor, from, until, pose));

    public void Show(float seconds)
    {
        foreach ((Entity actor, float from, float until, Action<Entity, float> pose) in _appearances)
        {
            actor.SetActive(from <= seconds && seconds < until);
            if (actor.IsActiveSelf)
                pose(actor, (seconds - from) / (until - from));
        }
    }
}
