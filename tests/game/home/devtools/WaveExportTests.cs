/*
 * Checks the CSV export of wave data, first by calling MultipleWaveDataExporter on hand-made waves
 * and then through the developer's panel in a running game. The direct tests compare the whole
 * file, so column order, quoting, number format and line ends all count. The panel tests look at
 * the file's first and last data lines, at what happens to something already standing at its path,
 * and at the notice shown.
 */
using System.Globalization;
using static _Core.Game.Level.Wave.SubWave;

namespace Gravewatch.Game.Tests;

public sealed class WaveExportTests
{
    private const string Header = "Level,WaveName,TotalHealth,TotalDamage,EnemyName,EnemyCount";
    private const string FileName = "AllWaveData.csv";

    private static readonly UnitConfig Walker = new()
    {
        Name = "walker",
        Stats = new Unit.Stats { Health = 100, Damage = 10 },
        FrontSprite = null!,
        BackSprite = null!,
        HealthBarSprite = null!,
    };

    /// <summary>
    /// Quotes and a comma in the name force CSV escaping. The leading 9 in each multiplier list
    /// would show in the totals if a level were read one place too low.
    /// </summary>
    private static readonly Wave Awkward = new()
    {
        Name = "The \"big\" one, at last",
        difficulty = new DifficultyData { HealthMultipliers = [9, 1, 2], DamageMultipliers = [9, 0.25f, 0.75f] },
        SubWaves = [Groups(1, 2, 3), Groups(4, 7)],
    };

    [Fact]
    public void Each_group_gets_a_line_for_each_level_that_reads_the_same_in_any_culture()
    {
        using var host = new TestHost();
        CultureInfo before = CultureInfo.CurrentCulture;
        // With a decimal comma in force, 42.5 would come out as 42,5 and split into two columns if
        // the exporter followed the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        new MultipleWaveDataExporter { waveDataList = [Awkward], minLevel = 1, maxLevel = 2 }.ExportAllWaveData();
        CultureInfo.CurrentCulture = before;

        // The 1 + 2 + 3 + 4 + 7 = 17 walkers have 1700 health and 170 damage. Level 1 multiplies
        // these by 1 and 0.25, giving 1700 and 42.5; level 2 by 2 and 0.75, giving 3400 and 127.5.
        // Totals span both subwaves and repeat on each group's line.
        IEnumerable<string> lines =
            from level in ((int Index, string Totals)[])[(1, "1700,42.5"), (2, "3400,127.5")]
            from count in (int[])[1, 2, 3, 4, 7]
            select $"{level.Index},\"The \"\"big\"\" one, at last\",{level.Totals},walker,{count}";
        // The empty last element makes the file end with a line break.
        Assert.Equal(string.Join(Environment.NewLine, [Header, .. lines, ""]), host.Files.Read(FileName));
        Assert.Equal("All Wave Data exported to: " + host.Files.PathOf(FileName), host.Log[^1].Message);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, -3)]
    public void Without_waves_or_levels_the_header_alone_replaces_the_old_file(int waves, int maxLevel)
    {
        using var host = new TestHost();
        // The old text is longer than the header, so a write that didn't truncate would leave some
        // of it behind.
        host.Files.Write(FileName, new string('x', 500));
        new MultipleWaveDataExporter { waveDataList = [.. Enumerable.Repeat(Awkward, waves)], maxLevel = maxLevel }
            .ExportAllWaveData();

        Assert.Equal(Header + Environment.NewLine, host.Files.Read(FileName));
    }

    [Theory]
    [MemberData(nameof(DebugOptionsTests.BothScenes), MemberType = typeof(DebugOptionsTests))]
    public void The_panel_exports_the_waves_of_the_game(bool inBattle)
    {
        using TestGame game = inBattle ? TestGame.InBattle() : TestGame.AtHome();
        _ = new DeveloperPanel(game);
        game.TapButton("Export all wave data");

        LevelData[] levels = Library.Config.Levels;
        string[] lines = File.ReadAllLines(game.Files.PathOf(FileName));
        Assert.StartsWith($"0,{levels[0].Waves[0].Name},", lines[1]);
        Assert.StartsWith($"{levels.Length - 1},{levels[^1].Waves[^1].Name},", lines[^1]);
        Assert.Single(game.Notices);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_export_takes_the_place_of_a_link_and_tells_of_a_folder_in_its_place(bool isLink)
    {
        using TestGame game = TestGame.AtHome();
        using var outside = new TemporaryFolder();
        outside.Write("precious.txt", "keep me");
        string export = game.Files.PathOf(FileName);
        if (isLink)
            File.CreateSymbolicLink(export, outside.PathOf("precious.txt"));
        else
            Directory.CreateDirectory(Path.Combine(export, "inside"));
        _ = new DeveloperPanel(game);
        game.TapButton("Export all wave data");

        Assert.Equal("keep me", outside.Read("precious.txt"));
        // In the link case a plain file must now stand there; in the folder case File.Exists is
        // false, which matches isLink.
        Assert.Equal(isLink, File.Exists(export) && new FileInfo(export).LinkTarget is null);
        Assert.Equal(!isLink, Directory.Exists(Path.Combine(export, "inside")));
        Assert.Contains(isLink ? "was exported" : "could not be exported", Assert.Single(game.Notices));
    }

    private static Wave.SubWave Groups(params int[] counts) =>
        new() { units = [.. counts.Select(count => new UnitGroup { Unit = Walker, Count = count })] };
}
