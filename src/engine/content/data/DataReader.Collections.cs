/*
 * Reads the JSON lists and objects that stand for arrays, rows, keys over time and tables. Read
 * chooses the method, and each method calls Read again for its parts, so nesting is plain
 * recursion. Each part lengthens the field path, as in "waves[2]", so a problem is reported where
 * it stands. A bad part does not stop the rest from being read, so one pass reports several
 * problems.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Gravewatch.Engine;

internal sealed partial class DataReader
{
    private object? ReadList(JsonElement json, Type type, Type itemType, string field)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return Expected("a list", json, field);
        // A bad item is null here, which SetValue stores as the default of a value type. The
        // raised problem count, not the array, tells the callers.
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (JsonElement item in json.EnumerateArray())
            items.SetValue(Read(item, itemType, $"{field}[{index}]"), index++);
        // An array already serves for T[] and for interfaces such as IReadOnlyList<T>. Other types
        // need a public constructor that accepts the array, as List<T> has.
        if (type.IsInstanceOfType(items))
            return items;
        return type.GetConstructor([items.GetType()])?.Invoke([items]) ?? Unreadable(type, field);
    }

    /// <summary>Reads a small value, such as a vector, from a list of its constructor's arguments.</summary>
    private object? ReadRow(JsonElement json, Type type, string field)
    {
        // The longest constructor sets how many items the list must have: a pair takes exactly
        // two, as in [0.5, 3].
        ConstructorInfo constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        ParameterInfo[] parts = constructor.GetParameters();
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != parts.Length)
            return Expected($"a list of {parts.Length}", json, field);
        return constructor.Invoke([.. parts.Select((part, i) => Read(json[i], part.ParameterType, $"{field}[{i}]"))]);
    }

    private (float Time, T Value)[]? ReadKeys<T>(JsonElement json, string field)
    {
        // A key with a bad part still comes out, with a default in that part's place, so only the
        // count shows that it can't be used.
        int problemsBefore = _problemCount;
        var keys = ((float Time, T Value)[]?)Read(json, typeof((float, T)[]), field);
        if (keys is null || _problemCount > problemsBefore)
            return null;
        // Equal times pass: 0, 0.5, 0.5 is in order, 0, 0.5, 0.3 is not. A single key has no pairs
        // to compare and passes too.
        if (keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time))
            return keys;
        Fail(field, "expected one key or more, in order of time");
        return null;
    }

    /// <param name="fill">The generic method that makes this kind of table.</param>
    private object? ReadTable(JsonElement json, Type type, Type[] columns, string fill, string field)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return Expected("an object", json, field);
        OrderedDictionary<object, object> rows = [];
        foreach (JsonProperty row in json.EnumerateObject())
        {
            string place = Inside(field, row.Name);
            object? key = Read(KeyAsValue(row.Name, columns[0]), columns[0], place);
            // The value is read even if the key was bad, so that its own problems are reported as
            // well. Keys are compared once converted: "1" and "01" are the same whole number,
            // hence given twice.
            if (Read(row.Value, columns[1], place) is { } value && key is not null && !rows.TryAdd(key, value))
                Fail(place, "it is given twice");
        }

        // The column types are known only at run time, so the fill method is found by name and
        // must stay private and static. Invoke wraps what it throws in the exception that Attempt
        // catches.
        MethodInfo method = typeof(DataReader).GetMethod(fill, BindingFlags.NonPublic | BindingFlags.Static)!;
        return Attempt(field, () => method.MakeGenericMethod(columns).Invoke(null, [type, rows]));
    }

    /// <summary>
    /// JSON keys are always text. For a primitive type, "7" becomes the number 7, while other keys
    /// are quoted again, so that Read can treat a key like any value.
    /// </summary>
    private static JsonElement KeyAsValue(string key, Type type) =>
        JsonElement.Parse(type.IsPrimitive && long.TryParse(key, out long number)
            ? number.ToString(CultureInfo.InvariantCulture)
            : $"\"{JsonEncodedText.Encode(key)}\"");

    private static object FillStoredTable<TKey, TValue>(Type type, OrderedDictionary<object, object> rows)
    {
        var table = (IStoredTable<TKey, TValue>)Activator.CreateInstance(type)!;
        table.StoredKeys.AddRange(rows.Keys.Cast<TKey>());
        table.StoredValues.AddRange(rows.Values.Cast<TValue>());
        // Keys and values pair up by position, so both lists must be full before this call.
        table.OnAfterLoad();
        return table;
    }

    private static object FillDictionary<TKey, TValue>(Type type, OrderedDictionary<object, object> rows)
        where TKey : notnull
    {
        // An interface gets an ordered dictionary, which keeps the order of the file. A class
        // needs a constructor without parameters.
        IDictionary<TKey, TValue> table = type.IsInterface
            ? new OrderedDictionary<TKey, TValue>()
            : (IDictionary<TKey, TValue>)Activator.CreateInstance(type)!;
        foreach ((object key, object value) in rows)
            table.Add((TKey)key, (TValue)value);
        return table;
    }
}
