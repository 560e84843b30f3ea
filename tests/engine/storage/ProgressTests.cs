/*
 * Checks how progress.json and its backup are written, read and repaired. A typical test changes
 * the static Platform stores on a TestHost, restarts it so that the next run has to load from
 * disk, and compares values, notices and files. A callback given to TestHost or Restart does its
 * damage before the run that has to cope with it. The tests share Options, whose schema says which
 * save keys hold checked records; Kind serves as the asset and Owned as the record that refers to
 * one.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Gravewatch.Engine.Tests;

public sealed class ProgressTests
{
    private const string Main = "progress.json";
    private const string Backup = "progress.json.bak";

    private static readonly Kind Pistol = new() { Name = "T0" };
    private static readonly Kind Rifle = new() { Name = "T1" };

    /// <summary>
    /// Assets are stored by name, so "T1" comes back as the Rifle object itself. Items and Found
    /// are lists that lose bad entries one by one, while a bad record under a Slot_ key becomes
    /// null. Keys that the schema does not know, such as FromLater, are kept as they are.
    /// </summary>
    private static readonly RuntimeOptions Options = new()
    {
        SaveSchema = new SaveSchema(new AssetKeyConverter<Kind>([Pistol, Rifle], kind => kind.Name))
            .List<Owned>("Items", IsSound).List<Owned>("Found", IsSound).Record<Owned>("Slot_*", IsSound),
    };

    /// <summary>
    /// Not all of these are broken JSON. An array, a null, an empty object and sections of the
    /// wrong kind all parse and are still no progress, and a lone surrogate is sound syntax but no
    /// valid text.
    /// </summary>
    public static TheoryData<byte[]> Unreadable =>
    [
        [],
        """{ "preferences": { "Coins": 9"""u8.ToArray(),
        [0xc3, 0x28, 0, 0xff, 0x7b, 0x9f, 0x22],
        "[1, 2]"u8.ToArray(),
        "null"u8.ToArray(),
        "{}"u8.ToArray(),
        """{ "preferences": [], "save": 3 }"""u8.ToArray(),
        """{ "preferences": { "Name": "\ud800" }, "save": {} }"""u8.ToArray(),
    ];

    private static int Coins
    {
        get => Platform.Preferences.GetInt("Coins");
        set => Platform.Preferences.SetInt("Coins", value);
    }

    [Fact]
    public void Progress_is_stored_in_its_plain_form_and_comes_back_as_copies_with_the_same_assets()
    {
        using var host = new TestHost(Options);
        List<Owned> items = [new(Rifle, 0)];
        Coins = 120;
        Platform.Preferences.SetString("Day", "Mönday");
        Platform.Save.Save("Items", items);
        Platform.Save.Save<Owned?>("Slot_0", null);
        // Neither clearing the list that was saved nor clearing the one that was loaded may change
        // what is stored.
        items.Clear();
        Platform.Save.Load<List<Owned>>("Items").Clear();

        host.Restart();

        AssertJson(
            """
            { "preferences": { "Coins": 120, "Day": "Mönday" },
              "save": { "Items": [{ "Config": "T1", "Tier": 0 }], "Slot_0": null } }
            """,
            host.Files.Read(Main));
        Assert.Same(Rifle, Assert.Single(Platform.Save.Load<List<Owned>>("Items")).Config);
        // A saved null counts as a value, so the default is passed over. Slot_1 was never saved
        // and gives its default, of tier 1.
        Assert.Null(Platform.Save.Load<Owned?>("Slot_0", new Owned(Pistol, 1)));
        Assert.Equal(1, Platform.Save.Load("Slot_1", new Owned(Pistol, 1)).Tier);
        Assert.Equal((120, "Mönday"), (Coins, Platform.Preferences.GetString("Day")));
        // A value of the other type counts as missing: text asked for as a number gives the
        // default 7, and a number asked for as text gives null.
        Assert.Equal((7, null), (Platform.Preferences.GetInt("Day", 7), Platform.Preferences.GetString("Coins")));
        Assert.Empty(host.Notices);
    }

    [Fact]
    public void Each_store_is_wiped_by_itself_and_a_wipe_lasts()
    {
        using var host = new TestHost(Options);
        Coins = 5;
        Platform.Save.Save("Slot_0", new Owned(Pistol, 0));
        host.Restart();

        // Both stores share one file, yet this empties only the saves, as the 5 coins show.
        Platform.Save.DeleteFile();
        Assert.Equal(5, Coins);
        Platform.Preferences.DeleteAll();
        host.Restart();

        Assert.False(Platform.Preferences.HasKey("Coins") || Platform.Save.KeyExists("Slot_0"));
    }

    [Fact]
    public void Changes_reach_the_disk_during_play_and_only_as_whole_frames()
    {
        using var host = new TestHost(Options);
        HashSet<int> seen = [];
        for (var clock = Stopwatch.StartNew(); seen.Count < 3; Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "Steady changes keep the writer from writing.");
            Coins++;
            // The pause between the two changes gives the writer a chance to catch a half-changed
            // frame, which would show as two different numbers in the file.
            Thread.Sleep(1);
            Platform.Save.Save("Coins", Coins);
            host.Step();
            if (!File.Exists(host.Files.PathOf(Main)))
                continue;
            JsonNode stored = JsonNode.Parse(host.Files.Read(Main))!;
            Assert.Equal((int)stored["preferences"]!["Coins"]!, (int)stored["save"]!["Coins"]!);
            seen.Add((int)stored["save"]!["Coins"]!);
        }

        // Each round adds one coin, so more than 6 coins for the 3 values seen means that frames
        // were passed over between writes.
        Assert.True(Coins > 2 * seen.Count, "The writer does not pace itself.");
    }

    [Fact]
    public void What_the_scene_saves_as_it_dies_is_written_before_the_run_ends()
    {
        using var host = new TestHost(Options);
        host.Spawn(new LastWill());
        host.Step();

        // Ending the run destroys the scene, and LastWill sets 77 only then, so the last save has
        // to come after that.
        host.Restart();

        Assert.Equal(77, Coins);
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        using var host = new TestHost(Options);
        Coins = 3;
        // Lets the new value and any work done only once go by before the count starts.
        host.Step(2);

        // Counts this thread alone, so what the writer allocates on its own thread does not
        // matter.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Coins = Coins;
        _ = Platform.Haptics.Enabled;
        host.Step(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_set_aside_and_gives_way_to_the_backup(byte[] damage)
    {
        using var host = new TestHost(Options);
        Coins = 10;
        host.Restart();
        // The main file gets 20 while the backup keeps 10, so the number that comes back tells
        // which file was read.
        Coins = 20;

        host.Restart(files => File.WriteAllBytes(files.PathOf(Main), damage));

        Assert.Equal(10, Coins);
        Assert.Contains("backup", Assert.Single(host.Notices));
        // A second restart shows that the repair was written: no notice comes again, and still
        // only one copy is kept.
        host.Restart();
        Assert.Equal(10, Coins);
        Assert.Empty(host.Notices);
        Assert.Equal(damage, File.ReadAllBytes(Assert.Single(DamagedCopies(host))));
        AssertJson(host.Files.Read(Main), host.Files.Read(Backup));
    }

    [Theory]
    [InlineData("garbage", 0, "new game")]
    [InlineData("""{ "preferences": { "Coins": 8 }, "save": "lost" }""", 8, "part")]
    public void When_the_backup_fails_too_both_are_kept_and_play_starts_from_what_is_left(
        string main, int coins, string notice)
    {
        using var host = new TestHost(Options, files =>
        {
            files.Write(Main, main);
            files.Write(Backup, "{ broken");
        });

        Assert.Equal(coins, Coins);
        Assert.Contains(notice, Assert.Single(host.Notices));
        host.Restart();
        Assert.Equal([main, "{ broken"], DamagedCopies(host).Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_that_has_gone_missing_gives_way_to_the_backup()
    {
        using var host = new TestHost(Options);
        Coins = 10;

        host.Restart(files => File.Delete(files.PathOf(Main)));

        Assert.Equal(10, Coins);
        Assert.Single(host.Notices);
    }

    [Fact]
    public void Bad_records_are_skipped_and_everything_else_is_kept()
    {
        const string Earlier = """{ "preferences": { "Coins": 1 }, "save": {} }""";
        // Of the eight entries in Items only T1 with tier 2 is sound: T9 is no known asset, a tier
        // of -1 fails IsSound, and the others are no records or name no asset. Found is an object
        // where a list belongs, so it is dropped whole.
        const string Damaged = """
            { "preferences": { "Coins": 50, "Huge": 1e40, "Odd": {} },
              "save": {
                "Items": [{ "Config": "T9", "Tier": 0 }, { "Config": "T1", "Tier": 2 }, { "Config": "T0", "Tier": -1 },
                          null, 7, { "Tier": 0 }, { "Config": null, "Tier": 0 }, { "Config": 1, "Tier": 0 }],
                "Found": { "Config": "T0", "Tier": 0 },
                "Slot_0": { "Config": "T9", "Tier": 0 }, "Slot_1": { "Config": "T0", "Tier": 1 }, "Slot_2": [],
                "FromLater": [true] } }
            """;
        using var host = new TestHost(Options, files =>
        {
            files.Write(Main, Damaged);
            files.Write(Backup, Earlier);
        });

        Assert.Contains("the rest was kept", Assert.Single(host.Notices));
        Assert.Contains("T9", Assert.Single(host.Warnings));
        host.Restart();

        AssertJson(
            """
            { "preferences": { "Coins": 50 },
              "save": { "Items": [{ "Config": "T1", "Tier": 2 }], "FromLater": [true],
                        "Slot_0": null, "Slot_1": { "Config": "T0", "Tier": 1 }, "Slot_2": null } }
            """,
            host.Files.Read(Main));
        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(DamagedCopies(host))));
        // The main file could be read in part, so the backup with its 1 coin is neither used nor
        // written over.
        Assert.Equal(Earlier, host.Files.Read(Backup));
    }

    [Fact]
    public void A_failed_write_spares_the_old_file_is_shown_once_and_is_retried()
    {
        using var host = new TestHost(Options);
        Coins = 1;
        host.Restart();
        string main = host.Files.PathOf(Main);

        // A folder that holds something can't be replaced by a file, whoever the game runs as.
        for (int outage = 1; outage <= 2; outage++)
        {
            string backup = host.Files.Read(Backup);
            File.Move(main, main + ".aside");
            Directory.CreateDirectory(Path.Combine(main, "inside"));
            Coins = outage + 1;
            // One warning for each outage, however often the write is tried meanwhile; the notice
            // to the player comes once for both.
            host.WaitForWriter(() => host.Warnings.Count() == outage);
            Assert.Equal(backup, host.Files.Read(Backup));

            Directory.Delete(main, recursive: true);
            File.Move(main + ".aside", main);
            // Nothing changes after the folder is gone, so the value can reach the file only if
            // the writer tries again by itself.
            host.WaitForWriter(() => host.Files.Read(Main).Contains($"\"Coins\": {Coins}"));
        }

        Assert.Contains("could not be saved", Assert.Single(host.Notices));
    }

    private static bool IsSound(Owned owned) => owned.Tier >= 0;

    /// <summary>
    /// The shorter name comes first, which puts the copy of the main file before that of the
    /// backup; the test where both fail relies on this order.
    /// </summary>
    private static string[] DamagedCopies(TestHost host) =>
        [.. Directory.GetFiles(host.Files.Path, "progress.damaged-*").OrderBy(path => path.Length)];

    /// <summary>
    /// Compares the parsed values, so spacing, escapes and the order of properties don't matter.
    /// </summary>
    private static void AssertJson(string expected, string actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(actual)), actual);

    private sealed class Kind : Asset;

    private sealed class Owned(Kind config, int tier)
    {
        public Kind Config { get; } = config;
        public int Tier { get; private set; } = tier;
    }

    private sealed class LastWill : Component
    {
        protected override void OnDestroy() => Coins = 77;
    }
}
