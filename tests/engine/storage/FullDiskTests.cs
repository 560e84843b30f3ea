/*
 * Runs the game on a mounted disk of 64 kB to see what is kept when a write finds no room. A test
 * mounts a TinyDisk over the temporary folder, uses Fill to take up the remaining space and
 * deletes the filler to make room again. In the tests with a TestHost the mount happens in its
 * callback, before the game opens the folder. Saving runs in the background, so tests wait for a
 * sign of it before they check the files.
 */
using System.Diagnostics;

namespace Gravewatch.Engine.Tests;

/// <summary>Plays on a tiny disk that fills up.</summary>
public sealed class FullDiskTests
{
    private const string Main = "progress.json";

    /// <summary>
    /// This goes to the preferences of the running game, so a host must exist first.
    /// </summary>
    private static int Coins
    {
        get => Platform.Preferences.GetInt("Coins");
        set => Platform.Preferences.SetInt("Coins", value);
    }

    [TinyDiskFact]
    public void A_full_disk_spares_the_saved_progress_leaves_no_litter_and_is_written_once_there_is_room()
    {
        TinyDisk? disk = null;
        // The disk is declared again after the host so that it is disposed before it, and thus
        // unmounted before the host clears up the folder.
        using var host = new TestHost(new RuntimeOptions(), files => disk = new TinyDisk(files.Path));
        using TinyDisk mounted = disk!;
        Coins = 5;
        // The restart brings the 5 onto the disk while there is room, which gives the failed save
        // something to spare.
        host.Restart();

        Fill(host.Files);
        Coins = 6;
        for (int line = 0; line < 200; line++)
            Log.Info(new string('x', 1000));
        Platform.Analytics.Send(new OptionChanged("MusicToggled", "True"));
        host.WaitForWriter(() => host.Notices.Count > 0 && host.Warnings.Count() == 2);

        // The old file must stay whole until a new one is complete, so a save that fails leaves
        // the 5 readable, and its half-written .tmp file has to go too.
        Assert.Contains("\"Coins\": 5", host.Files.Read(Main));
        Assert.DoesNotContain(Directory.GetFiles(host.Files.Path), path => path.EndsWith(".tmp"));
        Assert.StartsWith("Your progress could not be saved", Assert.Single(host.Notices));

        File.Delete(host.Files.PathOf("filler"));
        host.Restart();
        Assert.Equal(6, Coins);
        Assert.Contains("MusicToggled", host.Files.Read("analytics.jsonl"));
    }

    [TinyDiskFact]
    public void A_damaged_file_on_a_full_disk_is_copied_at_most_once()
    {
        TinyDisk? disk = null;
        using var host = new TestHost(new RuntimeOptions(), files =>
        {
            // The mount hides whatever the folder held before, so the damaged file has to be
            // written after it.
            disk = new TinyDisk(files.Path);
            files.Write(Main, new string('{', 20_000));
            Fill(files);
        });
        using TinyDisk mounted = disk!;
        Coins = 3;
        var clock = Stopwatch.StartNew();
        // Two seconds of real time let the save be tried while the disk is full. Attempts that
        // each left a copy would then break the check for a single one.
        host.WaitForWriter(() => clock.Elapsed.TotalSeconds > 2);
        File.Delete(host.Files.PathOf("filler"));
        host.WaitForWriter(() => File.Exists(host.Files.PathOf(Main + ".bak")));

        string copy = Assert.Single(Directory.GetFiles(host.Files.Path, "progress.damaged-*"));
        Assert.Equal(20_000, new FileInfo(copy).Length);
        host.Restart();
        Assert.Equal(3, Coins);
    }

    [TinyDiskFact]
    public void A_damaged_file_with_no_room_for_its_copy_is_renamed_aside_and_the_saving_goes_on()
    {
        TinyDisk? disk = null;
        using var host = new TestHost(new RuntimeOptions(), files =>
        {
            disk = new TinyDisk(files.Path);
            // The file takes 40,000 of 65,536 bytes, so a second one of that size can't fit and
            // only a rename can keep it.
            files.Write(Main, new string('{', 40_000));
        });
        using TinyDisk mounted = disk!;
        Assert.Single(host.Notices);
        Coins = 3;
        host.Restart();

        Assert.Equal(3, Coins);
        Assert.Empty(host.Notices);
        string copy = Assert.Single(Directory.GetFiles(host.Files.Path, "progress.damaged-*"));
        Assert.Equal(40_000, new FileInfo(copy).Length);
    }

    [TinyDiskFact]
    public void Warnings_that_the_log_has_no_room_for_go_to_the_standard_error()
    {
        using var files = new TemporaryFolder();
        using var disk = new TinyDisk(files.Path);
        using Guest guest = Guest.Start(files.Path, isOtherUser: false);
        // Longer than the room that the log's last block may have left.
        string more = new('x', 5000);
        guest.Order("log a warning with room");
        Fill(files);
        guest.Order($"log a warning without room {more}");
        guest.Order($"log another warning without room {more}");
        Assert.Equal(0, guest.Quit());

        string errors = guest.Errors;
        Assert.Contains("Warning: log a warning without room", errors);
        Assert.Contains("Warning: log another warning without room", errors);
        // The text "without room" doesn't contain "with room", so this matches only the first
        // warning, which the log could still take.
        Assert.DoesNotContain("with room", errors);
    }

    /// <summary>
    /// Only the failing write ends the loop, so this must be called on a mounted TinyDisk and never
    /// on an ordinary folder.
    /// </summary>
    private static void Fill(TemporaryFolder files)
    {
        using var filler = new FileStream(files.PathOf("filler"), FileMode.Create);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            // That is the disk full.
        }
    }

    /// <summary>A disk of 64 kB on a folder, which is let go however the test ends.</summary>
    private sealed class TinyDisk : IDisposable
    {
        private readonly string _path;

        public TinyDisk(string path)
        {
            _path = path;
            Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", path);
        }

        // The game still holds its files open, so the disk goes once they are closed.
        public void Dispose() => Run("umount", "--lazy", _path);

        private static void Run(string command, params string[] arguments)
        {
            using Process process = Process.Start(command, arguments);
            process.WaitForExit();
            // A refused mount must fail the test here, or Fill would go on to the real disk.
            Assert.Equal(0, process.ExitCode);
        }
    }
}
