using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravewatch.Engine;

/// <summary>
/// How a game's records are stored and which keys hold them, so that bad ones are found at start-up and not in play.
/// A key that ends in * stands for every key that begins so.
/// </summary>
public sealed class SaveSchema
{
    private readonly List<Rule> _rules = [];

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
        public bool Covers(string key) =>
            Key.EndsWith('*') ? key.StartsWith(Key[..^1], StringComparison.Ordinal) : key == Key;
    }
}
