namespace Gravewatch.Engine;

/// <summary>An entity's place, turn and size, relative to its parent and in the world. Angles are in degrees.</summary>
public partial class Transform : IDestroyable
{
    private Vector3 _localPosition;
    private Vector3 _localAngles;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _toWorld;
    private float _worldZ;
    private bool _isStale = true;

    // A move tells no child: each notices, when it is next asked, that its parent has been recalculated since.
    private int _version;
    private int _parentVersion;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }
    public bool IsDestroyed { get; internal set; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>Z turns the entity on the screen; X and Y tip it away from the viewer, which foreshortens it.</summary>
    public Vector3 LocalAngles
    {
        get => _localAngles;
        set => Change(ref _localAngles, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => new(ToWorld.Translation, _worldZ);
        set => LocalPosition = Parent is null ? value : Parent.WorldToLocal(value);
    }

    /// <summary>The turn about the view axis, in the world.</summary>
    public float Rotation
    {
        get => _localAngles.Z + (Parent?.Rotation ?? 0);
        set => LocalAngles = new Vector3(0, 0, value - (Parent?.Rotation ?? 0));
    }

    public Vector3 WorldScale => _localScale * (Parent?.WorldScale ?? Vector3.One);

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            EnsureFresh();
            return ref _toWorld;
        }
    }

    /// <summary>A transform that is scaled to nothing has only its origin to give.</summary>
    public Vector3 WorldToLocal(Vector3 point) => new(
        Matrix3x2.Invert(ToWorld, out Matrix3x2 toLocal) ? Vector2.Transform(point.AsVector2(), toLocal) : default,
        point.Z - _worldZ);

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        _isStale = true;
    }

    private protected void EnsureFresh()
    {
        Parent?.EnsureFresh();
        int parentVersion = Parent?._version ?? 0;
        if (!_isStale && parentVersion == _parentVersion)
            return;
        Recalculate();
        (_isStale, _parentVersion) = (false, parentVersion);
        _version++;
    }

    private protected virtual void Recalculate()
    {
        Vector3 position = LocalPosition;
        Matrix3x2 local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y);
        if (_localAngles != Vector3.Zero)
        {
            Vector3 radians = Vector3.DegreesToRadians(_localAngles);
            local *= Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            local *= Matrix3x2.CreateRotation(radians.Z);
        }

        local.Translation = position.AsVector2();
        _toWorld = Parent is null ? local : local * Parent._toWorld;
        _worldZ = position.Z + (Parent?._worldZ ?? 0);
    }
}
