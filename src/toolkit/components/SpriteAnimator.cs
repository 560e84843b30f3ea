namespace Tarnwick.TWHelpers.Component;

using Component = Gravewatch.Engine.Component;

/// <summary>Shows one of several lists of frames, a step at a time as it is told.</summary>
public sealed class SpriteAnimator(Animator animator, SpriteView spriteRenderer, params SpriteAnimation[] animations)
    : Component
{
    private int _selectedAnimation;
    private int _index;

    private SpriteAnimation Selected => animations[_selectedAnimation];

    /// <summary>Leaves the picture as it is until the next step.</summary>
    public void SetAnimations(SpriteAnimation[] newAnimations) =>
        (animations, _selectedAnimation, _index) = (newAnimations, 0, 0);

    public void SelectAnimation(int index)
    {
        _selectedAnimation = index;
        FirstSprite();
    }

    public void NextSprite()
    {
        ShowFrame((_index + 1) % Selected.Length);
        if (_index != 0 || string.IsNullOrEmpty(Selected.TriggerOnEnd))
            return;

        // The picture holds on the last frame while the animator moves on.
        animator.SetTrigger(Selected.TriggerOnEnd);
        spriteRenderer.Sprite = Selected[^1];
    }

    public void PreviousSprite() => ShowFrame((_index == 0 ? Selected.Length : _index) - 1);

    public void FirstSprite() => ShowFrame(0);

    public void LastSprite() => ShowFrame(Selected.Length - 1);

    private void ShowFrame(int index)
    {
        _index = index;
        spriteRenderer.Sprite = Selected[index];
    }
}
