/*
 * Plays as ordinary users in folders whose owners and modes the test, as the superuser, has
 * changed. A test makes a Place, lets a Guest play there, does some damage and judges the runs by
 * their exit status, their notices and the files. An order is answered before the next is sent,
 * but saves go to disk on another thread, so a test waits or quits before it looks. CoinsFoundNext
 * plays a run of its own that saves 9, so it is asked once for a folder, after the other runs have
 * ended.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Gravewatch.Engine.Tests;

/// <summary>
/// What the system may refuse a player: files of another user or made read-only, a folder that can't be written.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class RefusingFolderTests
{
    /// <summary>
    /// In octal, the four modes from here on are 444, 755, 777 and 711.
    /// </summary>
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Open = ReadOnly | UnixFileMode.UserExecute | UnixFileMode.GroupExecute |
        UnixFileMode.OtherExecute | UnixFileMode.UserWrite;
    private const UnixFileMode Shared = Open | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
    /// <summary>
    /// Others may open a file whose path they know but may not list the names.
    /// </summary>
    private const UnixFileMode EnteredOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    [OtherUserTheory]
    [InlineData("every file read-only")]
    [InlineData("a lock of mode 000")]
    [InlineData("a folder that every user may write")]
    public void A_second_run_is_turned_away_whoever_owns_the_lock_and_whatever_the_modes(string state)
    {
        using var place = new Place();
        using Guest first = Guest.Start(place.Folder);
        first.Order("coins 5");

        // The save goes to disk on the writer's thread; the files are looked at once it is there.
        first.Order("wait 1");
        int user = Damage(place.Folder, state);
        // Taken after the damage, so that a difference can come only from the second run.
        string[] before = Listing(place.Folder);
        using (Guest second = Guest.Start(place.Folder, user: user))
        {
            // A run that finds the folder held says so in one line and ends with status 3.
            Assert.Equal(3, second.Quit());
            Assert.Single(second.Said("held"));
        }

        Assert.Equal(before, Listing(place.Folder));
        // The first run has to go on saving whatever was done to its files, so the modes of the
        // old ones must not stop it.
        first.Order("coins 6");
        first.Order("wait 1");
        Assert.Equal(0, first.Quit());
        Assert.Empty(first.Notices);
        Assert.Equal(6, CoinsFoundNext(place.Folder));
    }

    [OtherUserTheory]
    [InlineData("every file read-only")]
    [InlineData("a lock of mode 000")]
    [InlineData("a folder as the lock")]
    public void A_lock_that_no_run_holds_is_taken_and_play_is_saved_and_logged(string damage)
    {
        using var place = new Place();
        Guest.Play(place.Folder, coins: 5).Dispose();
        // The user that this gives can be ignored, since each case here is for the usual one.
        Damage(place.Folder, damage);
        using (Guest guest = Guest.Start(place.Folder))
        {
            guest.Order("coins 6");
            guest.Order("log a line for the log");
            guest.Order("record");
            Assert.Equal(0, guest.Quit());
            Assert.Empty(guest.Notices);
        }

        Assert.Equal(6, CoinsFoundNext(place.Folder));
        Assert.Contains("a line for the log", File.ReadAllText(Path.Combine(place.Folder, "game.log")));
        Assert.Contains("MusicToggled", File.ReadAllText(Path.Combine(place.Folder, "analytics.jsonl")));
    }

    [OtherUserFact]
    public void A_folder_that_cannot_be_written_is_named_and_of_two_runs_only_the_first_to_save_does()
    {
        using var place = new Place();
        Guest.Play(place.Folder, coins: 5).Dispose();
        // With no lock there and no right to make one, neither run can hold the folder, so both
        // get to play.
        File.Delete(Path.Combine(place.Folder, "game.lock"));
        File.SetUnixFileMode(place.Folder, Open & ~UnixFileMode.UserWrite);

        using Guest first = Guest.Start(place.Folder), second = Guest.Start(place.Folder);
        first.Order("coins 6");
        first.Order("wait 0.5");
        Assert.Equal(
            $"Nothing can be saved in {place.Folder}, since the system does not let the game write there, but the " +
            "game will keep trying.",
            Assert.Single(first.Notices));

        File.SetUnixFileMode(place.Folder, Open);
        // The first run has 6 waiting and takes the folder as soon as it may be written, before
        // the second has anything to save.
        first.Order("wait 1");
        second.Order("coins 7");
        second.Order("wait 1");
        Assert.Equal(0, first.Quit());
        // The first run is over and its lock is free, but the second must still not put its 7 over
        // the 6.
        second.Order("wait 6");
        second.Quit();

        Assert.Equal(6, CoinsFoundNext(place.Folder));
        // Looks for one notice among others, since the second run may have told of the unwritable
        // folder before.
        Assert.Contains(
            $"Another copy of the game took over {place.Folder}, so this one can no longer save.", second.Notices);
    }

    [OtherUserFact]
    public void In_a_shared_folder_a_backup_of_another_user_is_told_of_as_what_failed_and_the_save_goes_on()
    {
        using var place = new Place();
        Directory.CreateDirectory(place.Folder);
        // In a folder with the sticky bit only the owner of a file, or of the folder, may replace
        // or remove it. The superuser made this folder, so the player can replace only their own
        // files.
        File.SetUnixFileMode(place.Folder, Shared | UnixFileMode.StickyBit);
        Guest.Play(place.Folder, coins: 5).Dispose();
        string backup = Path.Combine(place.Folder, "progress.json.bak");
        // A copy made by the test belongs to the superuser, and moving it over the backup changes
        // the owner without changing the content. The player can then read the backup but not
        // replace it.
        File.Copy(backup, backup + ".new");
        File.Move(backup + ".new", backup, overwrite: true);
        File.SetUnixFileMode(backup, ReadOnly | UnixFileMode.UserWrite);

        using (Guest guest = Guest.Start(place.Folder))
        {
            guest.Order("coins 6");
            guest.Order("wait 1");
            Assert.Equal(0, guest.Quit());
            Assert.Equal(
                "Your progress was saved, but its backup could not be kept, and the game will keep trying.",
                Assert.Single(guest.Notices));
        }

        Assert.Equal(6, CoinsFoundNext(place.Folder));
        Assert.Contains("""
            [WRN] The backup of your progress could not be saved: Access to the path
            """.Trim(), File.ReadAllText(Path.Combine(place.Folder, "game.log")));
    }

    [OtherUserTheory]
    [InlineData("progress.json")]
    [InlineData("progress.json.bak")]
    [InlineData("settings.json")]
    [InlineData("game.lock")]
    [InlineData("")]
    [InlineData("settings.json", "a link")]
    [InlineData("progress.json", "a link")]
    [InlineData("progress.json.bak", "a link")]
    [InlineData("settings.json", "in a folder that may be entered but not listed")]
    public void A_file_that_may_not_be_read_is_named_and_left_as_it_is(string name, string how = "")
    {
        using var place = new Place();
        Guest.Play(place.Folder, coins: 5).Dispose();
        File.WriteAllText(Path.Combine(place.Folder, "settings.json"), """{ "haptics": false }""");

        // The superuser owns what it makes. The folder as a whole is another user's once it is no longer the player's.
        string forbidden = Path.Combine(place.Folder, name is "" ? "progress.json" : name);
        // What the message has to name: the folder as a whole, or else the path inside it, even
        // where that is a link and the refusal comes from its target.
        string held = name is "" ? place.Folder : forbidden;
        string target = how == "a link" ? Path.Combine(place.Folder, "..", "elsewhere") : forbidden;
        File.Copy(forbidden, target + ".new");
        File.Move(target + ".new", target, overwrite: true);
        // Only the owner has any rights, and the owner is the superuser, so the player can't read
        // it.
        File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Process.Start("chown", ["0:0", name is "" ? held : target]).WaitForExit();
        // A link can't be made where a file has the name, so it is made beside the file and moved
        // over it.
        if (how == "a link")
            File.Move(CreateLink(forbidden + ".link", target), forbidden, overwrite: true);
        if (how.StartsWith("in a folder"))
        {
            File.SetUnixFileMode(place.Folder, EnteredOnly);
            Process.Start("chown", ["0:0", place.Folder]).WaitForExit();
        }

        // The target is read as well, because Content leaves the lock blank and a change to it
        // would not show.
        string[] before = [.. Listing(place.Folder), File.ReadAllText(target)];

        using Guest guest = Guest.Start(place.Folder);
        // A run that stopped at the start has ended its output already, so this order is ignored.
        // Had it gone on to play, the saved 6 would show in the listing.
        guest.Order("coins 6");
        Assert.Equal(1, guest.Quit());
        Assert.Equal(
            $"Gravewatch stopped, since the system does not let it read {held}, which it left as it was.",
            Assert.Single(guest.Said("forbidden ")));
        Assert.Equal(before, (string[])[.. Listing(place.Folder), File.ReadAllText(target)]);
        // A link has to be there still as a link, not replaced by a plain file.
        Assert.Equal(how == "a link", new FileInfo(forbidden).LinkTarget is not null);
    }

    private static string CreateLink(string path, string target)
    {
        File.CreateSymbolicLink(path, target);
        return path;
    }

    /// <summary>Does to the folder what the case says, and gives the user whose run comes next.</summary>
    private static int Damage(string folder, string damage)
    {
        string lockPath = Path.Combine(folder, "game.lock");
        switch (damage)
        {
            case "every file read-only":
                foreach (string file in Directory.GetFiles(folder))
                    File.SetUnixFileMode(file, ReadOnly);
                break;
            case "a lock of mode 000":
                File.SetUnixFileMode(lockPath, UnixFileMode.None);
                break;
            case "a folder as the lock":
                File.Delete(lockPath);
                // Makes the lock a folder with another inside it, so that a plain delete can't
                // clear it away.
                Directory.CreateDirectory(Path.Combine(lockPath, "inside"));
                break;
            // Any text without a case of its own ends here, so a new kind of damage needs its own
            // branch. The next run is the neighbour's, as only a folder open to all lets that user
            // in.
            default:
                File.SetUnixFileMode(folder, Shared);
                return Guest.Neighbour;
        }

        return Guest.User;
    }

    /// <summary>A data folder in a folder of its own, which the user may add to, as a home folder.</summary>
    private sealed class Place : IDisposable
    {
        private readonly TemporaryFolder _parent = new();

        /// <summary>
        /// The superuser made the parent, so without these rights the player could not make the
        /// data folder in it.
        /// </summary>
        public Place() => File.SetUnixFileMode(_parent.Path, Shared);

        /// <summary>
        /// Only a path: the folder is left to the first run to make, so that it belongs to the
        /// player.
        /// </summary>
        public string Folder => _parent.PathOf("Gravewatch");

        public void Dispose() => _parent.Dispose();
    }

    // Reading the lock would wait for the run that holds it.
    private static string Content(FileInfo file) => file.Name == "game.lock" ? "" : File.ReadAllText(file.FullName);

    /// <summary>What the next run to start finds saved, once the runs before it are over.</summary>
    private static int? CoinsFoundNext(string folder)
    {
        using Guest next = Guest.Play(folder, coins: 9);
        // The line with the coins is said at the start, before the 9 is saved, so this is what the
        // earlier runs left. It is null where the run did not get that far.
        return next.Coins;
    }

    /// <summary>The player's files and the lock, as they are.</summary>
    private static string[] Listing(string folder) => [.. new DirectoryInfo(folder).GetFiles()
        .Where(file => file.Name.Contains(".json") || file.Name == "game.lock")
        .Select(file => $"{file.Name} {file.UnixFileMode} {file.LastWriteTimeUtc:O} {Content(file)}")
        .Order()];
}
