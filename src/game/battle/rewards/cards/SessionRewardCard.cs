/*
 * Adds the game's looks to the base card each time SetReward runs. Background and label follow
 * from a style, chosen by the reward's "Style_" keys and by whether the card was seen before, and
 * the stars follow from the catalogue's count of gains.
 */
namespace _Core.Game.Reward.UI;

/// <summary>The game's card: it has a style, says when it is new, and counts in stars how often it was taken.</summary>
public sealed class SessionRewardCard : TWSessionRewardCard
{
    private const string StylePrefix = "Style_";
    private const string DefaultStyle = "Default";
    private const string NewStyle = "New";
    private const string TowerStyle = "Tower";

    public required Image label { get; init; }
    public required Image background { get; init; }
    public required Image[] stars { get; init; }

    /// <summary>Holds at least "Default" and "New".</summary>
    public required RewardStyleDictionary styles { get; init; }

    public required AuthoredTween showAnimation { private get; init; }

    public override void SetReward(TWSessionRewardSO reward)
    {
        base.SetReward(reward);
        TWSessionRewardManager catalogue = TWSessionRewardManager.Required;
        string key = catalogue.GetKey(reward);
        // Read before the next line marks the card as seen; in the other order no card would count
        // as new.
        bool wasSeen = PrefsHandler.IsCardSeen(key);
        PrefsHandler.SetCardSeen(key, true);

        string styleName = StyleNameOf(reward);
        // An unseen card takes the "New" style, except that a tower card keeps its own.
        RewardStyle style = styles[wasSeen || styleName == TowerStyle ? styleName : NewStyle];
        RewardStyle fallback = styles[DefaultStyle];
        background.Sprite = style.Background ?? fallback.Background;
        label.Sprite = style.Label ?? fallback.Label;
        label.Entity.SetActive(label.Sprite is not null);

        int taken = catalogue.CountOf(reward);
        for (int i = 0; i < stars.Length; i++)
        {
            // With three stars and two gains, the first two are full and the third is the next
            // one. A single-time reward shows all of them full.
            stars[i].Sprite = reward.IsSingleTime || i < taken ? style.Star ?? fallback.Star
                : i == taken ? style.NextStar ?? fallback.NextStar
                : style.EmptyStar ?? fallback.EmptyStar;
        }

        showAnimation.Restart();
    }

    /// <summary>
    /// Only the key's presence matters, not its value: "Style_Tower" gives "Tower" if styles holds
    /// that name. Unknown names are passed over, and the first known one wins.
    /// </summary>
    private string StyleNameOf(TWSessionRewardSO reward) => reward.Values.Keys
        .Where(key => key.StartsWith(StylePrefix, StringComparison.Ordinal))
        .Select(key => key.Replace(StylePrefix, ""))
        .FirstOrDefault(styles.ContainsKey, DefaultStyle);

    /// <summary>Whatever a style leaves out comes from the default one.</summary>
    public sealed record RewardStyle
    {
        public Sprite? Background { get; init; }
        public Sprite? Label { get; init; }
        public Sprite? Star { get; init; }
        public Sprite? NextStar { get; init; }
        public Sprite? EmptyStar { get; init; }
    }

    public sealed class RewardStyleDictionary : SerializedDictionary<string, RewardStyle>;
}
