using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravewatch.Engine;

/// <summary>Stores a reference to an asset as a key, and reads it back as the very same asset.</summary>
public sealed class AssetKeyConverter<T>(IEnumerable<T> assets, Func<T, string> keyOf) : JsonConverter<T>
    where T : Asset
{
    private readonly Dictionary<string, T> _byKey = assets.ToDictionary(keyOf);

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string key = reader.GetString()!;
        return _byKey.GetValueOrDefault(key) ?? throw new JsonException($"There is no {typeof(T).Name} \"{key}\".");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(keyOf(value));
}
