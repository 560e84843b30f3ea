/*
 * Keeps the pool from which offers are drawn in step with the battle's progress and with what was
 * gained. OnAwake creates the effect entries and fills the pool, and SetProgress tests the rewards
 * again for a new stage and wave. PickRewards draws from the pool without changing it;
 * GainSessionReward counts the gain, updates the pool and then runs the effects that
 * SessionRewardHandler has bound to the reward's key.
 */
namespace Tarnwick.TWSessionRewards;

/// <summary>One battle's reward catalogue: what can be offered, what has been gained, and who hears of it.</summary>
public sealed class TWSessionRewardManager : Singleton<TWSessionRewardManager>
{
    private static readonly PerRun<Func<TWSessionRewardSO, bool>?> Filter = new(() => null);

    private readonly Dictionary<TWSessionRewardSO, string> _sessionRewardKeys = [];
    private readonly Dictionary<TWSessionRewardSO, int> _gainedRewards = [];

    // A reward that is used up leaves the pool but stays eligible, which keeps it from coming back.
    private readonly List<TWSessionRewardSO> _rewards = [];
    private readonly List<TWSessionRewardSO> _rewardsPool = [];
    /// <summary>
    /// Stage and wave start at 0, so the pool filled in OnAwake is the one for stage 0 and wave 0
    /// until SetProgress is called.
    /// </summary>
    private int _stage;
    private int _wave;

    /// <param name="count">How often the reward has been gained, this time included.</param>
    public delegate void RewardGain(int count, TWSessionRewardSO.SessionRewardValueDictionary values);

    /// <summary>Raised after the reward's own effect has run.</summary>
    public event Action<TWSessionRewardSO>? OnAnyRewardGain;

    /// <summary>An extra test of eligibility.</summary>
    public static Func<TWSessionRewardSO, bool>? PoolGenerationFilter
    {
        get => Filter.Value;
        set => Filter.Value = value;
    }

    public SessionRewardDictionary SessionRewards { get; init; } = [];

    /// <summary>The effect of each key.</summary>
    public Dictionary<string, RewardGain?> OnRewardGain { get; } = [];

    public string? LastGainedRewardKey { get; private set; }

    public void CalculateRewards()
    {
        _sessionRewardKeys.Clear();
        _rewards.Clear();
        _rewardsPool.Clear();
        foreach ((string key, TWSessionRewardSO reward) in SessionRewards)
        {
            // Throws if one reward stands under two keys, since a reward leads back to a single
            // key.
            _sessionRewardKeys.Add(reward, key);
            UpdateEligibility(reward);
        }
    }

    public void SetProgress(int stage, int wave)
    {
        (_stage, _wave) = (stage, wave);
        foreach (TWSessionRewardSO reward in SessionRewards.Values)
            UpdateEligibility(reward);
    }

    /// <summary>Draws by weight without repeats. Slots for which nothing is left stay empty.</summary>
    public TWSessionRewardSO?[] PickRewards(int count, Predicate<TWSessionRewardSO>? condition = null)
    {
        // Either way a new list, so the removals below do not touch the pool itself.
        List<TWSessionRewardSO> entries = condition is null ? [.. _rewardsPool] : _rewardsPool.FindAll(condition);
        var picked = new TWSessionRewardSO?[count];
        for (int i = 0; i < count && entries.PickRandom() is { } reward; i++)
        {
            picked[i] = reward;
            // Drops every entry of the reward, not only the one drawn, which keeps it out of the
            // remaining slots. With two rewards left and a count of 3, the third slot stays null.
            entries.RemoveAll(reward);
        }

        return picked;
    }

    public void GainSessionReward(string key) => GainSessionReward(SessionRewards[key]);

    public void GainSessionReward(TWSessionRewardSO reward)
    {
        string key = LastGainedRewardKey = GetKey(reward);
        // Stored before the effects run, so a live value that asks for this count already includes
        // the present gain.
        int count = _gainedRewards[reward] = CountOf(reward) + 1;
        // With a CollectLimit of 3, the third gain takes the reward out of the pool.
        if (reward.IsSingleTime || (reward.CollectLimit > 0 && count >= reward.CollectLimit))
            RemoveFromPool(reward);
        if (reward is { IsSingleTime: true, NextReward: { } followUp })
        {
            // The follow-up enters the pool without a test of stage and wave. It takes over the
            // key, so gaining it runs the same effects, but its own count starts from 0.
            AddToPool(followUp);
            _sessionRewardKeys[followUp] = key;
        }

        OnRewardGain[key]?.Invoke(count, reward.Values);
        OnAnyRewardGain?.Invoke(reward);
    }

    public int CountOf(TWSessionRewardSO reward) => _gainedRewards.GetValueOrDefault(reward);

    public int CountOf(string key) =>
        SessionRewards.TryGetValue(key, out TWSessionRewardSO? reward) ? CountOf(reward) : 0;

    public string GetKey(TWSessionRewardSO reward) => _sessionRewardKeys[reward];

    /// <summary>
    /// The pool is a plain list of rewards, so a weight lies in the number of entries: a
    /// Commonality of 100 is drawn twice as often as one of 50.
    /// </summary>
    public void AddToPool(TWSessionRewardSO reward) => _rewardsPool.Add(reward, reward.Commonality);

    public void RemoveFromPool(TWSessionRewardSO reward) => _rewardsPool.RemoveAll(reward);

    protected override void OnAwake()
    {
        // The entries must exist, even if empty, before handlers can be added to them, and
        // GainSessionReward also expects to find its key.
        foreach (string key in SessionRewards.Keys)
            OnRewardGain.Add(key, null);
        CalculateRewards();
    }

    private void UpdateEligibility(TWSessionRewardSO reward)
    {
        // Both wave bounds are inclusive: 3 to 5 admits waves 3, 4 and 5. Without a filter the
        // call gives null, which is not false, so the reward passes.
        bool isEligible = _stage >= reward.AvailableAt
            && _wave >= reward.AvailableWavesMin && _wave <= reward.AvailableWavesMax
            && PoolGenerationFilter?.Invoke(reward) != false;
        if (!isEligible)
        {
            _rewards.Remove(reward);
            RemoveFromPool(reward);
        }
        else if (!_rewards.Contains(reward))
        {
            // Reached only when the reward was not eligible before, so repeated calls of
            // SetProgress do not add its weight again.
            _rewards.Add(reward);
            AddToPool(reward);
        }
    }

    public sealed class SessionRewardDictionary : SerializedDictionary<string, TWSessionRewardSO>;
}
