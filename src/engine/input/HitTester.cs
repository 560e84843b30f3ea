namespace Gravewatch.Engine;

/// <summary>Finds what is under a screen point, in the order in which it is drawn.</summary>
internal sealed class HitTester
{
    private readonly SceneWalk _walk = new();
    private readonly List<Entity> _hits = [];

    /// <summary>Front to back; valid until the next call.</summary>
    public List<Entity> At(Vector2 point)
    {
        _hits.Clear();
        _walk.Run();
        for (int i = _walk.Count - 1; i >= 0; i--)
        {
            (Graphic graphic, DrawState state, Matrix3x2 toWorld) = _walk[i];
            if (graphic is { BlocksPointer: true, Transform: UiRect rect, Entity.IsDoomed: false }
                && state.TakesPointer && state.Clip.Contains(point)
                && Matrix3x2.Invert(toWorld * _walk.WorldToScreen, out Matrix3x2 toLocal)
                && rect.Rect.Contains(Vector2.Transform(point, toLocal)))
            {
                _hits.Add(graphic.Entity);
            }
        }

        return _hits;
    }

    public Entity? FrontmostAt(Vector2 point) => At(point) is [Entity first, ..] ? first : null;

    /// <summary>The nearest enabled handler of a kind at or above an entity.</summary>
    public static T? HandlerOf<T>(Entity? entity) where T : class
    {
        for (; entity is not null; entity = entity.Parent)
        {
            foreach (Component component in entity.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    return handler;
            }
        }

        return null;
    }
}
