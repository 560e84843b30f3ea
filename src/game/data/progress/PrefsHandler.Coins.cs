namespace _Core.General.Helpers;

public static partial class PrefsHandler
{
    public static int SoftCurrency
    {
        get => Get("SoftCurrency");
        set
        {
            // The bar shows what is stored, which a number out of bounds is not.
            Set("SoftCurrency", value);
            UpdateSoftCurrency(SoftCurrency);
        }
    }

    /// <summary>Coins that a battle has earned and the home screen has not credited yet.</summary>
    public static int LastCollectedCurrency
    {
        get => Get("LastCollected");
        set => Set("LastCollected", value);
    }

    public static int CollectedSoftCurrency
    {
        get => Get("CollectedSoftCurrency");
        set => Set("CollectedSoftCurrency", value);
    }

    public static void SetSoftCurrency(int amount) => SoftCurrency = int.Max(amount, 0);

    public static void GainSoftCurrency(int amount)
    {
        if (amount >= 0)
            SoftCurrency = Sum(SoftCurrency, amount);
    }

    public static bool TrySpendSoftCurrency(int amount)
    {
        if (SoftCurrency < amount)
            return false;
        SoftCurrency -= amount;
        return true;
    }

    /// <summary>Shows an amount on the active scene's top bar.</summary>
    public static void UpdateSoftCurrency(int amount)
    {
        NavigationController? bar = Scenes.Active.Name switch
        {
            ConfigManager.GameSceneName => BattleUIManager.Instance?.Navigation,
            ConfigManager.HomeSceneName => HomeUIManager.Instance?.NavigationController,
            _ => null,
        };
        bar?.softCurrency?.UpdateCurrency(amount);
    }

    public static void SetLastCollectedCurrency(int currency) => LastCollectedCurrency = int.Max(currency, 0);

    public static void SetCollectedSoftCurrency(int currency) => CollectedSoftCurrency = int.Max(currency, 0);
}
