using Tarnwick.TWHelpers.Extensions;
using Tarnwick.TWScreenManager;

namespace Tarnwick.TWJoystick;

/// <summary>A stick that appears under the finger and scales with the screen. Positions are in the world.</summary>
public sealed class Joystick : Component
{
    private float _radius;

    public event Action? OnJoystickShow;

    /// <summary>Carries whether the stick is in the dead zone, and its curved value.</summary>
    public event Action<bool, Vector2>? OnJoystickMove;

    /// <summary>Carries the same as <see cref="OnJoystickMove"/>, as it was last.</summary>
    public event Action<bool, Vector2>? OnJoystickHide;

    public Int2 referenceScreen { private get; init; } = new(1080, 1920);

    /// <summary>In pixels of the reference screen.</summary>
    public required float referenceRadius { private get; init; }

    /// <summary>The share of the radius within which the stick counts as centred.</summary>
    public float deadZone { private get; init; } = 0.2f;

    /// <summary>The factor on the value, over the value's length.</summary>
    public required Curve valueCurve { private get; init; }

    public required Transform head { private get; init; }
    public required Transform center { private get; init; }
    public float multiplier { private get; init; } = 1;

    public bool IsLocked { get; private set; }
    public bool IsTouched { get; private set; }
    public bool IsInitialized { get; private set; }

    /// <summary>The knob's offset in radii; zero while the stick is hidden.</summary>
    public Vector2 Value =>
        Entity.IsActive && _radius > 0 ? (head.Position - center.Position).ToXY() / _radius : Vector2.Zero;

    public Vector2 CurvedValue => multiplier * Value * valueCurve.Evaluate(Value.Length());

    private bool IsInDeadZone => Value.Length() <= deadZone;
    private bool IsInUse => !IsLocked && Entity.IsActive;

    public void Show(Vector2 position)
    {
        IsTouched = true;
        if (IsLocked)
            return;
        Entity.SetActive(true);
        OnJoystickShow?.Invoke();
        Transform.Position = position.Extend();
    }

    public void Hide()
    {
        IsTouched = false;
        if (!IsInUse)
            return;
        OnJoystickHide?.Invoke(IsInDeadZone, CurvedValue);
        Entity.SetActive(false);
    }

    public void MoveStick(Vector2 position)
    {
        if (!IsInUse)
            return;

        Vector2 offset = position - Transform.Position.ToXY();
        Vector2 beyondRim = offset - offset.ClampedTo(_radius);
        if (JoystickManager.Instance is { IsDynamicJoystick: true })
            Transform.Position += beyondRim.Extend();
        else
            position -= beyondRim;

        // Placed last, since the knob may be a child of the base that has just been dragged along.
        head.Position = position.Extend();
        OnJoystickMove?.Invoke(IsInDeadZone, CurvedValue);
    }

    public void Lock()
    {
        IsLocked = true;
        if (IsInitialized)
            Entity.SetActive(false);
    }

    public void Unlock()
    {
        IsLocked = false;
        if (IsTouched)
            Entity.SetActive(true);
    }

    protected override void OnStart()
    {
        ScreenManager.FollowWorldSize(FitRadius);
        Entity.SetActive(false);
        IsInitialized = true;
    }

    private void FitRadius(float width, float height)
    {
        _radius = referenceRadius * MathF.Min(width, height) / referenceScreen.Min();
        center.LocalScale = new Vector3(2 * _radius * deadZone);
    }
}
