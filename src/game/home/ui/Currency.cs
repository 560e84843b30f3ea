/*
 * Writes the amount that its caller passes into a label, and keeps no balance of its own.
 */
namespace _Core.General.UI;

/// <summary>An icon and an amount.</summary>
public sealed class Currency : Component
{
    public required Image Icon { get; init; }
    public required Label currencyText { get; init; }

    public void UpdateCurrency(int amount) => currencyText.Text = amount.ToString();
}
