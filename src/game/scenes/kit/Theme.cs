/*
 * Holds the fixed values that the screen builders and widgets read, so that one change here
 * reaches them together. Nothing here changes at run time, but the order of the fields matters, as
 * the text styles are built from the colours.
 */
namespace _Core.Authoring;

/// <summary>The measures, colours and lettering that every screen shares. Lengths are in screen units.</summary>
public static class Theme
{
    /// <summary>
    /// Library.TierArt asks for tier0 to tier4 by this count, so raising it requires art for the
    /// added tier.
    /// </summary>
    public const int Tiers = 5;

    public const float Margin = 32;
    public const float Gap = 24;
    public const float HeaderHeight = 160;
    public const float FooterHeight = 200;

    /// <summary>
    /// Also the floor for button captions, which are otherwise 0.38 of the button's height.
    /// </summary>
    public const float SmallText = 34;
    public const float BodyText = 42;
    public const float ButtonText = 52;
    public const float TitleText = 68;

    public static readonly Vector2 IconButton = new(112, 112);
    public static readonly Vector2 WideButton = new(460, 140);

    public static readonly Color Ink = Color.Hex("#232038");
    public static readonly Color Dimmer = Color.Hex("#0f1548dc");
    public static readonly Color Ally = Color.Hex("#3d8bfd");
    public static readonly Color Zombie = Color.Hex("#8fd14f");
    public static readonly Color Danger = Color.Hex("#ff5a3c");
    public static readonly Color Coin = Color.Hex("#ffc93c");
    public static readonly Color Healing = Color.Hex("#5ce25b");

    /// <summary>
    /// Static fields are set in the order they are written, so the styles must stay below Ink and
    /// the colours they use.
    /// </summary>
    public static readonly TextStyle GoldLetters = new(Coin, Ink);
    public static readonly TextStyle GreenLetters = new(Healing, Ink);
    public static readonly TextStyle RedLetters = new(Danger, Ink);
    public static readonly TextStyle PaleLetters = new(Color.Hex("#cfdcff"), Ink);
    public static readonly TextStyle QuietLetters = new(Color.Hex("#8fa3dc"), Ink);
}
