using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravewatch.Engine;

/// <summary>
/// How a game's records are stored, which keys hold them and what its preferences may hold, so that bad values are
/// found at start-up and not in play.
/// A key that ends in * stands for every key that begins so.
/// </summary>
public sealed class SaveSchema
{
    private readonly List<Rule> _rules = [];
    private readonly List<Preference> _preferences = [];

    public SaveSchema(params JsonConverter[] converters)
    {
        foreach (JsonConverter converter in converters)
            Json.Converters.Add(converter);
    }

    internal JsonSerializerOptions Json { get; } =
        new() { RespectRequiredConstructorParameters = true, RespectNullableAnnotations = true };

    /// <summary>Declares a key that holds one record or none. A bad record is read as none.</summary>
    public SaveSchema Record<T>(string key, Predicate<T>? isSound = null) => Declare(key, isList: false, isSound);

    /// <summary>Declares a key that holds a list of records. Bad ones are left out.</summary>
    public SaveSchema List<T>(string key, Predicate<T>? isSound = null) => Declare(key, isList: true, isSound);

    /// <summary>
    /// Declares a preference that holds a whole number from <paramref name="least"/> to <paramref name="most"/>.
    /// One outside them is read as damaged and is brought inside when it is set.
    /// </summary>
    public SaveSchema Number(string key, int least, int most)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(least, most);
        _preferences.Add(new Preference(key, least, most, IsText: false));
        return this;
    }

    /// <summary>Declares a preference that holds a text.</summary>
    public SaveSchema Text(string key)
    {
        _preferences.Add(new Preference(key, 0, 0, IsText: true));
        return this;
    }

    /// <summary>Whether a stored preference is one that the game can hold. Undeclared keys hold anything.</summary>
    internal bool Accepts(string key, object value) => FindPreference(key) is not { } rule || value switch
    {
        string => rule.IsText,
        int number => !rule.IsText && number >= rule.Least && number <= rule.Most,
        _ => false,
    };

    /// <summary>The nearest number to the given one that a preference can hold.</summary>
    internal int Bounded(string key, int value) =>
        FindPreference(key) is { IsText: false } rule ? int.Clamp(value, rule.Least, rule.Most) : value;

    /// <summary>
    /// The most that a number preference holds, when a stored whole number is above it. An earlier build may have
    /// stored more than this one holds, and the top is nearer to what the player had than a new game is.
    /// </summary>
    internal int? TopFor(string key, JsonElement value)
    {
        if (FindPreference(key) is not { IsText: false } rule || value.ValueKind != JsonValueKind.Number)
            return null;
        string digits = value.GetRawText();
        bool isAbove = digits.All(char.IsAsciiDigit) && (digits.Length > 10 || long.Parse(digits) > rule.Most);
        return isAbove ? rule.Most : null;
    }

    /// <summary>What is fit to keep of a stored value, if anything.</summary>
    internal JsonElement? Sift(string key, JsonElement value, Action<JsonElement> onSkipped)
    {
        if (_rules.Find(rule => rule.Covers(key)) is not { } rule)
            return value;
        if (!rule.IsList)
            return value.ValueKind == JsonValueKind.Null || Keeps(value) ? value : JsonElement.Parse("null");
        if (value.ValueKind == JsonValueKind.Array)
            return JsonElement.Parse($"[{string.Join(',', value.EnumerateArray().Where(Keeps).Select(RawText))}]");
        onSkipped(value);
        return null;

        bool Keeps(JsonElement record)
        {
            if (rule.Accepts(record))
                return true;
            onSkipped(record);
            return false;
        }

        static string RawText(JsonElement record) => record.GetRawText();
    }

    private SaveSchema Declare<T>(string key, bool isList, Predicate<T>? isSound)
    {
        _rules.Add(new Rule(key, isList, json => Accepts(json, isSound)));
        return this;
    }

    // Preferences are set every frame, so this walks the list without a closure.
    private Preference? FindPreference(string key)
    {
        foreach (Preference rule in _preferences)
        {
            if (Covers(rule.Key, key))
                return rule;
        }

        return null;
    }

    private static bool Covers(string pattern, string key) => pattern.EndsWith('*')
        ? key.AsSpan().StartsWith(pattern.AsSpan(..^1), StringComparison.Ordinal)
        : key == pattern;

    private bool Accepts<T>(JsonElement json, Predicate<T>? isSound)
    {
        try
        {
            return json.Deserialize<T>(Json) is { } record && isSound?.Invoke(record) != false;
        }
        catch (Exception)
        {
            // The game's converters and constructors may refuse a record in any way they like.
            return false;
        }
    }

    private sealed record Rule(string Key, bool IsList, Predicate<JsonElement> Accepts)
    {
        public bool Covers(string key) => SaveSchema.Covers(Key, key);
    }

    private sealed record Preference(string Key, int Least, int Most, bool IsText);
}
