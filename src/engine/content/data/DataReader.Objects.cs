/*
 * Builds objects in two steps: ReadMembers reads all the fields, and only if that raised no
 * problem do the constructor and the setters run, through DataShape. They run on an object that is
 * already allocated, so that other assets can hold a reference to it before it is filled. Fields
 * that are objects themselves come back here through Read and ReadObject. An empty field path
 * marks the root of the file.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gravewatch.Engine;

internal sealed partial class DataReader
{
    private static readonly PropertyInfo AssetName = typeof(Asset).GetProperty(nameof(Asset.Name))!;

    /// <summary>Runs the constructor of the file's own asset, which is still blank, and sets its properties.</summary>
    public void Construct(Asset blank, JsonElement json) => Construct(blank, json, "");

    /// <summary>
    /// At the root "speed" stays "speed"; inside "stats" it becomes "stats.speed".
    /// </summary>
    private static string Inside(string field, string member) => field == "" ? member : $"{field}.{member}";

    private object? ReadObject(JsonElement json, Type type, string field)
    {
        // Interfaces count as abstract too. None of these can be allocated blank, so they are
        // refused first.
        if (type.IsAbstract || type.IsAssignableTo(typeof(Delegate)))
            return Unreadable(type, field);
        object blank = RuntimeHelpers.GetUninitializedObject(type);
        return Construct(blank, json, field) ? blank : null;
    }

    /// <summary>
    /// Returns whether this object and everything within it was read without a problem.
    /// </summary>
    private bool Construct(object blank, JsonElement json, string field)
    {
        int problemsBefore = _problemCount;
        if (json.ValueKind != JsonValueKind.Object)
        {
            Expected(blank is Asset && field != "" ? "a name or an object" : "an object", json, field);
            return false;
        }

        DataShape shape = DataShape.Of(blank.GetType());
        Dictionary<string, object?> values = ReadMembers(json, shape, field);
        // Only the root asset is refused a name; one written inside another may give its own.
        if (blank is Asset && field == "" && values.ContainsKey(AssetName.Name))
            Fail(AssetName.Name, "an asset is named by its file");
        // Problems in nested values count as well, so the constructor doesn't run on what a failed
        // read left behind.
        if (_problemCount > problemsBefore)
            return false;

        Attempt(field, () => shape.Construct(blank, values));
        // This has to follow the constructor, whose initialisers could overwrite the name. In
        // ghoul.json the root becomes "ghoul", the trailing dot trimmed, and an unnamed asset at
        // drops[0] becomes "ghoul.drops[0]".
        if (blank is Asset && !values.ContainsKey(AssetName.Name))
            AssetName.SetValue(blank, $"{Path.GetFileNameWithoutExtension(file)}.{field}".TrimEnd('.'));
        return _problemCount == problemsBefore;
    }

    /// <summary>
    /// A field whose value was bad is still entered, as null, so it isn't also reported as missing.
    /// Optional fields that are absent get no entry, which leaves their defaults in force.
    /// </summary>
    private Dictionary<string, object?> ReadMembers(JsonElement json, DataShape shape, string field)
    {
        Dictionary<string, object?> values = [];
        foreach (JsonProperty entry in json.EnumerateObject())
        {
            string place = Inside(field, entry.Name);
            if (!shape.Members.TryGetValue(entry.Name, out DataMember? member))
                Fail(place, $"unknown field; there are {string.Join(", ", shape.Members.Keys)}");
            else if (values.ContainsKey(entry.Name))
                Fail(place, "it is given twice");
            else if (entry.Value.ValueKind == JsonValueKind.Null && member.AllowsNull)
                values[entry.Name] = null;
            else
                values[entry.Name] = Read(entry.Value, member.Type, place);
        }

        foreach ((string name, DataMember member) in shape.Members)
        {
            if (member.IsRequired && !values.ContainsKey(name))
                Fail(Inside(field, name), "this required field is missing");
        }

        return values;
    }

    /// <summary>Calls the data's own code, which may refuse a value by throwing.</summary>
    private object? Attempt(string field, Func<object?> call)
    {
        try
        {
            return call();
        }
        catch (TargetInvocationException refusal)
        {
            // Reflection wraps the exception, so the innermost one carries the message of the
            // data's own code.
            return Fail(field, refusal.GetBaseException().Message);
        }
    }
}
