/*
 * Checks how the game's data folder behaves when it is already taken, can't be written, holds
 * damaged settings or grows large. Some tests open a DataFolder directly, some play through a
 * TestHost whose callback prepares the folder before the game opens it, and one runs a separate
 * Guest process. The game must go on in each case, tell the player at most once and keep what it
 * can until writing works.
 */
namespace Gravewatch.Engine.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void A_second_instance_is_turned_away_without_touching_anything()
    {
        using var files = new TemporaryFolder();
        string path = files.PathOf("not/there/yet");
        using (DataFolder first = DataFolder.TryOpen(path)!)
        {
            first.WriteLog(new LogEntry(LogLevel.Info, new string('x', 1_500_000)));
            string[] before = Listing(path);

            // The listing holds each file's name, length and time of writing, so a refused attempt
            // that so much as appended to the log would be seen.
            Assert.Null(DataFolder.TryOpen(path));
            Assert.Equal(before, Listing(path));
        }

        using DataFolder? later = DataFolder.TryOpen(path);
        Assert.NotNull(later);
    }

    [LongPathFact]
    public void A_folder_whose_path_is_too_long_is_named_once()
    {
        using var files = new TemporaryFolder();
        // Just short enough for the folder to be made, and too long for any file in it.
        const int Longest = 4096 - 21;
        string folder = files.Path;
        // Each pass adds a separator and at most 200 letters, which keeps every single name short
        // enough, and the last pass fills what is left, so the path ends within one character of
        // Longest.
        while (folder.Length < Longest - 1)
        {
            folder = Path.Combine(folder, new string('d', Math.Min(200, Longest - folder.Length)));
            Directory.CreateDirectory(folder);
        }

        using Guest guest = Guest.Start(Path.Combine(folder, "Gravewatch"), isOtherUser: false);
        guest.Order("coins 6");
        guest.Order("wait 0.5");
        guest.Quit();

        // The order to save and the wait give the game time to fail more than once, but the player
        // must be told only once.
        string notice = Assert.Single(guest.Notices);
        // The first and the last place of the folder in the text are the same, so it is named just
        // once.
        Assert.Equal(
            notice.IndexOf(folder, StringComparison.Ordinal), notice.LastIndexOf(folder, StringComparison.Ordinal));
        Assert.EndsWith(", since its path is longer than the system allows, but the game will keep trying.", notice);
    }

    [FullDeviceFact]
    public void A_log_that_the_disk_has_no_room_for_does_not_fail_the_closing()
    {
        using var files = new TemporaryFolder();
        // The log is a link to a device that refuses every write, so the line can't be stored,
        // neither at once nor when the folder is closed.
        File.CreateSymbolicLink(files.PathOf("game.log"), FullDeviceFactAttribute.Device);
        DataFolder folder = DataFolder.TryOpen(files.Path)!;
        folder.WriteLog(new LogEntry(LogLevel.Info, "A line that does not fit."));

        folder.Dispose();
        using DataFolder? again = DataFolder.TryOpen(files.Path);
        // Opening the folder again shows that closing let go of it despite the failed write.
        Assert.NotNull(again);
    }

    [Fact]
    public void Play_goes_on_in_a_folder_that_cannot_be_written_and_is_saved_once_it_can()
    {
        using var host = new TestHost(new RuntimeOptions(), files =>
        {
            Directory.Delete(files.Path);
            File.WriteAllText(files.Path, "a file where the folder should be");
        });
        Platform.Preferences.SetInt("Coins", 4);
        Platform.Analytics.Send(new OptionChanged("MusicToggled", "True"));
        // Saving runs in the background, so the test waits for both warnings before it looks at
        // the single notice.
        host.WaitForWriter(() => host.Warnings.Count() == 2);
        Assert.Equal(
            $"Nothing can be saved in {host.Files.Path}, since a file has taken the folder's name, but the game will " +
            "keep trying.",
            Assert.Single(host.Notices));

        File.Delete(host.Files.Path);
        // The coins were held in memory all along. With the obstacle gone, the restart writes them
        // and reads them back.
        host.Restart();

        Assert.Equal(4, Platform.Preferences.GetInt("Coins"));
        Assert.Contains("MusicToggled", host.Files.Read("analytics.jsonl"));
    }

    /// <summary>
    /// The cases are an empty file, a wrong root, a text that breaks off, values of the wrong type
    /// and a number beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "analytics": fal""")]
    [InlineData("""{ "haptics": 0, "musicVolume": "loud" }""")]
    [InlineData("""{ "musicVolume": 1e99 }""")]
    [InlineData("""{ "analytics": 0 }""")]
    [InlineData("""{ "musicVolume": true, "sfxMuted": 1 }""")]
    public void Damaged_settings_are_kept_aside_give_way_to_the_defaults_and_record_nothing_until_allowed(
        string damage)
    {
        using var host = new TestHost(new RuntimeOptions(), files => files.Write("settings.json", damage));
        Assert.Equal((true, 1), (Platform.Haptics.Enabled, Platform.Sound.Volume(SoundTrack.Music)));
        Assert.Contains("not recorded", Assert.Single(host.Notices));
        Platform.Analytics.Send(new OptionChanged("MusicToggled", "True"));
        Assert.Empty(host.Analytics);

        Platform.Haptics.Enabled = false;
        Platform.Sound.SetVolume(SoundTrack.Music, 0.3f);
        Platform.Sound.SaveSettings();
        host.Restart();

        Assert.Equal((false, 0.3f), (Platform.Haptics.Enabled, Platform.Sound.Volume(SoundTrack.Music)));
        // The new file is sound, so there is no further notice, but recording stays off until it
        // is switched on explicitly. Damage must not be taken for consent.
        Assert.Equal((false, 0), (Platform.Privacy.IsRecording, host.Notices.Count));
        string copy = Assert.Single(Directory.GetFiles(host.Files.Path, "settings.damaged-*"));
        Assert.Equal(damage, File.ReadAllText(copy));
        Platform.Privacy.IsRecording = true;
        host.Restart();
        Assert.True(Platform.Privacy.IsRecording);
    }

    [Fact]
    public void The_log_and_the_events_stay_bounded_and_a_new_run_still_has_room()
    {
        // Four runs write about 12 MB of log and 4.4 MB of events, far above the limit of 2.5 MB
        // that is checked for each.
        using var host = new TestHost();
        string large = new('x', 100_000);
        for (int run = 0; run < 4; run++)
        {
            for (int i = 0; i < 30; i++)
                Log.Info(large);
            for (int i = 0; i < 11; i++)
                Platform.Analytics.Send(new ItemCollected(large, "Tower", 1));
            host.Restart();
        }

        // The braces must reach the log as they stand and not be taken for a placeholder.
        Log.Warning("the latest {news}");
        Platform.Analytics.Send(new ItemCollected("the latest", "Tower", 1));
        host.Restart();

        Assert.InRange(SizeOf("game.log*"), 1, 2_500_000);
        Assert.InRange(SizeOf("analytics*"), 1, 2_500_000);
        Assert.Contains("[WRN] the latest {news}", host.Files.Read("game.log"));
        Assert.Contains("the latest", host.Files.Read("analytics.jsonl"));

        // The patterns end in a star, so files set aside under a longer name count towards the
        // limit as well.
        long SizeOf(string pattern) => new DirectoryInfo(host.Files.Path).GetFiles(pattern).Sum(file => file.Length);
    }

    /// <summary>
    /// Sorting makes two listings comparable whatever order the file system returns.
    /// </summary>
    private static string[] Listing(string path) =>
        [.. new DirectoryInfo(path).GetFiles().Select(file => $"{file} {file.Length} {file.LastWriteTime:O}").Order()];
}
