/*
 * Puts links, folders, named pipes, oversized files and missing folders where the game keeps its
 * files, then checks that play is still saved and that what stood in the way is kept. A typical
 * test plays on a TestHost, has Restart end that run and pass the folder to a callback that does
 * the damage, then judges the next run by Coins, the notices and the files on disk. Some damage is
 * done during play instead, and then WaitForWriter waits for the writer to respond. The test of a
 * kill uses a Guest, since it needs a process that can be ended halfway.
 */
using System.Diagnostics;

namespace Gravewatch.Engine.Tests;

/// <summary>What a player's machine can do to the data folder: links, huge files, and taking the folder away.</summary>
public sealed class HostileFolderTests
{
    private const string Main = "progress.json";
    private const string Backup = "progress.json.bak";

    /// <summary>
    /// Goes through the static Platform, so after a restart the getter gives what the new run
    /// loaded, not what the test last set.
    /// </summary>
    private static int Coins
    {
        get => Platform.Preferences.GetInt("Coins");
        set => Platform.Preferences.SetInt("Coins", value);
    }

    /// <summary>The names that saves, the events and the log write through, and one more.</summary>
    public static TheoryData<string> WrittenThrough(string more) =>
        [Main + ".tmp", Backup + ".tmp", "settings.json.tmp", "analytics.jsonl", "game.log", more];

    /// <summary>A game that has saved once, started again with something else put in the place of one file.</summary>
    private static TestHost RestartedWith(string name, Action<string> plant)
    {
        // The first run has to save something, so that the folder holds real files by the time one
        // is replaced. The caller owns the host and disposes it.
        var host = new TestHost(new RuntimeOptions());
        Coins = 1;
        host.Restart(files =>
        {
            // Delete does nothing where the file is missing, so the same step serves names that
            // exist after a save and temporary names that don't.
            File.Delete(files.PathOf(name));
            plant(files.PathOf(name));
        });
        return host;
    }

    /// <summary>Gives the progress, the settings, the events and the log something new to write.</summary>
    private static void ChangeEveryFile()
    {
        // Has to differ from the 1 that RestartedWith saved, or the progress would have nothing
        // new to write.
        Coins = 2;
        Platform.Haptics.Enabled = false;
        Platform.Analytics.Send(new OptionChanged("HapticToggled", "False"));
        Log.Warning("a line for the log");
    }

    [Theory]
    [MemberData(nameof(WrittenThrough), "game.lock")]
    public void A_save_never_writes_through_a_link_that_it_did_not_make(string name)
    {
        using var outside = new TemporaryFolder();
        string victim = outside.PathOf("precious.txt");
        File.WriteAllText(victim, "keep me");
        // With an old time on the file, even a write that leaves the same text behind shows up as
        // a changed year.
        File.SetLastWriteTimeUtc(victim, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        using TestHost host = RestartedWith(name, path => File.CreateSymbolicLink(path, victim));

        ChangeEveryFile();
        host.Restart();

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(2020, File.GetLastWriteTimeUtc(victim).Year);
        // The new run read these from disk, so the save reached the folder itself although a link
        // stood in its way.
        Assert.Equal((2, false), (Coins, Platform.Haptics.Enabled));
        Assert.Contains("HapticToggled", host.Files.Read("analytics.jsonl"));
    }

    [Theory]
    [MemberData(nameof(WrittenThrough), "table.csv.tmp")]
    public void A_folder_left_in_the_way_of_a_save_is_kept_aside_and_blocks_nothing(string name)
    {
        using TestHost host = RestartedWith(name, path =>
        {
            // A folder that holds a file can be neither replaced by a rename nor removed by a
            // plain delete, so it has to be moved away.
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside"), "the player's");
        });

        ChangeEveryFile();
        // The case of table.csv.tmp stands in the way of this export, the other cases in the way
        // of what ChangeEveryFile writes.
        ExportFile.Write(host.Files.PathOf("table.csv"), path => File.WriteAllText(path, "a table"));
        host.Restart();

        Assert.Equal((2, false), (Coins, Platform.Haptics.Enabled));
        Assert.Empty(host.Notices);
        Assert.Contains("HapticToggled", host.Files.Read("analytics.jsonl"));
        Assert.Contains("a line for the log", host.Files.Read("game.log"));
        Assert.Equal("a table", host.Files.Read("table.csv"));
        // One match means that the folder was moved once and not again at the restart, and the
        // file inside shows that it was moved whole.
        string aside = Assert.Single(Directory.GetDirectories(host.Files.Path, name + ".damaged-*"));
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(aside, "inside")));
    }

    /// <param name="isRecorded">Whether play is still recorded: settings that can't be read leave that off.</param>
    [PipeTheory]
    [InlineData(Main, true)]
    [InlineData(Backup, true)]
    [InlineData("settings.json", false)]
    [InlineData("analytics.jsonl", true)]
    [InlineData("game.log", true)]
    [InlineData("game.lock", true)]
    public void A_named_pipe_in_place_of_a_file_holds_nothing_up(string name, bool isRecorded)
    {
        // Opening a pipe waits until its other end is opened, so a fault would hang the game rather than fail.
        var play = Task.Run(() =>
        {
            // The host lives inside the task, so a run that hangs holds up only the task and the
            // wait below can still fail the test.
            using var host = new TestHost(new RuntimeOptions());
            Coins = 1;
            host.Restart(files =>
            {
                File.Delete(files.PathOf(name));
                using Process pipe = Process.Start("mkfifo", files.PathOf(name));
                // The run must not start before the pipe exists, or it would meet a missing file
                // instead.
                pipe.WaitForExit();
            });

            Coins = 2;
            Platform.Analytics.Send(new OptionChanged("HapticToggled", "False"));
            Log.Warning("a line for the log");
            host.Restart();

            Assert.Equal(2, Coins);
            // The file is read only where it has a length: a pipe has none, and reading one would
            // block. Where nothing is recorded, a missing file and an empty one both count as
            // right.
            bool hasLines = new FileInfo(host.Files.PathOf("analytics.jsonl")) is { Exists: true, Length: > 0 };
            Assert.Equal(isRecorded, hasLines && host.Files.Read("analytics.jsonl").Contains("HapticToggled"));
        });

        // Wait gives false only when the time is up; a failed check inside the task comes out of
        // it as an exception.
        Assert.True(play.Wait(TimeSpan.FromSeconds(30)), $"A pipe named {name} held the game up");
    }

    /// <summary>
    /// The first link points at nothing. The second holds the link's own name, which is looked up
    /// in the link's folder and so leads back to itself for ever. Null stands for a folder.
    /// </summary>
    public static TheoryData<string?> BrokenLinks => ["not/there", Main, null];

    /// <param name="target">Where the link points; none for a folder in the file's place.</param>
    [Theory]
    [MemberData(nameof(BrokenLinks))]
    public void A_progress_file_that_is_a_broken_or_looping_link_or_a_folder_gives_way_to_the_backup_and_is_kept_once(
        string? target)
    {
        using var host = new TestHost(new RuntimeOptions());
        Coins = 10;
        host.Restart(files =>
        {
            File.Delete(files.PathOf(Main));
            if (target is null)
                Directory.CreateDirectory(files.PathOf(Main));
            else
                File.CreateSymbolicLink(files.PathOf(Main), target);
        });

        // After a single run the backup holds 10 as well, so nothing is lost with the main file.
        Assert.Equal(10, Coins);
        Assert.Single(host.Notices);
        Coins = 11;
        host.Restart();

        Assert.Equal(11, Coins);
        Assert.Empty(host.Notices);
        Assert.Null(new FileInfo(host.Files.PathOf(Main)).LinkTarget);
        string copy = Assert.Single(DamagedCopies(host));
        // The target is compared as text because following the link would mislead: the copy of the
        // looping link now leads to the new progress file. An unchanged target shows that the link
        // itself was moved.
        Assert.Equal(target, new FileInfo(copy).LinkTarget);
        Assert.Equal(target is null, Directory.Exists(copy));
    }

    [Fact]
    public void A_file_too_large_to_be_a_save_is_set_aside_by_renaming_and_the_backup_is_used()
    {
        // SetLength gives the file this size without writing the bytes. Reading or copying it
        // would mean going through all 1.2 GB, which is what the limit of five seconds is there to
        // catch.
        const long Huge = 1_200_000_000;
        using var host = new TestHost(new RuntimeOptions());
        Coins = 10;
        host.Restart();
        Coins = 20;

        var clock = Stopwatch.StartNew();
        host.Restart(files =>
        {
            using var file = new FileStream(files.PathOf(Main), FileMode.Create);
            file.SetLength(Huge);
        });
        // The backup still holds the 10 of the run before, not 20, so 10 + 1 = 11 shows both that
        // it was used and that saving goes on.
        Coins++;
        host.Restart();

        Assert.True(clock.Elapsed.TotalSeconds < 5, $"Setting it aside took {clock.Elapsed.TotalSeconds} s.");
        Assert.Equal(11, Coins);
        Assert.Equal(Huge, new FileInfo(Assert.Single(DamagedCopies(host))).Length);
    }

    [Theory]
    [InlineData(Main)]
    [InlineData("settings.json")]
    public void A_file_that_never_ends_is_damaged_and_not_read_for_ever(string name)
    {
        using var host = new TestHost(new RuntimeOptions());
        Coins = 10;
        Platform.Haptics.Enabled = false;
        host.Restart(files =>
        {
            File.Delete(files.PathOf(name));
            // Reading this device never comes to an end and its length shows as 0, so a limit on
            // the length alone would not stop the read.
            File.CreateSymbolicLink(files.PathOf(name), "/dev/zero");
        });

        Assert.Equal(10, Coins);
        Assert.Single(host.Notices);
        host.Restart();
        Assert.Empty(host.Notices);
        // The wider pattern also finds the copy of settings.json, whose name does not start with
        // progress.
        Assert.Equal("/dev/zero", new FileInfo(Assert.Single(DamagedCopies(host, "*.damaged-*"))).LinkTarget);
    }

    [Fact]
    public void A_damaged_file_is_kept_under_a_new_name_even_where_its_name_of_the_moment_is_taken()
    {
        // As after a clock that stands still: whatever moment the copy is named for, something has that name.
        using var host = new TestHost(new RuntimeOptions(), files =>
        {
            files.Write(Main, "{ damaged");
            DateTime start = DateTime.Now;
            // Takes 3000 names, one for each millisecond of the next three seconds. The run has to
            // make its copy within that time to meet a taken name, and the format has to match the
            // one that the game uses.
            for (DateTime moment = start; moment < start.AddSeconds(3); moment = moment.AddMilliseconds(1))
                files.Write($"progress.damaged-{moment:yyyyMMdd-HHmmss-fff}.json", "another file");
        });
        Coins = 4;
        host.Restart();

        Assert.Equal(4, Coins);
        string[] copies = DamagedCopies(host);
        Assert.Single(copies, copy => File.ReadAllText(copy) == "{ damaged");
        // No file that had a name already may be overwritten or left half written.
        Assert.All(copies, copy => Assert.Contains(File.ReadAllText(copy), (string[])["{ damaged", "another file"]));
    }

    [Fact]
    public void A_damaged_file_that_a_run_ended_too_soon_had_kept_already_is_kept_once_and_other_damage_again()
    {
        using var host = new TestHost(new RuntimeOptions(), files =>
        {
            // The main file and the first copy hold the same text, as when a run ends between
            // keeping the copy and saving. The second copy differs, so a match has to go by
            // content, not by the mere presence of a copy.
            files.Write(Main, "{ damaged");
            files.Write("progress.damaged-20260101-000000-000.json", "{ damaged");
            files.Write("progress.damaged-20260101-000000-001.json", "{ damaged earlier");
        });
        Coins = 4;
        host.Restart(files => files.Write(Main, "{ damaged again"));
        Coins = 5;
        host.Restart();

        Assert.Equal(5, Coins);
        // Two copies were planted and one was added for the new damage; a fourth would mean that
        // the first damage was kept twice.
        Assert.Equal(
            ["{ damaged", "{ damaged again", "{ damaged earlier"],
            DamagedCopies(host).Select(File.ReadAllText).Order());
    }

    /// <param name="isCopied">
    /// Whether the kill comes once the copy has its name, before the save that follows it.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_while_a_damaged_file_is_kept_leaves_one_whole_copy(bool isCopied)
    {
        // 15 << 20 is 15,728,640 bytes, enough for the copy to take a while. The brace is never
        // closed, so the file is damaged, and each character is one byte, so the length can be
        // compared below.
        const int Size = 15 << 20;
        using var files = new TemporaryFolder();
        files.Write(Main, "{" + new string(' ', Size - 1));
        using var watcher = new FileSystemWatcher(files.Path);
        using (Guest guest = Guest.Start(files.Path, isOtherUser: false))
        {
            // The copy starts with the first save, which the first frame calls for.
            watcher.Created += (_, change) =>
            {
                // The main file, the lock and the log may appear in any run; the first other name
                // is taken as the copy being started.
                if (!isCopied && change.Name is not (Main or "game.lock" or "game.log"))
                    guest.Kill();
            };
            watcher.Renamed += (_, change) =>
            {
                if (isCopied && change.Name!.StartsWith("progress.damaged-"))
                    guest.Kill();
            };
            // Raised only once both handlers are in place, so that neither moment can be missed.
            watcher.EnableRaisingEvents = true;
            guest.Order("wait 5");
            // Shows that the kill came in time. A run that got to its end would give 0, and the
            // test would prove nothing.
            Assert.NotEqual(0, guest.Quit());
            // Stopped before the guest is disposed, so that a late event does not reach for a
            // process that is gone.
            watcher.EnableRaisingEvents = false;
        }

        Guest.Play(files.Path, coins: 3, isOtherUser: false).Dispose();
        // The full size rules out a copy cut short by the kill, and a single match rules out a
        // second copy by the next run.
        Assert.Equal(Size, new FileInfo(Assert.Single(DamagedCopies(files.Path))).Length);
        Assert.Empty(Directory.GetFiles(files.Path, "*.tmp"));
    }

    [Fact]
    public void A_folder_taken_away_during_play_is_made_again_with_everything_and_kept_from_other_runs()
    {
        using var host = new TestHost(new RuntimeOptions());
        Coins = 7;
        Platform.Haptics.Enabled = false;
        host.Restart();

        RemoveWhileInUse(host.Files.Path);
        host.WaitForWriter(() => File.Exists(host.Files.PathOf(Main)) && File.Exists(host.Files.PathOf(Backup)));

        // Null means that the folder is held: the run has its lock back along with its files.
        Assert.Null(DataFolder.TryOpen(host.Files.Path));
        Log.Warning("after the return");
        // Without the backup, the main file alone has to bring everything back.
        host.Restart(files => File.Delete(files.PathOf(Backup)));
        Assert.Equal((7, false), (Coins, Platform.Haptics.Enabled));
        Assert.Contains("after the return", host.Files.Read("game.log"));
        Assert.Empty(host.Notices);
    }

    [Theory]
    [InlineData("the lock removed")]
    [InlineData("the lock replaced by a folder")]
    [InlineData("the folder removed")]
    public void A_run_whose_lock_was_taken_away_never_writes_over_what_another_run_saved_meanwhile(string damage)
    {
        using var host = new TestHost(new RuntimeOptions());
        Coins = 7;
        host.Restart();

        // Another run finds no lock, takes one of its own, saves and ends; this run notices only then.
        string lockPath = host.Files.PathOf("game.lock");
        if (damage == "the folder removed")
        {
            RemoveWhileInUse(host.Files.Path);
        }
        else
        {
            File.Delete(lockPath);
            if (damage == "the lock replaced by a folder")
                Directory.CreateDirectory(lockPath);
        }

        // Opening succeeds because the lock is gone, and disposing releases the new one. The host
        // therefore finds no rival at work, only signs that one has been there.
        using (DataFolder? other = DataFolder.TryOpen(host.Files.Path))
        {
            Assert.NotNull(other);
            File.WriteAllText(host.Files.PathOf(Main), """{ "preferences": { "Coins": 9 }, "save": {} }""");
        }

        Coins = 8;
        host.WaitForWriter(() => host.Notices.Any());
        Coins = 10;
        // Gives the writer time to write the 10, were it still to do so; a check made at once
        // could pass too early.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(
            $"Another copy of the game took over {host.Files.Path}, so this one can no longer save.",
            Assert.Single(host.Notices));
        // The file is read because Coins would only give the 10 that this run holds in memory.
        Assert.Contains("""
            "Coins": 9
            """.Trim(), host.Files.Read(Main));
    }

    // The game may make the folder again while it is being removed.
    private static void RemoveWhileInUse(string path)
    {
        // Up to nine failures are passed over and the tenth reaches the test. A delete that
        // succeeds comes back to the check as well, so a folder made again at once is removed
        // again.
        for (int attempt = 1; Directory.Exists(path); attempt++)
        {
            try
            {
                Directory.Delete(path, recursive: true);
            }
            catch (IOException) when (attempt < 10)
            {
            }
        }
    }

    private static string[] DamagedCopies(TestHost host, string pattern = "progress.damaged-*") =>
        DamagedCopies(host.Files.Path, pattern);

    /// <summary>
    /// Entries include links and folders, which a damaged file may be; listing only files would
    /// miss a folder that was set aside.
    /// </summary>
    private static string[] DamagedCopies(string folder, string pattern = "progress.damaged-*") =>
        Directory.GetFileSystemEntries(folder, pattern);
}
