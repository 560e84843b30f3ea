/*
 * Keeps its own totals of coins and experience, raises them by what the battle earned since the
 * last check, and throws when the player's holdings differ. Check has to follow every frame, as it
 * works from differences to the frame before. The totals last as long as the ledger, while the
 * wave coins, the revive flag and the list of living units start afresh with each battle.
 */
namespace Gravewatch.Playtest;

/// <summary>Demands a wave for every new coin and a kill for all new experience, and allows no loss.</summary>
internal sealed class EarningsLedger(Tally tally)
{
    private int _coins = Holdings.Coins();
    private int _experience = Holdings.Experience();
    private bool _hasHadFreeUpgrade = TutorialManager.IsUpgradeTutorialDone;
    private GameManager? _battle;
    private int _battleCoins;
    private bool _hasRevived;
    private Dictionary<Unit, bool> _wasAlive = [];

    public void Check()
    {
        GameManager? battle = GameManager.Instance;
        if (battle != _battle)
            (_battle, _battleCoins, _hasRevived, _wasAlive) = (battle, 0, false, []);
        if (battle is not null)
        {
            _coins += NewWaveCoins(battle);
            _experience += NewKillExperience(battle);
        }

        // A surplus is accepted only outside battle, before the free upgrade, and when the balance
        // equals the next upgrade's cost.
        if (Holdings.Coins() > _coins && IsTutorialPayingForUpgrade())
            _coins = Holdings.Coins();
        Demand("coins", _coins, Holdings.Coins());
        Demand("experience", _experience, Holdings.Experience());
        Demand("upgrades", PrefsHandler.GetUpgradeLevel(), Enum.GetValues<UpgradeType>().Sum(PrefsHandler.GetUpgrade));
        if (int.Min(PrefsHandler.SoftCurrency, PrefsHandler.Experience) < 0)
            throw new BrokenPromiseException($"The player is in debt: {Holdings.Describe()}");
        // Updated last, so that the frame in which the tutorial finishes may still bring its
        // payment.
        _hasHadFreeUpgrade |= TutorialManager.IsUpgradeTutorialDone;
    }

    private static void Demand(string what, int due, int found)
    {
        if (found != due)
            throw new BrokenPromiseException($"The {what} should add up to {due}, not {found}: {Holdings.Describe()}");
    }

    private bool IsTutorialPayingForUpgrade() => !_hasHadFreeUpgrade && _battle is null
        && PrefsHandler.SoftCurrency == Holdings.Config.UpgradeTree[PrefsHandler.GetUpgradeLevel()]!.Cost;

    private int NewWaveCoins(GameManager battle)
    {
        // A revive starts its wave over, and that may pay again.
        int waves = battle.CurrentWave + (battle.revivedOnce ? 2 : 1), pay = Holdings.Config.SoftCurrencyPerWave;
        int earned = battle.collectedSoftCurrency, news = earned - _battleCoins;
        // At CurrentWave 3 and 10 coins a wave, 30 to 40 coins are allowed, or up to 50 after a
        // revive.
        if (earned < battle.CurrentWave * pay || earned > waves * pay)
            throw new BrokenPromiseException($"Wave {battle.CurrentWave + 1} has been reached with {earned} coins.");
        _battleCoins = earned;
        return news;
    }

    private int NewKillExperience(GameManager battle)
    {
        List<Unit> listed = UnitManager.Required.ActiveUnits;
        // The union catches units that died and left the list since the last check. A unit not
        // seen before counts as having been alive, so its death pays too.
        int experience = listed.Union(_wasAlive.Keys)
            .Where(unit => unit is { IsEnemy: true, IsAlive: false } && _wasAlive.GetValueOrDefault(unit, true))
            .Sum(unit => unit.Config.SoftExperienceOnDeath);
        // Stored before the revive is handled, so units swept away dead are not paid for in the
        // next frame.
        _wasAlive = listed.ToDictionary(unit => unit, unit => unit.IsAlive);
        if (battle.revivedOnce == _hasRevived)
            return experience;

        // A revive sweeps the field clear, and nobody is paid for that.
        _hasRevived = true;
        tally.Add("revives");
        return 0;
    }
}
