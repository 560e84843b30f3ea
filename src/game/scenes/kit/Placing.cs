namespace _Core.Authoring;

/// <summary>Chainable steps that put a new widget in its place. Each gives back what it was called on.</summary>
public static class Placing
{
    /// <summary>Puts the rectangle's centre at a distance from a point of its parent.</summary>
    public static Entity At(this Entity entity, Vector2 anchor, float x, float y)
    {
        entity.Rect.AnchorMin = entity.Rect.AnchorMax = anchor;
        entity.Rect.AnchoredPosition = new Vector2(x, y);
        return entity;
    }

    public static Entity Sized(this Entity entity, float width, float height)
    {
        entity.Rect.SizeDelta = new Vector2(width, height);
        return entity;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public static Entity Stretched(this Entity entity, Insets margins = default) => entity.Rect.Stretch(margins).Entity;

    public static Entity Scaled(this Entity entity, float scale)
    {
        entity.Transform.LocalScale = new Vector3(scale);
        return entity;
    }

    /// <summary>Places an entity of the world, in world units from its parent.</summary>
    public static Entity Offset(this Entity entity, float x, float y)
    {
        entity.Transform.LocalPosition = new Vector3(x, y, 0);
        return entity;
    }

    public static Entity Hidden(this Entity entity)
    {
        entity.SetActive(false);
        return entity;
    }

    public static T At<T>(this T part, Vector2 anchor, float x, float y) where T : Component =>
        Keep(part, part.Entity.At(anchor, x, y));

    public static T Sized<T>(this T part, float width, float height) where T : Component =>
        Keep(part, part.Entity.Sized(width, height));

    public static T Stretched<T>(this T part, Insets margins = default) where T : Component =>
        Keep(part, part.Entity.Stretched(margins));

    public static T Scaled<T>(this T part, float scale) where T : Component => Keep(part, part.Entity.Scaled(scale));

    public static T Offset<T>(this T part, float x, float y) where T : Component =>
        Keep(part, part.Entity.Offset(x, y));

    public static T Hidden<T>(this T part) where T : Component => Keep(part, part.Entity.Hidden());

    private static T Keep<T>(T part, Entity _) => part;
}
