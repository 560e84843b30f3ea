/*
 * Builds the bar across the top of a canvas, then hangs the settings button and the coin counter
 * on it. Add comes first, since the other two methods take the entity that it returns.
 */
namespace _Core.Authoring;

/// <summary>The parts of the top bar that both scenes have.</summary>
internal static class TopBar
{
    /// <summary>The height of the bar's row of widgets, from its middle.</summary>
    public const float Row = 6;

    public static Entity Add(Entity parent)
    {
        Image bar = parent.AddImage("ui/header");
        bar.BlocksPointer = true;
        // The width is read from the parent once, here, so the parent must already have its size.
        return bar.Rect.Pin(Anchor.Top, Vector2.Zero, new Vector2(parent.Rect.Size.X, Theme.HeaderHeight)).Entity;
    }

    public static TWButton AddSettingsButton(Entity bar) => bar
        .AddButton(ButtonKind.Neutral, Theme.IconButton, icon: "icons/settings")
        .At(Anchor.Right, -Theme.Margin - Theme.IconButton.X / 2, Row);

    public static NavigationController AddCoins(Entity bar)
    {
        Entity pill = bar.AddImage("ui/pill").At(Anchor.Right, -330, Row).Sized(310, 72).Entity;
        Currency coins = pill.Add(new Currency
        {
            currencyText = pill.AddLabel("").Stretched(new Insets(70, 0, Theme.Gap, 0)),
            Icon = pill.AddImage("icons/coin").At(Anchor.Left, 20, 0),
        });
        // Added only now, because it watches the label that the initializer above has just made.
        coins.Icon.Entity.Add(new PopOnChange(coins.currencyText, depth: 0.3f));
        return bar.Add(new NavigationController { softCurrency = coins });
    }
}
