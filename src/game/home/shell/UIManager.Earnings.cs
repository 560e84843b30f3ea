namespace _Core.Home.General;

// The last battle's earnings fly to their counters. Each landing moves its amount from what is owed to what is owned
// within one frame, so that it is paid exactly once however the scene ends.
public sealed partial class UIManager
{
    private const int MostSprites = 3;
    private const float ScatterTime = 0.3f;
    private const float ScatterRadius = 0.5f;
    private const float ScatterScale = 0.25f;

    public IEnumerator GainSoftCurrency(int currency)
    {
        Image icon = NavigationController.softCurrency!.Icon;
        return FlyIn(currency, icon.Sprite!, icon.Transform, CreditCoins);
    }

    public IEnumerator GainExperience(int experience) => FlyIn(
        experience, ConfigManager.Required.ExperienceSprite, ExperienceController.ExperienceText.Transform,
        CreditExperience);

    /// <summary>Only for show: the building is in the inventory already.</summary>
    public IEnumerator GainBuilding(int buildingAmount, BuildingData buildingData) => FlyIn(
        buildingAmount, buildingData.Config.Sprite,
        FooterController.FooterButtons[FooterController.Type.Base].Transform, _ => { });

    // What the counter has no room for stays owed, for when the player has spent some.
    private static void CreditCoins(int amount)
    {
        amount = int.Min(
            int.Min(amount, PrefsHandler.LastCollectedCurrency), PrefsHandler.MostCounted - PrefsHandler.SoftCurrency);
        if (amount <= 0)
            return;
        PrefsHandler.LastCollectedCurrency -= amount;
        PrefsHandler.GainSoftCurrency(amount);
    }

    private static void CreditExperience(int amount)
    {
        amount = int.Min(
            int.Min(amount, PrefsHandler.CollectedExperience), PrefsHandler.MostCounted - PrefsHandler.Experience);
        if (amount <= 0)
            return;
        PrefsHandler.CollectedExperience -= amount;
        XPManager.Required.GainExperience(amount);
    }

    /// <summary>Moves the buildings that the last battle left, if it left a list, into the saved inventory.</summary>
    private static List<BuildingData>? TakeInFoundBuildings()
    {
        if (!Platform.Save.KeyExists(SaveKeys.BuildingsCollected))
            return null;
        List<BuildingData> found = Platform.Save.Load<List<BuildingData>>(SaveKeys.BuildingsCollected, []);
        InventoryArea inventory = InventoryScreen.Required.InventoryArea;
        found.ForEach(inventory.AddItemData);
        inventory.SaveItems();
        Platform.Save.DeleteKey(SaveKeys.BuildingsCollected);
        return found;
    }

    /// <summary>Sends an amount to a widget on up to three sprites, and ends when the last has landed.</summary>
    private IEnumerator FlyIn(int amount, Sprite picture, Transform target, Action<int> credit)
    {
        if (amount <= 0)
            yield break;
        yield return null;

        int sprites = int.Min(amount, MostSprites);
        int value = (int)MathF.Round((float)amount / sprites), lastValue = amount - value * (sprites - 1);
        bool completed = false;
        Vector3 origin = Transform.Position;
        for (int i = 0; i < sprites; i++)
        {
            bool isLast = i == sprites - 1;
            Launch(picture, origin, target, onLanding: () =>
            {
                credit(isLast ? lastValue : value);
                SoundConfig sounds = SoundConfig.Required;
                sounds.PlayById(sounds.ItemCollectSound, sounds.ItemCollectSoundID);
                HapticConfig.Required.CollectHaptic();
                completed |= isLast;
            });
            yield return CoroutineHelper.WaitFor50MilliSeconds;
        }

        yield return CoroutineHelper.WaitUntil(() => completed);
    }

    private static void Launch(Sprite picture, Vector3 origin, Transform target, Action onLanding)
    {
        SpriteTarget sprite = ObjectPooler.Get<SpriteTarget>(null, worldPositionStays: false)!;
        sprite.SetSprite(picture);
        sprite.SetTarget(target);

        Transform flier = sprite.Transform;
        flier.Position = origin;
        flier.LocalScale = Vector3.Zero;
        flier.TweenScale(ScatterScale, ScatterTime);
        flier.TweenPositionNear(origin, ScatterRadius, ScatterTime).OnComplete(() =>
        {
            Tween growth = flier.TweenScale(1, sprite.Duration).WithEase(Ease.OutSine);

            // The flight goes on in a pause and the growth does not, so it could outlast this use of the sprite.
            sprite.GoToTarget(growth.Kill + onLanding);
        });
    }
}
