using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.TWSessionRewards;

/// <summary>The authored definition of one reward card.</summary>
public sealed class TWSessionRewardSO : Asset
{
    private const string ValueColor = "#5CE25B";

    public string DisplayName { get; init; } = "";

    /// <summary>Can be gained once per battle, and then hands its key over to <see cref="NextReward"/>.</summary>
    public bool IsSingleTime { get; init; }

    /// <summary>How often any other reward can be gained per battle; 0 for no limit.</summary>
    public int CollectLimit { get; init; }

    public TWSessionRewardSO? NextReward { get; init; }
    public Sprite? Image { get; init; }

    /// <summary>The description, with a value's key in braces where the value goes.</summary>
    public string details { private get; init; } = "";

    /// <summary>The first stage at which it is offered.</summary>
    public int AvailableAt { get; init; }

    public int AvailableWavesMin { get; init; }
    public int AvailableWavesMax { get; init; }

    /// <summary>Its weight in a draw.</summary>
    public int Commonality { get; init; } = 50;

    /// <summary>Its amounts, and markers whose mere presence counts.</summary>
    public SessionRewardValueDictionary Values { get; init; } = [];

    public int Cost { get; init; }
    public bool ShowInInfoScreen { get; init; } = true;
    public int SelectSFXID { get; init; }
    public SoundClip? SelectSFX { get; init; }
    public float SelectSFXVolume { get; init; } = 0.5f;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public bool TryGetValue(string key, [NotNullWhen(true)] out TWSessionRewardValue? value) =>
        Values.TryGetValue(key, out value);

    public int GetIntValue(string key) => (int)Values[key];

    public float GetFloatValue(string key) => Values[key];

    public string GetTextValue(string key) => Values[key].TextValue;

    public string Details() => Values.Aggregate(
        details, (text, entry) => text.Replace($"{{{entry.Key}}}", entry.Value.TextValue.Color(ValueColor)));

    public sealed class SessionRewardValueDictionary : SerializedDictionary<string, TWSessionRewardValue>;
}
