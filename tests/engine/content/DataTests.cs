/*
 * Loads JSON assets through a schema and checks the objects built, or the problems reported with
 * file, field and reason. The constructor writes a small valid set of content before each test,
 * and a test overwrites or deletes just the files it is about. Load reads the folder against the
 * shared schema, and Problems expects that load to fail. The nested asset types below are the
 * targets: their constructors, setters and nullability decide what the data may say.
 */
namespace Gravewatch.Engine.Tests;

public sealed class DataTests : IDisposable
{
    /// <summary>
    /// Files anywhere below data/units are Unit assets, and data/army.json is the one Army.
    /// </summary>
    private static readonly ContentSchema Schema = new ContentSchema().Folder<Unit>("units").File<Army>("army.json");

    private readonly TemporaryFolder _content = new();

    public DataTests()
    {
        _content.Write("art/icon.svg", ArtTests.Svg(""));
        _content.Write("sound/roar.json", """{ "Level": 0.5 }""");
        _content.Write("data/army.json", "{}");
        // Brute and walker name each other as rivals, so neither can be finished before the other
        // is known. Walker lies in a subfolder, yet is referred to by its bare file name.
        _content.Write("data/units/brute.json", """{ "Health": 9, "Rival": "walker" }""");
        _content.Write("data/units/early/walker.json", """{ "Health": 2, "Rival": "brute", "speed": 0.5 }""");
    }

    private enum Side
    {
        Ally,
        Enemy,
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Assets_refer_to_each_other_in_any_order_or_stand_inline()
    {
        // The comment and the trailing commas are part of the test: the reader has to accept both.
        _content.Write("data/army.json", """
            { // The leader has no file of its own.
              "Leader": { "Health": 50, "Rival": null },
              "Squads": [{ "Unit": "walker", "Count": 3 }, { "Unit": "brute" },], }
            """);

        ContentLibrary content = Load();

        Unit brute = content.Get<Unit>("brute"), walker = content.Get<Unit>("walker");
        Army army = content.Get<Army>("army");
        // The inline leader is a Unit too, but is not listed here; only units with a file are.
        Assert.Equal([brute, walker], content.All<Unit>());
        Assert.Equal((walker, brute), (brute.Rival, walker.Rival));
        // Walker's pace comes from "speed", a constructor parameter, while brute leaves it out and
        // gets the default of 1.
        Assert.Equal(("brute", 9, 1, 0.5f), (brute.Name, brute.Health, brute.Pace, walker.Pace));
        Assert.Equal([(walker, 3), (brute, 1)], army.Squads.Select(squad => (squad.Unit, squad.Count)));
        // An asset written inline is named after its owner and field, hence "army.Leader". The
        // motto is absent from the data, so the property's initial value stays.
        Assert.Equal(("army.Leader", 50, "Onward"), (army.Leader!.Name, army.Leader.Health, army.Motto));
        // A name counts only together with its type: "brute" exists, but as a Unit.
        Assert.Throws<KeyNotFoundException>(() => content.Get<Army>("brute"));
    }

    [Fact]
    public void Every_kind_of_value_is_read()
    {
        _content.Write("data/army.json", """
            { "Side": "Enemy", "Marches": true, "Icon": "icon", "Cry": "roar", "Tint": "#ff000000",
              "Camp": [1, 2.5], "Cell": [3, 4], "Field": [1, 2, 3, 4], "Edges": [4, 3, 2, 1], "Ranks": [[1], [2, 3]],
              "Growth": [[0, 1], [2, 5]], "Glow": [[0, "#000000"], [1, "#ffffff"]],
              "Pay": { "7": 1.5, "-2": 3 }, "Sides": { "walker": "Enemy", "brute": "Ally" }, "Strength": 5 }
            """);

        ContentLibrary content = Load();

        Army army = content.Get<Army>("army");
        // The eight digits are read as pairs in the order of the colour's components: ff becomes 1
        // and each 00 becomes 0.
        Assert.Equal((Side.Enemy, true, new Color(1, 0, 0, 0)), (army.Side, army.Marches, army.Tint));
        Assert.Equal((content.Sprite("icon"), content.Sound("roar")), (army.Icon, army.Cry));
        Assert.Equal(0.5f, army.Cry!.Recipe.Level);
        Assert.Equal((new Vector2(1, 2.5f), new Int2(3, 4)), (army.Camp, army.Cell));
        Assert.Equal((new Rect(1, 2, 3, 4), new Vector4(4, 3, 2, 1)), (army.Field, army.Edges));
        Assert.Equal([[1], [2, 3]], army.Ranks);
        // Both are read midway between two keys: the curve runs from 1 at 0 to 5 at 2, so it gives
        // 3 at 1, and black to white gives 0.5 at 0.5.
        Assert.Equal((3, 0.5f), (army.Growth.Evaluate(1), army.Glow.Evaluate(0.5f).G));
        // JSON keys are text, so "7" and "-2" have to be turned into the dictionary's whole
        // numbers.
        Assert.Equal([(7, 1.5f), (-2, 3)], army.Pay.Select(row => (row.Key, row.Value)));
        // The text is put together in OnAfterLoad, so it is right only if both lists were filled,
        // in the order of the data, before that call.
        Assert.Equal("walker Enemy, brute Ally", army.Sides.Loaded);
        Assert.Equal(5, army.Strength);
    }

    /// <summary>
    /// Each case replaces army.json and expects the path to the faulty value, then the reason.
    /// Names are matched by case, so "motto" is unknown, and Morale is unknown because its setter
    /// is private. An army is no Unit, so "army" cannot lead. The reason "nobody in it" is the
    /// message of the exception thrown by Squad's constructor, reported at the squad rather than at
    /// its Count.
    /// </summary>
    [Theory]
    [InlineData("""{ "motto": "" }""", "motto: unknown field")]
    [InlineData("""{ "Morale": 1 }""", "Morale: unknown field")]
    [InlineData("""{ "Motto": null }""", "Motto: expected a text, not null")]
    [InlineData("""{ "Motto": "a", "Motto": "b" }""", "Motto: it is given twice")]
    [InlineData("""{ "Name": "other" }""", "Name: an asset is named by its file")]
    [InlineData("""{ "Leader": {} }""", "Leader.Health: this required field is missing")]
    [InlineData("""{ "Leader": "army" }""", "Leader: there is no Unit \"army\"")]
    [InlineData("""{ "Squads": [{ "Count": 1 }] }""", "Squads[0].Unit: this required field is missing")]
    [InlineData("""{ "Squads": [{ "Unit": "brute", "Count": 1.5 }] }""", "Squads[0].Count: expected a whole number")]
    [InlineData("""{ "Squads": [{ "Unit": "brute", "Count": 0 }] }""", "Squads[0]: nobody in it")]
    [InlineData("""{ "Side": "1" }""", "Side: expected one of Ally, Enemy")]
    [InlineData("""{ "Icon": "icon:red" }""", "Icon: there is no picture \"icon:red\"")]
    [InlineData("""{ "Cry": "purr" }""", "Cry: there is no SoundClip \"purr\"")]
    [InlineData("""{ "Tint": "red" }""", "Tint: expected a colour")]
    [InlineData("""{ "Camp": [1] }""", "Camp: expected a list of 2, not a list of 1")]
    [InlineData("""{ "Ranks": [[1, "2"]] }""", "Ranks[0][1]: expected a whole number")]
    [InlineData("""{ "Growth": [[1, 0], [0, 1]] }""", "Growth: expected one key or more, in order")]
    [InlineData("""{ "Pay": { "one": 1 } }""", "Pay.one: expected a whole number")]
    [InlineData("""{ "Sides": { "ghost": "Ally" } }""", "Sides.ghost: there is no Unit")]
    [InlineData("[]", "expected an object")]
    [InlineData("{\n\n  Motto }", "line 3: malformed JSON")]
    public void A_bad_value_is_reported_with_its_field_and_reason(string json, string expected)
    {
        _content.Write("data/army.json", json);

        // Single matters as much as the text: one bad value must not set off further reports.
        Assert.StartsWith($"data/army.json: {expected}", Assert.Single(Problems()).ToString());
    }

    [Fact]
    public void All_problems_come_at_once_and_a_broken_file_is_not_blamed_on_those_that_refer_to_it()
    {
        _content.Write("art/icon.svg", "<svg");
        // Side and Marches are wrong in themselves and must be reported. Icon and Cry point to
        // files that are broken, so the missing variant "icon:red" must stay unmentioned.
        _content.Write("data/army.json", """{ "Icon": "icon:red", "Cry": "roar", "Side": 0, "Marches": 1 }""");
        // The schema has no place for this file, which is a problem of its own.
        _content.Write("data/stray.json", "{}");
        _content.Write("data/units/brute.json", "");
        // The name walker is already taken by the file in the early folder, and the later path is
        // the one reported.
        _content.Write("data/units/late/walker.json", """{ "Health": 1 }""");
        _content.Write("sound/roar.json", """{ "Loud": true }""");
        // The score has a note that does not exist, and this has to come out at loading, not when
        // the tune is first played.
        _content.Write("sound/tune.json", """{ "Sections": [{ "Lines": [{ "For": "a", "Bars": ["H9"] }] }] }""");

        // Problems are expected by file path, and within army.json in the order of its fields. A
        // problem with no field leaves a trailing space, which Trim removes.
        Assert.Equal(
            [
                "art/icon.svg", "data/army.json Side", "data/army.json Marches", "data/stray.json",
                "data/units/brute.json line 1", "data/units/late/walker.json", "sound/roar.json Loud",
                "sound/tune.json Sections",
            ],
            Problems().Select(problem => $"{problem.File} {problem.Field}".Trim()));
    }

    [Fact]
    public void What_the_schema_names_must_be_there()
    {
        File.Delete(_content.PathOf("data/army.json"));

        Assert.Equal("data/army.json", Assert.Single(Problems()).File);
    }

    private ContentLibrary Load() => ContentLibrary.Load(_content.Path, Schema);

    /// <summary>
    /// If the content loads without a fault the assertion here fails, so a test that uses this
    /// cannot pass by finding nothing.
    /// </summary>
    private IReadOnlyList<ContentProblem> Problems() => Assert.Throws<ContentException>(Load).Problems;

    /// <summary>
    /// The data can set the constructor's parameter as well as the properties: speed may be left
    /// out because it has a default, while Health must be given.
    /// </summary>
    private sealed class Unit(float speed = 1) : Asset
    {
        public required int Health { get; init; }
        public Unit? Rival { get; init; }
        public float Pace => speed;
    }

    private sealed class Squad(Unit unit, int count = 1)
    {
        public Unit Unit { get; } = unit;
        /// <summary>
        /// Throws for zero or less while the object is being built, which is how an asset's own
        /// rule turns into a content problem.
        /// </summary>
        public int Count { get; } = count > 0 ? count : throw new ArgumentException("nobody in it");
    }

    private sealed class Army : Asset
    {
        /// <summary>
        /// Not nullable, so a null in the data is refused, whereas Leader below may be null.
        /// </summary>
        public string Motto { get; init; } = "Onward";
        public Unit? Leader { get; init; }
        public IReadOnlyList<Squad> Squads { get; init; } = [];
        public Side Side { get; init; }
        public bool Marches { get; init; }
        public Sprite? Icon { get; init; }
        public SoundClip? Cry { get; init; }
        public Color Tint { get; init; }
        public Vector2 Camp { get; init; }
        public Int2? Cell { get; init; }
        public Rect Field { get; init; }
        public Vector4 Edges { get; init; }
        public List<int[]> Ranks { get; init; } = [];
        public Curve Growth { get; init; } = Curve.One;
        public Gradient Glow { get; init; } = Gradient.White;
        public Dictionary<int, float> Pay { get; init; } = [];
        public SideTable Sides { get; init; } = new();

        /// <summary>Its own code may change it, and so may the data.</summary>
        public int Strength { get; internal set; }

        /// <summary>Only its own code may change it.</summary>
        public int Morale { get; private set; }
    }

    /// <summary>
    /// Stands for a type that stores itself as two parallel lists: the loader fills keys and
    /// values, the key at each index belonging to the value at the same index, and then calls
    /// OnAfterLoad.
    /// </summary>
    private sealed class SideTable : IStoredTable<Unit, Side>
    {
        public List<Unit> StoredKeys { get; } = [];
        public List<Side> StoredValues { get; } = [];
        public string Loaded { get; private set; } = "";

        /// <summary>
        /// Loading must not call this, and the exception would show it if it did.
        /// </summary>
        public void OnBeforeStore() => throw new NotSupportedException();

        public void OnAfterLoad() => Loaded = string.Join(", ", StoredKeys.Zip(StoredValues, (a, b) => $"{a} {b}"));
    }
}
