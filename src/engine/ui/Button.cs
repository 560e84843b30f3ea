namespace Gravewatch.Engine;

/// <summary>How a button shows its state.</summary>
public enum ButtonTransition
{
    None,
    Tint,
}

/// <summary>The tints of a button's image. Normal is a little dim, so that hovering can brighten it.</summary>
public sealed record ButtonColors
{
    public static readonly ButtonColors Default = new();

    public Color Normal { get; init; } = new(0.92f, 0.92f, 0.92f);
    public Color Hovered { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.8f, 0.8f, 0.8f);
    public Color Disabled { get; init; } = new(0.55f, 0.55f, 0.6f);
}

/// <summary>Raises an event when a graphic on it or below it is clicked.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler, IAnimationStep
{
    private const float PressedScale = 0.94f;

    private bool _isHovered;
    private bool _isPressed;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The picture that is tinted.</summary>
    public Image? Image { get; init; }

    /// <summary>The part that sinks while the button is held.</summary>
    public Transform? Face { get; init; }

    public ButtonTransition Transition { get; init; } = ButtonTransition.Tint;
    public ButtonColors Colors { get; init; } = ButtonColors.Default;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool TakesClicks
    {
        get
        {
            for (Entity? entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>Raises the event as a click would, whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _isPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => _isHovered = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (TakesClicks)
            Click();
    }

    void IAnimationStep.Animate()
    {
        bool isDown = _isPressed && _isHovered && TakesClicks;
        Face?.LocalScale = new Vector3(isDown ? PressedScale : 1);
        if (Transition == ButtonTransition.Tint)
        {
            Image?.Color = !Interactable ? Colors.Disabled
                : isDown ? Colors.Pressed
                : _isHovered ? Colors.Hovered
                : Colors.Normal;
        }
    }
}
