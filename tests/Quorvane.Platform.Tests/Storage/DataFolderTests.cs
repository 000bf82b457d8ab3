/*
 * Runs DataFolder over a real temporary directory and checks what its callers read, what lands on
 * the disk and what a later start makes of the leavings. DiskFaults injects the trouble: its Write
 * and Read hooks take a file name and give an exception or null, and its Reached hook is called at
 * named steps of a commit. A kill is played by copying the folder from Reached, or before
 * quitting, and opening the copy with a new DataFolder. Writes land behind the caller, so a test
 * calls Flush or disposes the DataFolder before it looks at the disk itself, while Read must
 * answer with the newest change at once.
 */
using System.Collections.Concurrent;
using Quorvane.Platform.Storage;
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case and disposes it afterwards, so no
    /// case meets the files of another.
    /// </summary>
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_read_sees_the_last_change_and_quitting_leaves_it_on_the_disk()
    {
        using (var files = new DataFolder(folder.Path))
        {
            // Nothing is flushed inside the loop, so the reads race with the writer: each must
            // give the change just made, whether or not it has landed.
            for (int count = 0; count <= 1000; count++)
            {
                // The leading slash is deliberate: "/kept.dat" must be the same file as the
                // "kept.dat" read below.
                files.Write("/kept.dat", BitConverter.GetBytes(count));
                files.Write("gone.dat", [1]);
                files.Delete("gone.dat");
                Assert.Equal(count, BitConverter.ToInt32(files.Read("kept.dat")));
                Assert.False(files.Exists("gone.dat"));
            }
        }

        Assert.Equal(1000, BitConverter.ToInt32(File.ReadAllBytes(folder.PathOf("kept.dat"))));
        // The lock file stays behind after quitting, while no working file does, and gone.dat must
        // not come back from one of its 1001 writes.
        Assert.Equal(["kept.dat", "running.lock"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_is_tried_again_on_quitting()
    {
        // A ConcurrentBag lets Record be called from a thread other than the test's.
        var logged = new ConcurrentBag<string>();
        void Record(LogLevel level, string message) => logged.Add(message);
        string path = folder.PathOf("save.dat");
        File.WriteAllBytes(path, [1]);
        bool isFull = true;
        // StartsWith also catches working names such as save.dat.tmp, since a full disk refuses
        // the new copy as well as the file itself. Returning null lets the write through.
        var faults = new DiskFaults { Write = name => isFull && name.StartsWith("save.dat") ? new IOException("The disk is full.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            Log.Written += Record;
            files.Write("save.dat", [2]);
            // The failed write must surface neither here nor at Write: Flush only waits until it
            // has been tried, after which the log, the disk and Read can be compared.
            files.Flush();
            Log.Written -= Record;

            // The log event is shared by the whole process, so the test looks for the full path,
            // which holds this case's own folder, and not for any message at all.
            Assert.Contains(logged, message => message.Contains(path));
            Assert.Equal([1], File.ReadAllBytes(path));
            Assert.Equal([2], files.Read("save.dat"));
            // The fault has to clear before the block ends, because disposal makes the last try.
            isFull = false;
        }

        Assert.Equal([2], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_quit()
    {
        using (new DataFolder(folder.Path))
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Path));

        // running.lock still lies in the folder by now, so its mere presence must not refuse a
        // start: only a DataFolder that is still open may.
        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void Setting_a_file_aside_keeps_those_set_aside_before()
    {
        using var files = new DataFolder(folder.Path);

        files.Write("save.dat", [1]);
        // After this the name is free again, so the second round sets aside a different content.
        // The first goes to save.dat.damaged and the second to save.dat.damaged2, not over the
        // first.
        files.SetAside("save.dat");
        files.Write("save.dat", [2]);
        files.SetAside("save.dat");

        Assert.Null(files.Read("save.dat"));
        Assert.Equal([1], files.Read("save.dat.damaged"));
        Assert.Equal([2], files.Read("save.dat.damaged2"));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder()
    {
        using var files = new DataFolder(folder.Path);

        // The refusal has to come from the call itself, not later from the writer, where the
        // caller could no longer catch it.
        Assert.Throws<ArgumentException>(() => files.Write("../save.dat", [1]));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("loop")]
    [InlineData("huge")]
    [InlineData("refused")]
    [InlineData("held")]
    public void A_file_that_cannot_be_read_counts_as_damaged_and_is_never_written_over(string trouble)
    {
        string path = folder.PathOf("save.dat");
        var faults = new DiskFaults();
        // Puts the trouble on the disk and into the hooks before the DataFolder opens, and keeps a
        // fingerprint by which the same entry can be known again under another name.
        var original = Unreadable(trouble, path, faults);

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            Assert.Throws<InvalidDataException>(() => files.Read("save.dat"));
            files.SetAside("save.dat");
            files.Write("save.dat", [2]);
            files.Flush();
        }

        // Searches every entry because the original may stand under a new name, or still at
        // save.dat in the "held" case, where it can't be moved.
        Assert.Contains(Directory.GetFileSystemEntries(folder.Path), entry => Fingerprint(entry) == original);
        // In the "held" case the old file never leaves save.dat, so the new content has nowhere to
        // land and only the survival of the old one is checked.
        if (trouble != "held")
            Assert.Equal([2], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_write_kept_back_by_a_held_file_lands_once_the_file_is_let_go()
    {
        string path = folder.PathOf("save.dat");
        File.WriteAllBytes(path, [1]);
        bool isHeld = true;
        // Matches the exact name, so working names beside save.dat stay writable. Only moving or
        // replacing the file itself is refused, as when another program has it open.
        var faults = new DiskFaults { Write = name => isHeld && name == "save.dat" ? new IOException("Another program holds the file.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            // The order matters: if the write landed while the move was still being refused, [1]
            // would be lost. Both must wait, and on quitting the move goes first.
            files.SetAside("save.dat");
            files.Write("save.dat", [2]);
            files.Flush();
            Assert.Equal([1], File.ReadAllBytes(path));
            isHeld = false;
        }

        Assert.Equal([1], File.ReadAllBytes(path + ".damaged"));
        Assert.Equal([2], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_file_is_set_aside_under_a_free_name_even_where_a_folder_has_taken_the_first()
    {
        string path = folder.PathOf("save.dat");
        File.WriteAllBytes(path, [1]);
        // A folder also makes a name taken, so the free name has to be looked for among all
        // entries and not just files. Here that gives save.dat.damaged2.
        Directory.CreateDirectory(path + ".damaged");

        using (var files = new DataFolder(folder.Path))
        {
            files.SetAside("save.dat");
            files.Write("save.dat", [2]);
        }

        Assert.Equal([1], File.ReadAllBytes(path + ".damaged2"));
        Assert.Equal([2], File.ReadAllBytes(path));
    }

    /// <summary>
    /// The journal is the dividing line: a kill at "staged" comes before it and must leave all
    /// three files old, while one at "journal" or "moved" must end with all of them new, the
    /// deletion included.
    /// </summary>
    [Theory]
    [InlineData("staged", false)]
    [InlineData("journal", true)]
    [InlineData("moved", true)]
    public void Files_written_together_are_all_old_or_all_new_wherever_a_kill_stops_them(string step, bool isNew)
    {
        WriteFirstStep("a.dat", "b.dat", "c.dat");
        using var killed = new TemporaryFolder();
        var faults = new DiskFaults();
        faults.Reached = reached =>
        {
            // "moved" is reached more than once in a commit, so the copy is taken only the first
            // time, with some files moved and others not. a.dat exists from the start, so its
            // presence in the copy shows that one was made.
            if (reached == step && !File.Exists(killed.PathOf("a.dat")))
                CopyFolder(folder.Path, killed.Path);
        };

        using (var files = new DataFolder(folder.Path, faults: faults))
        using (files.Together())
        {
            files.Write("a.dat", [2]);
            files.Write("b.dat", [2]);
            files.Delete("c.dat");
            // Inside the group a read already sees the group's own write, though nothing has been
            // committed.
            Assert.Equal([2], files.Read("a.dat"));
        }

        // Opening the copy is the recovery: it either finishes the step or drops it, and the names
        // checked below show that no journal or staged copy outlives it.
        using (var files = new DataFolder(killed.Path))
        {
            Assert.Equal(isNew ? [2] : [1], files.Read("a.dat"));
            Assert.Equal(isNew ? [2] : [1], files.Read("b.dat"));
            Assert.Equal(!isNew, files.Exists("c.dat"));
        }

        Assert.Equal(isNew ? ["a.dat", "b.dat", "running.lock"] : ["a.dat", "b.dat", "c.dat", "running.lock"], Names(killed.Path));
        Assert.Equal(["a.dat", "b.dat", "running.lock"], Names(folder.Path));
    }

    [Theory]
    [InlineData("delete ..\nend")]
    [InlineData("delete running.lock\nend")]
    public void A_journal_that_names_no_file_of_the_games_is_dropped(string journal)
    {
        // Both journals are complete down to their "end" line, so they must be turned down for the
        // names they hold: one leads out of the folder and the other would delete the lock.
        File.WriteAllText(folder.PathOf("saving.journal"), journal);

        using (var files = new DataFolder(folder.Path))
        {
            // The start must still have taken the lock, although the journal asked for its
            // deletion.
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Path));
            files.Write("a.dat", [1]);
        }

        Assert.Equal(["a.dat", "running.lock"], Names(folder.Path));
    }

    [Fact]
    public void Files_that_failed_together_change_nothing_until_they_can_all_be_written()
    {
        WriteFirstStep("a.dat", "b.dat");
        bool refusing = true;
        // b.dat can't even be staged, so the group fails before any of its files is replaced, and
        // a.dat has to stay old along with it.
        var faults = new DiskFaults { Write = name => refusing && name.StartsWith("b.dat") ? new IOException("The disk is full.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            using (files.Together())
            {
                files.Write("a.dat", [2]);
                files.Write("b.dat", [2]);
            }

            // A later single write to a file of the waiting group must wait too. Landing it now
            // would put a.dat at 3 beside a b.dat that is still at 1, which the game never had.
            files.Write("a.dat", [3]);
            files.Flush();
            Assert.Equal("1 1", OnDisk("a.dat", "b.dat"));
            Assert.Equal([3], files.Read("a.dat"));

            refusing = false;
            // A new change brings on another try of all that waits, in order: the group sets a.dat
            // and b.dat to 2, then a.dat becomes 3 and c.dat 3, hence "3 2 3".
            files.Write("c.dat", [3]);
            files.Flush();
            Assert.Equal("3 2 3", OnDisk("a.dat", "b.dat", "c.dat"));
        }

        Assert.Equal(["a.dat", "b.dat", "c.dat", "running.lock"], Names(folder.Path));
    }

    [Theory]
    [InlineData("save.dat.staged")]
    [InlineData("save.dat.tmp")]
    [InlineData("saving.journal")]
    [InlineData("saving.3.journal")]
    [InlineData("running.lock")]
    public void A_name_the_folder_keeps_for_its_own_work_is_refused(string name)
    {
        using var files = new DataFolder(folder.Path);

        // The refusal covers numbered journals as well as the plain names, and Read as well as
        // Write, so a caller can't come to rely on a file that the folder manages itself.
        Assert.Throws<ArgumentException>(() => files.Write(name, [1]));
        Assert.Throws<ArgumentException>(() => files.Read(name));
    }

    [Fact]
    public void Writes_that_wait_behind_a_slow_disk_still_reach_it_in_their_order()
    {
        using var slowDisk = new ManualResetEventSlim();
        using var killed = new TemporaryFolder();
        var faults = new DiskFaults
        {
            Write = name =>
            {
                // Holds the writer at its first file while the test queues all the rest behind it.
                // Once set, the event stays set, so later calls pass straight through.
                if (name.StartsWith("first.dat"))
                    slowDisk.Wait();
                return null;
            },
        };
        bool isCopied = false;
        faults.Reached = reached =>
        {
            // Copies the folder at the first journal only, when b and c are decided but whatever
            // was queued before them should already be on the disk.
            if (reached != "journal" || isCopied)
                return;
            CopyFolder(folder.Path, killed.Path);
            isCopied = true;
        };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            files.Write("first.dat", [1]);
            files.Write("a.dat", [1]);
            using (files.Together())
            {
                files.Write("b.dat", [1]);
                files.Write("c.dat", [1]);
            }

            // a.dat now has two writes waiting, one on each side of the group. If the newer simply
            // took the place of the older at the end of the queue, b and c would land before any
            // a.dat.
            files.Write("a.dat", [2]);
            // Must come before the block ends, since quitting waits for the writer and the writer
            // waits for this event.
            slowDisk.Set();
        }

        // Whatever a kill leaves must be a set of files the game once had: here b and c never stood without a.
        new DataFolder(killed.Path).Dispose();
        Assert.True(isCopied);
        Assert.Contains("a.dat", Names(killed.Path));
    }

    [Fact]
    public void Something_other_than_a_file_in_the_way_of_a_write_is_set_aside_and_blocks_no_later_save()
    {
        Directory.CreateDirectory(folder.PathOf("b.dat"));
        // A file inside makes the folder worth keeping: it has to turn up again under
        // b.dat.damaged with its content.
        File.WriteAllBytes(Path.Combine(folder.PathOf("b.dat"), "inside"), [7]);

        using (var files = new DataFolder(folder.Path))
        {
            using (files.Together())
            {
                files.Write("a.dat", [1]);
                files.Write("b.dat", [1]);
            }

            files.Write("c.dat", [1]);
        }

        Assert.Equal("1 1 1", OnDisk("a.dat", "b.dat", "c.dat"));
        Assert.Equal([7], File.ReadAllBytes(Path.Combine(folder.PathOf("b.dat.damaged"), "inside")));
    }

    [Theory]
    [InlineData("still stuck")]
    [InlineData("read-only folder")]
    [InlineData("without the lock")]
    [InlineData("let go")]
    public void A_commit_stopped_by_a_file_that_cannot_be_replaced_is_played_and_saved_whole(string start)
    {
        WriteFirstStep("a.dat", "b.dat", "c.dat", "d.dat");
        bool stuck = true;
        // Only the exact name is refused, so b.dat can be staged and the journal written. The
        // commit stops halfway, when b.dat is to be replaced.
        var faults = new DiskFaults { Write = name => stuck && name == "b.dat" ? new IOException("The file is immutable.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            using (files.Together())
            {
                files.Write("a.dat", [2]);
                files.Write("b.dat", [2]);
                files.Write("c.dat", [2]);
                files.Delete("d.dat");
            }

            files.Flush();
            Assert.Equal("1", OnDisk("b.dat"));
            // The step is already decided, so its journal has to stay until b.dat can be replaced:
            // it's what lets the next start complete the step.
            Assert.True(HasJournal());
        }

        // What the start can do to the folder: nothing at all, or all but the stuck file.
        if (start != "still stuck")
            faults.Write = name => stuck ? new IOException("The folder is read-only.") : null;
        // Adds to the read-only folder that there is no lock file to open, and the start still has
        // to succeed.
        if (start == "without the lock")
            File.Delete(folder.PathOf("running.lock"));
        stuck = start != "let go";
        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            // The start may be unable to change the disk, yet the game must see the whole step:
            // the reads give 2 for all three files and d.dat counts as deleted.
            Assert.Equal("2 2 2", string.Join(" ", ((string[])["a.dat", "b.dat", "c.dat"]).Select(name => files.Read(name)![0])));
            Assert.False(files.Exists("d.dat"));

            // A later save, once the folder takes writes again, changes only what it changes: the rest of the step stays.
            faults.Write = name => stuck && name == "b.dat" ? new IOException("The file is immutable.") : null;
            files.Write("c.dat", [3]);
        }

        stuck = false;
        // Opens without faults, so what was left over can land: step 2 for a.dat and b.dat, and
        // the later 3 for c.dat alone.
        using (var files = new DataFolder(folder.Path))
            Assert.Equal("2 2 3", string.Join(" ", ((string[])["a.dat", "b.dat", "c.dat"]).Select(name => files.Read(name)![0])));

        Assert.Equal("2 2 3", OnDisk("a.dat", "b.dat", "c.dat"));
        Assert.Equal(["a.dat", "b.dat", "c.dat", "running.lock"], Names(folder.Path));
    }

    [Theory]
    [InlineData("b.dat")]
    [InlineData("c.dat")]
    public void A_later_commit_over_a_stopped_one_leaves_one_step_or_the_next_wherever_a_kill_stops_it(string changed)
    {
        WriteFirstStep("a.dat", "b.dat", "c.dat");
        bool stuck = true;
        var faults = new DiskFaults { Write = name => stuck && name == "b.dat" ? new IOException("The file is immutable.") : null };
        var killed = new List<TemporaryFolder>();
        bool isWatched = false;
        faults.Reached = _ =>
        {
            // Keeps the first commit out of the copies. Every step reached from the second commit
            // until quitting gets a copy of its own.
            if (!isWatched)
                return;
            killed.Add(new TemporaryFolder());
            CopyFolder(folder.Path, killed[^1].Path);
        };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            SaveTogether(files, 2, "a.dat", "b.dat", "c.dat");
            isWatched = true;
            // The second step either writes the stuck file again or leaves it out. In the latter
            // case the 2 still owed to b.dat must survive the new commit.
            SaveTogether(files, 3, "a.dat", changed);
            Assert.Equal("3 3", string.Join(" ", files.Read("a.dat")![0], files.Read(changed)![0]));
            stuck = false;
        }

        // The copies are opened below with the same faults, so a hook left on would add to the
        // list while it's being enumerated, which throws.
        isWatched = false;
        Assert.NotEmpty(killed);
        // The only states allowed, as a, b, c: the first step whole, or the second laid over it.
        // With c.dat changed, b.dat keeps its 2 and the result is "3 2 3".
        var steps = new[] { "2 2 2", changed == "b.dat" ? "3 3 2" : "3 2 3" };
        foreach (var copy in killed.Append(folder))
        {
            // Each copy is opened with b.dat still stuck, so it's the reads that must be whole.
            // The real folder comes last and unhindered, so that its files can be checked on the
            // disk.
            stuck = copy != folder;
            using (var files = new DataFolder(copy.Path, faults: faults))
                Assert.Contains(string.Join(" ", ((string[])["a.dat", "b.dat", "c.dat"]).Select(name => files.Read(name)![0])), steps);
        }

        Assert.Equal(steps[1], OnDisk("a.dat", "b.dat", "c.dat"));
        killed.ForEach(copy => copy.Dispose());
    }

    [Fact]
    public void The_folder_reaches_the_disk_once_the_journal_is_in_place_and_again_before_it_goes()
    {
        var seen = new List<string>();
        var faults = new DiskFaults();
        // Notes beside each step whether a journal stands at that moment, so the list shows the
        // order of the steps and the life of the journal together.
        faults.Reached = step => seen.Add(step + (HasJournal() ? " with journal" : ""));

        using (var files = new DataFolder(folder.Path, faults: faults))
        using (files.Together())
        {
            files.Write("a.dat", [1]);
            files.Write("b.dat", [1]);
        }

        // The first sync comes before any move, as a power cut could otherwise keep a move and
        // lose the journal that explains it. The second comes while the journal still stands, so
        // the moves are on the disk before it goes. "moved" appears twice for the two files.
        Assert.Equal(["staged", "synced with journal", "journal with journal", "moved with journal", "moved with journal", "synced with journal"], seen);
    }

    [Theory]
    [InlineData("a.dat.staged", "folder")]
    [InlineData("a.dat.tmp", "folder")]
    [InlineData("preferences.json.tmp", "folder")]
    [InlineData("saving.journal", "folder")]
    [InlineData("saving.journal.tmp", "folder")]
    [InlineData("running.lock", "folder")]
    [InlineData("saving.1.journal", "folder")]
    [InlineData("a.dat.1.staged", "folder")]
    [InlineData("a.dat.staged", "loop")]
    [InlineData("saving.journal.tmp", "loop")]
    [InlineData("running.lock", "loop")]
    public void Whatever_stands_at_a_working_name_is_moved_aside_and_every_save_lands(string name, string trouble)
    {
        string original = Unreadable(trouble, folder.PathOf(name), new DiskFaults());
        // A stray staged copy that no journal names: the start has to delete it even while another
        // working name is blocked.
        File.WriteAllBytes(folder.PathOf("stray.dat.staged"), [9]);

        using (var files = new DataFolder(folder.Path))
        {
            // Matters most for the running.lock cases: with a folder or a link at that name, the
            // lock must still be taken and still keep a second copy out.
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Path));
            Assert.False(File.Exists(folder.PathOf("stray.dat.staged")));
            SaveTogether(files, 1, "a.dat", "b.dat");
            files.Write("a.dat", [2]);
            files.Flush();
            // Written outside a group, and after the others have been flushed, so that single
            // writes are tried past a blocked working name too.
            files.Write("preferences.json", [2]);
        }

        Assert.Equal("2 1 2", OnDisk("a.dat", "b.dat", "preferences.json"));

        // A link is only a name, and may go as strays do; a folder may hold something of the player's.
        if (trouble == "folder")
            Assert.Contains(Directory.GetFileSystemEntries(folder.Path), entry => Fingerprint(entry) == original);
    }

    // As a file made immutable, or held open by another program: it can be read, but neither replaced, deleted nor moved.
    [Theory]
    [InlineData("a.dat.tmp")]
    [InlineData("preferences.json.tmp")]
    [InlineData("saving.journal.tmp")]
    [InlineData("a.dat.staged")]
    [InlineData("a.dat.1.staged")]
    [InlineData("saving.1.journal.tmp")]
    public void A_file_at_a_working_name_that_will_not_go_blocks_no_save(string name)
    {
        File.WriteAllBytes(folder.PathOf(name), [9]);
        // The refused name is the working file alone, so the saves have to find another way to the
        // disk and leave this one as it is, still holding 9.
        var faults = new DiskFaults { Write = file => file == name ? new IOException("The file is immutable.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            SaveTogether(files, 1, "a.dat", "b.dat");
            Assert.Equal("1", OnDisk("b.dat"));
            Assert.Equal([1], files.Read("a.dat"));
            files.Write("a.dat", [2]);
            files.Flush();
            Assert.Equal("2", OnDisk("a.dat"));
            files.Write("preferences.json", [2]);
            files.Flush();
            Assert.Equal("2", OnDisk("preferences.json"));
        }

        Assert.Equal("9", OnDisk(name));
        Assert.False(HasJournal());
    }

    // An earlier version staged every commit under one name a file, so one that will not go may be left there.
    [Fact]
    public void A_file_left_at_an_old_staged_name_that_will_not_go_keeps_no_change_back()
    {
        WriteFirstStep("a.dat", "b.dat", "c.dat");
        // The 9 is no part of any save, so it would show at once if the old staged copy were taken
        // for the new content.
        File.WriteAllBytes(folder.PathOf("a.dat.staged"), [9]);
        var faults = new DiskFaults { Write = file => file == "a.dat.staged" ? new IOException("The file is immutable.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            SaveTogether(files, 2, "a.dat", "b.dat", "c.dat");
            Assert.Equal("2 2 2", OnDisk("a.dat", "b.dat", "c.dat"));
            // A leftover that can't be deleted is not a reason to report that saving is held up.
            Assert.Null(files.Holdup);
        }

        Assert.Equal(["a.dat", "a.dat.staged", "b.dat", "c.dat", "running.lock"], Names(folder.Path));
    }

    [Theory]
    [InlineData("x.dat.tmp")]
    [InlineData("x.dat.staged")]
    [InlineData("saving.journal")]
    public void A_start_goes_on_past_whatever_of_a_stopped_save_it_cannot_delete(string name)
    {
        File.WriteAllBytes(folder.PathOf("a.dat"), [1]);
        File.WriteAllBytes(folder.PathOf("a.dat.staged"), [2]);
        // Builds by hand what a stopped commit leaves: a finished journal and a staged copy that
        // has not been moved yet. Playing it turns a.dat from 1 to 2.
        File.WriteAllText(folder.PathOf("saving.journal"), "write a.dat\nend");
        // Several strays, so that a start which gave up at the one it can't delete would leave
        // others behind, and the list of names at the end would show them.
        foreach (var stray in (string[])["x.dat.tmp", "x.dat.staged", "y.dat.tmp", "y.dat.staged", "z.dat.tmp"])
            File.WriteAllBytes(folder.PathOf(stray), [9]);
        var faults = new DiskFaults { Write = file => file == name ? new IOException("The file is immutable.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            Assert.Equal([2], files.Read("a.dat"));
            Assert.Equal("2", OnDisk("a.dat"));
            files.Write("a.dat", [3]);
        }

        Assert.Equal("3", OnDisk("a.dat"));

        // An old journal that will not go is marked as done by a newer one that names nothing.
        string[] left = name == "saving.journal" ? ["a.dat", name, "running.lock", "saving.1.journal"] : ["a.dat", name, "running.lock"];
        Assert.Equal(left.Order(), Names(folder.Path));
    }

    // Every start would play it again, deleting what it deletes: a newer journal that names nothing says it is done.
    [Fact]
    public void A_finished_journal_that_will_not_go_keeps_no_later_step_waiting()
    {
        WriteFirstStep("a.dat", "b.dat", "c.dat");
        // There is no staged copy for a.dat, as after a step whose moves are done. The start keeps
        // the present a.dat and only has the deletion of c.dat to carry out.
        File.WriteAllText(folder.PathOf("saving.journal"), "write a.dat\ndelete c.dat\nend");
        bool stuck = true;
        var faults = new DiskFaults { Write = file => stuck && file == "saving.journal" ? new IOException("The file is immutable.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            Assert.False(files.Exists("c.dat"));
            // Makes c.dat anew after the journal deleted it. If a later start played the stuck
            // journal again, this file would be lost.
            files.Write("c.dat", [2]);
            files.Flush();
            SaveTogether(files, 2, "a.dat", "b.dat");
            Assert.Equal("2 2 2", OnDisk("a.dat", "b.dat", "c.dat"));
            Assert.Null(files.Holdup);
        }

        using (var files = new DataFolder(folder.Path, faults: faults))
            Assert.Equal([2], files.Read("c.dat"));

        // Once the old journal can be deleted it has to go together with the one that marks it as
        // done, without being played: c.dat still holds 2 at the end.
        stuck = false;
        using (var files = new DataFolder(folder.Path, faults: faults))
            files.Write("b.dat", [3]);

        Assert.Equal("2 3 2", OnDisk("a.dat", "b.dat", "c.dat"));
        Assert.Equal(["a.dat", "b.dat", "c.dat", "running.lock"], Names(folder.Path));
    }

    // As a file made immutable, or held open all along by a backup or a scanner: every step saved meanwhile is kept, and
    // each start plays the last one, whether the file is still stuck or has let go.
    [Theory]
    [InlineData("a.dat", "quit")]
    [InlineData("a.dat", "kill")]
    [InlineData("preferences.json", "quit")]
    [InlineData("saving.journal", "quit")]
    [InlineData("saving.journal", "kill")]
    [InlineData(".staged", "quit")]
    public void Nothing_held_all_session_costs_a_step_saved_meanwhile(string held, string end)
    {
        WriteFirstStep("a.dat", "b.dat", "preferences.json");
        if (held == "saving.journal")
            File.WriteAllText(folder.PathOf(held), "write b.dat\nend");
        bool stuck = true;
        // A name that begins with a dot stands for every staged copy, held once it is written, as a scanner holds each new file.
        bool IsHeld(string name) => name == held || (held[0] == '.' && name.EndsWith(held) && File.Exists(folder.PathOf(name)));
        var faults = new DiskFaults { Write = name => stuck && IsHeld(name) ? new IOException("The file is immutable.") : null };
        using var killed = new TemporaryFolder();

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            // Each round saves a group and then two single files. The last round sets a.dat and
            // b.dat to 4, then a.dat and preferences.json to 40, which gives the "40 4 40"
            // expected below.
            for (byte step = 2; step <= 4; step++)
            {
                SaveTogether(files, step, "a.dat", "b.dat");
                files.Write("a.dat", [(byte)(step * 10)]);
                files.Flush();
                files.Write("preferences.json", [(byte)(step * 10)]);
                files.Flush();
            }

            // Taken while the file is still held and before quitting can do anything more, so it's
            // what a kill at this point would leave.
            CopyFolder(folder.Path, killed.Path);
        }

        var last = end == "kill" ? killed : folder;
        // The three starts follow one another on the same folder: what the first can't land the
        // second must, and the third shows that nothing is played wrongly once it has landed.
        foreach (var start in (string[])["still stuck", "let go", "after it"])
        {
            stuck = start == "still stuck";
            using var files = new DataFolder(last.Path, faults: faults);
            Assert.Equal("40 4 40", string.Join(" ", ((string[])["a.dat", "b.dat", "preferences.json"]).Select(name => files.Read(name)![0])));
        }

        Assert.Equal("40 4 40", string.Join(" ", ((string[])["a.dat", "b.dat", "preferences.json"]).Select(name => File.ReadAllBytes(last.PathOf(name))[0])));
    }

    // A file stuck for a while leaves the journal of its step standing, and a scanner may then hold that journal.
    [Fact]
    public void A_journal_that_stood_and_then_will_not_go_costs_no_later_step()
    {
        WriteFirstStep("a.dat", "b.dat");
        string held = "a.dat";
        var faults = new DiskFaults { Write = name => name == held ? new IOException("The file is immutable.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            SaveTogether(files, 2, "a.dat", "b.dat");
            // Moves the hold from a.dat to the journal now standing. Its name is looked up because
            // it may carry a number, and Single fails the test if there isn't exactly one.
            held = Path.GetFileName(Directory.GetFiles(folder.Path, "saving*.journal").Single());
            SaveTogether(files, 3, "a.dat", "b.dat");
            files.Write("b.dat", [30]);
            files.Flush();
            Assert.Null(files.Holdup);
        }

        // The first start still finds the journal held and must not play its old step over 3 and
        // 30. The second may clear it away.
        foreach (var stuck in (string[])[held, ""])
        {
            held = stuck;
            using var files = new DataFolder(folder.Path, faults: faults);
            Assert.Equal("3 30", string.Join(" ", files.Read("a.dat")![0], files.Read("b.dat")![0]));
        }

        Assert.Equal("3 30", OnDisk("a.dat", "b.dat"));
        Assert.Equal(["a.dat", "b.dat", "running.lock"], Names(folder.Path));
    }

    [Theory]
    [InlineData(SavingTrouble.Held)]
    [InlineData(SavingTrouble.DiskFull)]
    public void What_keeps_a_step_waiting_is_named_until_a_later_try_lands_it(SavingTrouble trouble)
    {
        WriteFirstStep("a.dat", "b.dat", "c.dat");
        bool stuck = true;
        // Held refuses only the replacing of b.dat, while DiskFull refuses the working names that
        // begin with "b.dat.". Both must be reported under the game's own name, b.dat.
        var faults = new DiskFaults
        {
            Write = name => !stuck ? null
                : trouble == SavingTrouble.Held ? (name == "b.dat" ? new IOException("Another program has the file open.") : null)
                : name.StartsWith("b.dat.") ? DiskFaults.DiskFull() : null,
        };

        using var files = new DataFolder(folder.Path, faults: faults);
        SaveTogether(files, 2, "a.dat", "b.dat", "c.dat");
        Assert.Equal(new SavingHoldup("b.dat", trouble), files.Holdup);

        stuck = false;
        // The file is free by now, but Flush by itself starts no new try. After 0.5 the holdup
        // still stands, and only the second Tick, which brings the sum to 1.0, lets the step land.
        files.Tick(0.5f);
        files.Flush();
        Assert.NotNull(files.Holdup);
        files.Tick(0.5f);
        files.Flush();
        Assert.Null(files.Holdup);
        Assert.Equal("2 2 2", OnDisk("a.dat", "b.dat", "c.dat"));
    }

    [Fact]
    public void A_file_held_for_a_moment_is_tried_again_before_its_step_waits()
    {
        WriteFirstStep("a.dat", "b.dat");
        int refusals = 0;
        // Counts only the calls for a.dat: the first two see 0 and 1 and are refused, the third
        // sees 2 and passes. No Tick is given, so the tries must all happen before Flush returns.
        var faults = new DiskFaults { Write = name => name == "a.dat" && refusals++ < 2 ? new IOException("A scanner has the file open.") : null };

        using (var files = new DataFolder(folder.Path, faults: faults))
        {
            SaveTogether(files, 2, "a.dat", "b.dat");
            Assert.Equal("2 2", OnDisk("a.dat", "b.dat"));
            Assert.Null(files.Holdup);
            Assert.Equal(["a.dat", "b.dat", "running.lock"], Names(folder.Path));
        }
    }

    /// <summary>Each file holds 1, the step that every test starts from.</summary>
    void WriteFirstStep(params string[] names)
    {
        // Goes to the disk past DataFolder, so it has to run before one is opened on the folder.
        foreach (var name in names)
            File.WriteAllBytes(folder.PathOf(name), [1]);
    }

    /// <summary>Writes each file with the one byte as a step, and waits for the writer to be done with it.</summary>
    static void SaveTogether(DataFolder files, byte content, params string[] names)
    {
        using (files.Together())
        {
            foreach (var name in names)
                files.Write(name, [content]);
        }

        // Has to stand outside the block above, because the group is handed over only when
        // Together's scope ends.
        files.Flush();
    }

    /// <summary>
    /// The pattern matches saving.journal and numbered ones such as saving.1.journal, but not a
    /// saving.journal.tmp that is still being written.
    /// </summary>
    bool HasJournal() => Directory.GetFiles(folder.Path, "saving*.journal").Length > 0;

    /// <summary>
    /// Bytes of one file are joined by commas and files by spaces, so three files holding 2, 2 and
    /// 3 give "2 2 3". A missing file throws and so fails the test.
    /// </summary>
    string OnDisk(params string[] names) => string.Join(" ", names.Select(name => string.Join(",", File.ReadAllBytes(folder.PathOf(name)))));

    /// <summary>
    /// Lists folders as well as files, and sorts them because a directory listing comes in no
    /// promised order.
    /// </summary>
    static string[] Names(string path) => [.. Directory.GetFileSystemEntries(path).Select(Path.GetFileName).Order()!];

    static void CopyFolder(string from, string to)
    {
        // Leaves out the lock, which a running DataFolder holds while the copy is made. Only files
        // directly in the folder are copied, not subfolders.
        foreach (var file in Directory.GetFiles(from).Where(file => !file.EndsWith("running.lock")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    // What each kind of trouble leaves on the disk, in a form that survives being moved.
    static string Unreadable(string trouble, string path, DiskFaults faults)
    {
        switch (trouble)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllBytes(Path.Combine(path, "inside"), [7]);
                break;
            case "loop":
                // The link points at itself, so following it never reaches a file.
                File.CreateSymbolicLink(path, path);
                break;
            case "huge":
                // One byte over the most that DataFolder takes. Setting the length is enough, so
                // no content has to be written.
                using (var file = File.Create(path))
                    file.SetLength(DataFolder.MostBytes + 1L);
                break;
            default:
                // "refused" and "held" both end here: an ordinary file whose reading fails through
                // the hook. "held" also refuses changes to it, so it can't be set aside either.
                File.WriteAllBytes(path, [1]);
                faults.Read = name => name == "save.dat" ? new UnauthorizedAccessException("Access is denied.") : null;
                if (trouble == "held")
                    faults.Write = name => name == "save.dat" ? new IOException("Another program holds the file.") : null;
                break;
        }

        return Fingerprint(path)!;
    }

    /// <summary>
    /// The order of the checks matters: a folder has no Length to ask for, and a link must be known
    /// by its target before anything tries to follow it. Long files are told by length alone,
    /// without reading them. The disk is read directly, past the DiskFaults hooks, so a "held" file
    /// still gives "1".
    /// </summary>
    static string? Fingerprint(string entry) =>
        Directory.Exists(entry) ? "folder of " + string.Join(",", Directory.GetFiles(entry).Select(Path.GetFileName))
        : new FileInfo(entry).LinkTarget is { } target ? "link to " + Path.GetFileName(target)
        : new FileInfo(entry).Length > 1000 ? "length " + new FileInfo(entry).Length
        : File.Exists(entry) ? string.Join(",", File.ReadAllBytes(entry))
        : null;
}
