namespace _Core.General.UI;

/// <summary>The top bar's coin counter, which a battle keeps hidden.</summary>
public sealed class NavigationController : Component
{
    public Currency? softCurrency { get; init; }

    public void UpdateAllCurrency()
    {
        bool isShown = Scenes.Active.Name != ConfigManager.GameSceneName;
        softCurrency?.Entity.SetActive(isShown);
        if (isShown)
            softCurrency?.UpdateCurrency(PrefsHandler.SoftCurrency);
    }

    protected override void OnCreate() => UpdateAllCurrency();
}
