/*
 * Fills and opens the panel at the end of a battle. ShowEndGame sets the win or loss texts, ribbon
 * and sound, then adds reward rows for currency, experience and the buildings collected, and at
 * last switches the panel on and pauses the game. AddRow makes every row from the template under
 * rewardsParent, and its callers adjust the tier backdrop where they need to. The pause holds
 * until the continue button lifts it and loads the home scene.
 */
namespace _Core.Game.UI;

using Reward = _Core.General.UI.Reward;

/// <summary>The panel that shows how the battle went and what it earned, and leads home.</summary>
public sealed class EndGameController : Component
{
    public required Image victoryRibbon { get; init; }
    public required Sprite victoryRibbonSprite { get; init; }
    public required Sprite defeatRibbonSprite { get; init; }
    public required TextStyle victoryRibbonMaterial { get; init; }
    public required TextStyle defeatRibbonMaterial { get; init; }
    public required Transform rewardsParent { get; init; }
    public required Label waveTextTitle { get; init; }
    public required Label waveText { get; init; }
    public required ITemplate<Reward> rewardTemplate { get; init; }
    public required Button continueButton { get; init; }
    public required AuthoredTween endGameAnimation { get; init; }
    public required Label victoryText { get; init; }
    public required Sprite softCurrencyRewardIcon { get; init; }
    public required Sprite expRewardIcon { get; init; }
    public required Layout panelLayoutGroup { get; init; }
    public required IReadOnlyList<Sprite> tierBackgrounds { get; init; }

    public void ShowEndGame(
        bool isVictory, int softCurrencyAmount, int experienceAmount, List<BuildingData>? collectedBuildings,
        bool isSpecial)
    {
        ShowOutcome(isVictory);
        // This row hides its tier backdrop, the experience row leaves it as the template has it,
        // and building rows switch it on and choose its sprite.
        AddRow(softCurrencyRewardIcon, softCurrencyAmount).rewardTierBackground.Entity.SetActive(false);
        AddRow(expRewardIcon, experienceAmount);
        AddBuildingRows(collectedBuildings ?? []);

        Platform.Save.DeleteKey(SaveKeys.BuildingsCollected);
        // What is saved is the GameManager's own collection; the list passed in only feeds the
        // rows.
        Platform.Save.Save(SaveKeys.BuildingsCollected, GameManager.Required.collectedBuildings);

        Entity.SetActive(true);
        endGameAnimation.Restart();
        GamePause.Begin(this);
        // Comes last, so that the layout is worked out with every row in place and the panel
        // active.
        Layout.Rebuild(panelLayoutGroup.Transform);
    }

    public void OnContinueButtonClicked()
    {
        // Lifts every pause, whoever began it, so that none is carried into the home scene.
        GamePause.EndAll();
        Scenes.Load(ConfigManager.HomeSceneName);
    }

    protected override void OnStart() => continueButton.Clicked += OnContinueButtonClicked;

    private void ShowOutcome(bool isVictory)
    {
        SoundConfig sounds = SoundConfig.Required;
        if (isVictory)
        {
            waveTextTitle.Text = "All Waves";
            waveText.Text = "Cleared!";
            sounds.PlayById(sounds.WinSound, sounds.WinSoundID);
        }
        else
        {
            waveTextTitle.Text = "<color=#80F639>You Reached</color>";
            // CurrentWave counts from zero, so a battle lost at CurrentWave 4 reads "Wave 5".
            waveText.Text = $"Wave {GameManager.Required.CurrentWave + 1}";
            sounds.PlayById(sounds.LoseSound, sounds.LoseSoundID);
        }

        victoryRibbon.Sprite = isVictory ? victoryRibbonSprite : defeatRibbonSprite;
        victoryRibbon.SetNativeSize();
        victoryText.Text = isVictory ? "VICTORY!" : "DEFEAT!";
        victoryText.Style = isVictory ? victoryRibbonMaterial : defeatRibbonMaterial;
    }

    private void AddBuildingRows(List<BuildingData> buildings)
    {
        // One row per pair of tier and config. Three buildings of tier 1, two of them sharing a
        // config, give an "x2" row and an "x1" row; the same config at tier 2 gets a row of its
        // own. Tiers appear in the order in which the list first mentions them, not sorted.
        foreach (IGrouping<int, BuildingData> tier in buildings.GroupBy(building => building.Tier))
        {
            foreach ((BuildingConfig kind, int count) in tier.CountBy(building => building.Config))
            {
                Reward row = AddRow(kind.Sprite, count);
                row.rewardImage.Rect.AnchoredPosition = Vector2.Zero;
                row.rewardTierBackground.Entity.SetActive(true);
                row.rewardTierBackground.Sprite = tierBackgrounds.ForTier(tier.Key);
            }
        }
    }

    private Reward AddRow(Sprite picture, int amount)
    {
        Reward row = rewardTemplate.Create(rewardsParent);
        row.rewardImage.Sprite = picture;
        // The native size is that of the current sprite, so the sprite has to be set first.
        row.rewardImage.SetNativeSize();
        row.rewardAmount.Text = $"x{amount}";
        return row;
    }
}
