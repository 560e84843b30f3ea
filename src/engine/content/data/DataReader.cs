/*
 * Converts JSON to the type that a member asks for: Read picks a method by that type, and those
 * for lists, tables and objects call Read again for their parts. Complaints go through Fail, which
 * reports them under the field path, counts them and returns null. A caller that must know whether
 * anything below it failed compares _problemCount before and after. References to other assets go
 * to the AssetLoader, which may read another file with another reader before it answers.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>Reads one file's JSON as typed values. A bad one is reported and gives none; reading goes on.</summary>
internal sealed partial class DataReader(ContentFolder folder, string file, Task<ArtIndex> art, AssetLoader assets)
{
    /// <summary>
    /// It only grows, so any rise since a part was begun means a problem in that part.
    /// </summary>
    private int _problemCount;

    public T? Read<T>(JsonElement json) where T : class => (T?)Read(json, typeof(T), "");

    /// <summary>
    /// The order of these tests matters. A string is also a sequence of characters, for instance,
    /// and would be read as a list if it got past the plain values.
    /// </summary>
    private object? Read(JsonElement json, Type type, string field)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return ReadChoice(json, type, field);
        if (type.IsPrimitive || type == typeof(string))
            return ReadPlain(json, type, field);
        if (type == typeof(Color))
            return Color.TryParse(TextOf(json), out Color color) ? color : Expected("a colour as #rrggbb", json, field);
        if (type == typeof(Curve))
            return ReadKeys<float>(json, field) is { } keys ? new Curve(keys) : null;
        if (type == typeof(Gradient))
            return ReadKeys<Color>(json, field) is { } keys ? new Gradient(keys) : null;
        if (type == typeof(Sprite))
            return ReadSprite(json, field);
        // Text refers to an asset with a file of its own. Anything else goes on to ReadObject,
        // which builds an asset in place.
        if (type.IsAssignableTo(typeof(Asset)) && TextOf(json) is { } name)
            return ReadReference(name, type, field);
        if (IsRow(type))
            return ReadRow(json, type, field);
        if (ArgumentsOf(type, typeof(IStoredTable<,>)) is { } columns)
            return ReadTable(json, type, columns, nameof(FillStoredTable), field);
        // An asset that happens to be enumerable is still read by its fields.
        if (ArgumentsOf(type, typeof(IEnumerable<>)) is not [Type item] || type.IsAssignableTo(typeof(Asset)))
            return ReadObject(json, type, field);
        // A dictionary is a sequence of key and value pairs, which tells it from a list.
        return ArgumentsOf(item, typeof(KeyValuePair<,>)) is { } pair
            ? ReadTable(json, type, pair, nameof(FillDictionary), field)
            : ReadList(json, type, item, field);
    }

    private static string? TextOf(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    private static bool IsRow(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector4) || type == typeof(Int2) || type == typeof(Rect)
        || type.IsAssignableTo(typeof(ITuple));

    /// <summary>The type arguments with which a type is, or implements, a generic one.</summary>
    private static Type[]? ArgumentsOf(Type type, Type generic) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(found => found.IsGenericType && found.GetGenericTypeDefinition() == generic)
        ?.GenericTypeArguments;

    private object? ReadPlain(JsonElement json, Type type, string field)
    {
        // The TryGet methods throw on anything but a number, hence this test first. A number that
        // doesn't fit falls through to the complaint: 3.5 is no Int32, and 3000000000 fits only
        // Int64. A float too large becomes infinite and is refused by IsFinite.
        bool isNumber = json.ValueKind == JsonValueKind.Number;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => TextOf(json) ?? Expected("a text", json, field),
            TypeCode.Boolean when json.ValueKind is JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            TypeCode.Boolean => Expected("true or false", json, field),
            TypeCode.Int32 when isNumber && json.TryGetInt32(out int number) => number,
            TypeCode.Int64 when isNumber && json.TryGetInt64(out long number) => number,
            TypeCode.Int32 or TypeCode.Int64 => Expected("a whole number", json, field),
            TypeCode.Single when isNumber && json.TryGetSingle(out float number) && float.IsFinite(number) => number,
            TypeCode.Double when isNumber && json.TryGetDouble(out double number) && double.IsFinite(number) => number,
            TypeCode.Single or TypeCode.Double => Expected("a number", json, field),
            _ => Unreadable(type, field),
        };
    }

    /// <summary>
    /// IsDefined wants the exact name of one member. Enum.Parse alone would also accept numbers and
    /// lists of names.
    /// </summary>
    private object? ReadChoice(JsonElement json, Type type, string field) =>
        TextOf(json) is { } name && Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : Expected($"one of {string.Join(", ", Enum.GetNames(type))}", json, field);

    private object? ReadSprite(JsonElement json, string field)
    {
        if (TextOf(json) is not { } name)
            return Expected("a picture's name", json, field);
        // Result blocks until the art is indexed. A variant of a malformed drawing is not missing,
        // yet Find gives null: the sprite stays empty without a problem being counted.
        return art.Result.IsMissing(name) ? Fail(field, $"there is no picture \"{name}\"") : art.Result.Find(name);
    }

    /// <summary>
    /// Resolve completes what it finds, but an asset that is part of a circle may still be blank
    /// here, so only its reference may be relied on.
    /// </summary>
    private object? ReadReference(string name, Type type, string field) => assets.Resolve(name, type) switch
    {
        [Asset only] => only,
        [] => Fail(field, $"there is no {type.Name} \"{name}\""),
        _ => Fail(field, $"there is more than one {type.Name} \"{name}\""),
    };

    /// <summary>
    /// Lists and objects are summed up, since their raw text could be long; other values are quoted
    /// as written.
    /// </summary>
    private object? Expected(string wanted, JsonElement json, string field)
    {
        string found = json.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => $"a list of {json.GetArrayLength()}",
            _ => json.GetRawText(),
        };
        return Fail(field, $"expected {wanted}, not {found}");
    }

    private object? Unreadable(Type type, string field) => Fail(field, $"{type.Name} can't be written as data");

    /// <summary>
    /// The null result lets a reader report and give up in one return statement.
    /// </summary>
    private object? Fail(string field, string reason)
    {
        _problemCount++;
        folder.Report(file, field, reason);
        return null;
    }
}
