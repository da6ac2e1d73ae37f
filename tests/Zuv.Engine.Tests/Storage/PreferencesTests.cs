/*
 * Covers how preferences are read when an engine starts and written by Save, judged by what is
 * left in a temporary data folder. A case puts something at preferences.json or beside it, starts
 * an engine on the folder, sets and saves values through the static Preferences, then checks the
 * folder, the log, or what another start reads. One engine at a time may use a folder, so the
 * first has to be disposed of before the next can start. Cases that change the folder's mode must
 * open it again, or its contents could not be checked or removed.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Zuv.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case meets files
    /// that another has left.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    private string SaveFile => _data["preferences.json"];

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Saved_values_are_kept_by_kind_and_unsaved_ones_are_not()
    {
        using (Start())
        {
            Preferences.SetString("name", "Zuv");
            // The same key is set as a string and then as a number. The later kind must drop the
            // earlier, so "count" may appear under "ints" alone.
            Preferences.SetString("count", "replaced by a number");
            Preferences.SetInt("count", 3);
            Preferences.SetFloat("volume", 0.25f);
            Preferences.Save();
            // Set after the save, so it lives only in memory. Ending the engine must not write it,
            // which the second start proves.
            Preferences.SetInt("unsaved", 1);
        }

        // Parsing the text and writing it again takes out the indentation, so the comparison is of
        // the keys, their order and their values.
        Assert.Equal(
            """{"strings":{"name":"Zuv"},"ints":{"count":3},"floats":{"volume":0.25}}""",
            JsonNode.Parse(File.ReadAllText(SaveFile))!.ToJsonString());
        using (Start())
        {
            Assert.Equal(("Zuv", 3), (Preferences.GetString("name"), Preferences.GetInt("count")));
            Assert.Equal((0.25f, false), (Preferences.GetFloat("volume"), Preferences.Has("unsaved")));
        }
    }

    /// <summary>
    /// The cases are JSON cut short, a kind that is null where an object belongs, a whole document
    /// that is null, and an empty file. The second and third are valid JSON, so a check of syntax
    /// alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"a": """)]
    [InlineData("""{"ints": null}""")]
    [InlineData("null")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string text)
    {
        // The first number is already taken, so the damaged file must get another one and leave
        // this text alone.
        File.WriteAllText(SaveFile + ".unreadable-1", "an earlier one");
        File.WriteAllText(SaveFile, text);

        using var engine = Start();
        Preferences.SetInt("fresh", 1);
        Preferences.Save();

        Assert.StartsWith("Warning:", engine.Output);
        // Sorting by path puts the file numbered 1 first, so the earlier text is expected before
        // the one just set aside.
        Assert.Equal(["an earlier one", text], Directory.GetFiles(_data.Path, "*.unreadable-*").Order().Select(File.ReadAllText));
        Assert.Contains("fresh", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_failed_save_is_logged_and_told_keeps_the_old_file_and_is_made_up_for_by_the_next()
    {
        using var outside = new TemporaryFolder();
        var folder = outside["data"];
        // The engine knows the folder only through this link. Deleting the link makes the data
        // folder vanish for the engine, while the real files stay readable through SaveFile.
        Directory.CreateSymbolicLink(folder, _data.Path);
        using var engine = new TestEngine(new TestSetup { DataFolder = folder });
        var told = new List<Exception>();
        Preferences.SaveFailed += told.Add;
        Preferences.SetInt("old", 1);
        Preferences.Save();
        var before = File.ReadAllText(SaveFile);

        // The data folder goes away, as a drive does that is taken out, and a file is made at its name.
        File.Delete(folder);
        File.WriteAllText(folder, "in the way");
        Preferences.SetInt("new", 2);
        Preferences.Save();
        // A second failure in a row has to be told and logged again, hence the counts of two
        // below.
        Preferences.Save();
        Assert.Equal(2, told.Count);
        Assert.Equal(2, engine.TakeErrors().Count(error => error.Contains(Path.Combine(folder, "preferences.json"))));
        Assert.Equal(before, File.ReadAllText(SaveFile));

        File.Delete(folder);
        Directory.CreateSymbolicLink(folder, _data.Path);
        // Nothing is set since the failed saves, so "new" reaches the disk only if a failure
        // leaves the values waiting to be written.
        Preferences.Save();
        Assert.Contains("new", File.ReadAllText(SaveFile));
        Assert.Equal(2, told.Count);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void Nothing_where_the_save_is_first_written_stands_in_its_way(string kind)
    {
        // A save is first written under this name and then takes its place as preferences.json, so
        // whatever already stands here could block it.
        var obstacle = SaveFile + ".tmp";
        if (kind == "folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(obstacle).FullName, "kept"), "someone's");
        else
            NamedPipe.Make(obstacle);

        using (Start())
        {
            Preferences.SetInt("count", 3);
            Preferences.Save();
            // The second round shows that getting past the obstacle works for later saves too, not
            // just for the first.
            Preferences.SetInt("count", 4);
            Preferences.Save();
        }

        // A folder is stepped past and left as it was; a pipe is what a cut-short write left, and is never opened.
        Assert.Contains("\"count\": 4", File.ReadAllText(SaveFile));
        Assert.Equal(
            kind == "folder" ? [".lock", "preferences.json", "preferences.json.tmp"] : [".lock", "preferences.json"],
            Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
        if (kind == "folder")
            Assert.Equal("someone's", File.ReadAllText(Path.Combine(obstacle, "kept")));
    }

    /// <summary>
    /// With the target missing, writing through the link would create it, so the outside folder
    /// must stay empty. With the target there, its text must stay the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_where_the_save_is_first_written_is_removed_and_not_followed(bool targetExists)
    {
        using var outside = new TemporaryFolder();
        var target = outside["elsewhere.json"];
        if (targetExists)
            File.WriteAllText(target, "not the game's");
        File.CreateSymbolicLink(SaveFile + ".tmp", target);

        using (Start())
        {
            Preferences.SetInt("count", 3);
            Preferences.Save();
        }

        Assert.Equal(targetExists ? ["elsewhere.json"] : [], Directory.GetFiles(outside.Path).Select(Path.GetFileName));
        if (targetExists)
            Assert.Equal("not the game's", File.ReadAllText(target));
        // Had the link itself been moved into place, preferences.json would now be a link and
        // later saves would go outside the folder.
        Assert.Null(new FileInfo(SaveFile).LinkTarget);
        Assert.Contains("count", File.ReadAllText(SaveFile));
        Assert.Equal([".lock", "preferences.json"], Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_second_run_on_a_folder_in_use_is_refused_before_it_changes_anything_and_the_first_plays_on()
    {
        using (Start())
        {
            Preferences.SetInt("crystals", 10);
            Preferences.Save();
            // Taken while the first engine runs, so that a lock file touched, a save rewritten or
            // a file added by the refused start would show as a difference.
            var before = Contents();

            var refused = Assert.Throws<DataFolderInUseException>(Start);
            Assert.Equal(_data.Path, refused.Folder);
            Assert.Equal(before, Contents());

            // Preferences are static, so a refused start could have replaced the first run's
            // values. Reading 10 and then saving 20 shows that the first run still owns them.
            Assert.Equal(10, Preferences.GetInt("crystals"));
            Preferences.SetInt("crystals", 20);
            Preferences.Save();
        }

        using (Start())
            Assert.Equal(20, Preferences.GetInt("crystals"));
    }

    /// <summary>
    /// Two obstacles, a file and a link to nothing, each stand once as the data folder itself and
    /// once as its parent, since the message words the two differently.
    /// </summary>
    [Theory]
    [InlineData("not a folder", "It is a file, not a folder")]
    [InlineData("not a folder/data", "Part of its path is a file, not a folder")]
    [InlineData("a link", "It is a link to DATA/gone, which isn't there.")]
    [InlineData("a link/data", "Part of its path is a link to DATA/gone, which isn't there.")]
    public void A_data_folder_that_cannot_be_made_leaves_the_run_to_start_as_ever_and_a_save_says_why(string folder, string why)
    {
        File.WriteAllText(_data["not a folder"], "");
        Directory.CreateSymbolicLink(_data["a link"], _data["gone"]);
        // The temporary path is known only at run time and attribute arguments must be constants,
        // so DATA marks where it goes.
        why = why.Replace("DATA", _data.Path);

        using var engine = new TestEngine(new TestSetup { DataFolder = _data[folder] });
        var told = new List<Exception>();
        Preferences.SaveFailed += told.Add;
        // A folder that can't be made is no error at the start: values read as their defaults, and
        // the failure comes up only with the save.
        Assert.Equal(0, Preferences.GetInt("crystals"));
        Preferences.SetInt("crystals", 10);
        Preferences.Save();

        Assert.StartsWith(why, Assert.Single(told).Message);
        Assert.Contains(why, Assert.Single(engine.TakeErrors()));
        Assert.Equal("", File.ReadAllText(_data["not a folder"]));
    }

    /// <summary>
    /// In each case a good save may exist but can't be read at the start. Writing a new one would
    /// wipe out what the player has earned, so the whole run goes without saving.
    /// </summary>
    [Theory]
    [InlineData("a data folder that can't be entered")]
    [InlineData("a data folder that can't be read")]
    [InlineData("a lock that another program holds past the wait")]
    [InlineData("a link to a drive that isn't there yet")]
    [SupportedOSPlatform("linux")]
    public void A_save_that_could_not_be_read_is_left_as_it_is_and_the_run_saves_nothing(string what)
    {
        // File modes don't bind an administrator, so the two folder cases are run again as another
        // user. When that has happened, this body has nothing left to do.
        if (what.Contains("data folder") && Unprivileged.HasRunTheTestElsewhere())
            return;

        const string earned = """{"ints": {"crystals": 2500}}""";
        using var outside = new TemporaryFolder();
        var drive = outside["drive"];
        // In the link case the save belongs in a folder that doesn't exist yet, so the link made
        // below leads nowhere until the drive appears.
        var save = what.Contains("link") ? Path.Combine(drive, "preferences.json") : SaveFile;
        if (what.Contains("link"))
            File.CreateSymbolicLink(SaveFile, save);
        else
            File.WriteAllText(save, earned);

        var lockHolder = what.Contains("lock") ? AnotherProgram.Locking(save) : null;
        // Mode 0 forbids everything. The second mode lets the owner read and write the folder but
        // not enter it, so names can be listed while the files behind them can't be reached.
        File.SetUnixFileMode(_data.Path, what.Contains("entered") ? 0 : what.Contains("read") ? (UnixFileMode)0b110_100_100 : Open);
        try
        {
            using (var engine = Start())
            {
                // The save is unread, not damaged, so it has no name to be kept under and nothing
                // is set aside.
                Assert.Equal((0, null, false), (Preferences.GetInt("crystals"), Preferences.Unread!.KeptAs, Preferences.Unread.IsSetAside));
                Assert.Equal(
                    what switch
                    {
                        _ when what.Contains("data folder") => $"Access to the path '{SaveFile}' is denied.",
                        _ when what.Contains("lock") => "Another program keeps it locked.",
                        _ => $"It is a link to {save}, which isn't there.",
                    },
                    Preferences.Unread.Reason);
                var told = new List<Exception>();
                Preferences.SaveFailed += told.Add;
                Preferences.SetInt("difficulty", 2);
                Preferences.Save();

                // However things change meanwhile, what was there stays as it was.
                File.SetUnixFileMode(_data.Path, Open);
                lockHolder?.Dispose();
                lockHolder = null;
                if (what.Contains("link"))
                {
                    Directory.CreateDirectory(drive);
                    File.WriteAllText(save, earned);
                }

                // The obstacle is gone by now and a write would succeed. The decision made at the
                // start must still hold, or this save would replace the 2500 crystals.
                Preferences.SetInt("difficulty", 3);
                Preferences.Save();
                // These saves are passed over and don't count as failures, so neither the event
                // nor the error log hears of them. The player is told once, as the run ends.
                Assert.Empty(told);
                Assert.Empty(engine.TakeErrors());
                Assert.Equal(earned, File.ReadAllText(SaveFile));
                // In the folder cases not even the lock file could be made at the start, and later
                // saves must not make it up.
                Assert.Equal(
                    what.Contains("data folder") ? ["preferences.json"] : [".lock", "preferences.json"],
                    Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
                Assert.Equal(what.Contains("link") ? save : null, new FileInfo(SaveFile).LinkTarget);
                // Ended by hand because the notice is written on the way out. The using block
                // disposes of the engine again, so a second Dispose must do no harm.
                engine.Dispose();
                Assert.Single(engine.Output.Split('\n'), line => line.Contains("Nothing of this run was saved"));
            }

            using (Start())
                Assert.Equal((2500, null), (Preferences.GetInt("crystals"), Preferences.Unread));
        }
        finally
        {
            // Null if the test got as far as releasing the lock itself; after an earlier failure
            // it is still held and is let go here.
            lockHolder?.Dispose();
            File.SetUnixFileMode(_data.Path, Open);
        }
    }

    /// <summary>
    /// Setting a damaged save aside may have to wait until the folder can be written. By then
    /// another file may stand there, and moving that one away would take a good save from the
    /// player.
    /// </summary>
    [Theory]
    [InlineData("the damaged save, as it was")]
    [InlineData("a good save put back by hand")]
    [InlineData("nothing")]
    [SupportedOSPlatform("linux")]
    public void A_damaged_save_that_waits_to_be_set_aside_is_set_aside_only_if_it_is_still_what_stands_there(string what)
    {
        if (Unprivileged.HasRunTheTestElsewhere())
            return;

        const string damaged = """{"strings":""", good = """{"ints": {"crystals": 2500}}""";
        var (isAsItWas, isPutBack) = (what.Contains("as it was"), what.Contains("put back"));
        File.WriteAllText(SaveFile, damaged);
        // The folder can be listed and entered but not written, so the damaged file can be read
        // while renaming it is impossible.
        File.SetUnixFileMode(_data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using (var engine = Start())
        {
            // The name to keep it under is settled at the start already, though the move is still
            // to come.
            Assert.Equal(("preferences.json.unreadable-1", false), (Preferences.Unread!.KeptAs, Preferences.Unread.IsSetAside));
            var told = new List<Exception>();
            Preferences.SaveFailed += told.Add;

            // The folder can be written again, and meanwhile the player may have mended what was there.
            File.SetUnixFileMode(_data.Path, Open);
            if (isPutBack)
            {
                File.WriteAllText(_data["kept elsewhere"], good);
                // Moving a finished file over the old one puts a different file at the name, as
                // restoring a backup would, instead of changing the damaged one in place.
                File.Move(_data["kept elsewhere"], SaveFile, overwrite: true);
            }
            else if (!isAsItWas)
            {
                File.Delete(SaveFile);
            }

            Preferences.SetInt("difficulty", 2);
            Preferences.Save();
            // The second save shows that a refusal is repeated, and that in the other cases the
            // damaged file is set aside no more than once.
            Preferences.Save();

            // What was put back is another's writing: every save leaves it be, and says so.
            Assert.Equal(
                isPutBack ? [typeof(SaveChangedElsewhereException), typeof(SaveChangedElsewhereException)] : [],
                told.Select(error => error.GetType()));
            Assert.All(engine.TakeErrors(), error => Assert.StartsWith("Could not save", error));
            // Only the damaged file as it was gets a numbered copy. Where it was deleted there is
            // nothing to set aside, and the save is simply written.
            Assert.Equal(
                isAsItWas ? [".lock", "preferences.json", "preferences.json.unreadable-1"] : [".lock", "preferences.json"],
                Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
            if (isAsItWas)
                Assert.Equal(damaged, File.ReadAllText(SaveFile + ".unreadable-1"));
        }

        // A save put back by hand survives with its 2500 and without the difficulty. In the other
        // cases this run's difficulty of 2 is what was saved.
        using (Start())
            Assert.Equal(isPutBack ? (2500, 0) : (0, 2), (Preferences.GetInt("crystals"), Preferences.GetInt("difficulty")));
    }

    [Fact]
    public void A_save_that_another_program_holds_locked_a_moment_is_waited_for_and_read()
    {
        File.WriteAllText(SaveFile, """{"ints": {"crystals": 123}}""");
        // Sharing nothing makes any other opening of the file fail until this stream is closed.
        var held = new FileStream(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        // Start blocks the test's own thread while it waits, so the release has to come from the
        // thread pool. The continuation also runs if the delay is cancelled, so the file is let go
        // either way.
        _ = Task.Delay(TimeSpan.FromSeconds(1), TestContext.Current.CancellationToken).ContinueWith(_ => held.Dispose(), TaskScheduler.Default);

        using var engine = Start();
        // No unread save is reported: one that was read late counts as read.
        Assert.Equal((123, null), (Preferences.GetInt("crystals"), Preferences.Unread));
        Assert.Equal([".lock", "preferences.json"], Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_save_is_written_at_once_while_another_program_holds_a_lock_on_the_file()
    {
        using (Start())
        {
            Preferences.SetInt("crystals", 10);
            Preferences.Save();
            var told = new List<Exception>();
            Preferences.SaveFailed += told.Add;

            // A backup, say, which takes the lock that nobody else may share.
            using (AnotherProgram.Locking(SaveFile))
            {
                Preferences.SetInt("crystals", 20);
                Preferences.Save();
                Assert.Contains("\"crystals\": 20", File.ReadAllText(SaveFile));
                // The first save is read back while the lock is still held; this second one is
                // proved by the next start, which reads 30.
                Preferences.SetInt("crystals", 30);
                Preferences.Save();
            }

            Assert.Empty(told);
        }

        using (Start())
            Assert.Equal(30, Preferences.GetInt("crystals"));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a pipe")]
    [InlineData("a link to a device that never ends")]
    [InlineData("a file far larger than any save")]
    public async Task What_is_no_file_of_a_save_s_size_is_set_aside_unread(string what)
    {
        using var outside = new TemporaryFolder();
        // These are valid preferences, so if the game did read them, Has("planted") would give it
        // away.
        const string planted = """{"ints": {"planted": 1}}""";
        // Stays completed in the cases without a pipe, so the await at the end returns at once
        // there.
        var offered = Task.CompletedTask;
        switch (what)
        {
            case "a pipe":
                // Offered through a name of the pipe's that the game doesn't move, as it may before the offer is made.
                NamedPipe.Make(outside["pipe"]);
                NamedPipe.Name(outside["pipe"], SaveFile);
                offered = NamedPipe.Offer(outside["pipe"], planted);
                break;
            case "a link to a pipe":
                NamedPipe.Make(outside["pipe"]);
                offered = NamedPipe.Offer(outside["pipe"], planted);
                File.CreateSymbolicLink(SaveFile, outside["pipe"]);
                break;
            case "a link to a device that never ends":
                File.CreateSymbolicLink(SaveFile, "/dev/zero");
                break;
            default:
                // Spaces after the value are still valid JSON, so these 20,971,520 of them leave
                // the size as the only ground for refusing the file.
                File.WriteAllText(SaveFile, planted + new string(' ', 20 << 20));
                break;
        }

        // Noted before the start, for comparison with what is set aside. It is null for the pipe
        // and the large file, which are no links.
        var link = new FileInfo(SaveFile).LinkTarget;
        using (var engine = Start())
        {
            Assert.False(Preferences.Has("planted"));
            Preferences.SetInt("fresh", 1);
            Preferences.Save();
            Assert.StartsWith("Warning:", engine.Output);
        }

        // What was there is kept as it was, link and all; a pipe still holds what waits in it.
        var aside = SaveFile + ".unreadable-1";
        Assert.Equal(link, new FileInfo(aside).LinkTarget);
        // Getting the whole text from the pipe proves that nobody drained it before. This read
        // also takes what was offered, so it comes before the await of the offer.
        if (what.Contains("pipe"))
            Assert.Equal(planted, File.ReadAllText(aside));
        await offered;
        Assert.Contains("fresh", File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// The pipe stands in turn where the lock and where the save belongs. Opening a pipe can block
    /// until its other end is opened, which would hang the start.
    /// </summary>
    [Theory]
    [InlineData(".lock")]
    [InlineData("preferences.json")]
    [SupportedOSPlatform("linux")]
    public void In_a_folder_where_nothing_can_be_written_a_pipe_is_left_unopened_and_the_run_starts(string name)
    {
        if (Unprivileged.HasRunTheTestElsewhere())
            return;

        var pipe = _data[name];
        NamedPipe.Make(pipe);
        // Without write permission the pipe can't be moved out of the way, so the start has to
        // manage with it in place.
        File.SetUnixFileMode(_data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            using var engine = NamedPipe.Unblocking(pipe, TimeSpan.FromSeconds(30), Start);
            Preferences.SetInt("crystals", 10);
            Preferences.Save();

            Assert.Contains("Could not save", Assert.Single(engine.TakeErrors()));
            // The pipe is still the one entry, so neither a lock file nor a half-written save was
            // left behind.
            Assert.Equal([name], Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName));
        }
        finally
        {
            File.SetUnixFileMode(_data.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// The owner may do everything, and others may list and enter the folder.
    /// </summary>
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101;

    /// <summary>
    /// A new engine on the same folder at each call. The caller disposes of it, and must do so
    /// before calling again unless a refusal is what it expects.
    /// </summary>
    private TestEngine Start() => new(new TestSetup { DataFolder = _data.Path });

    // Not the bytes: while the lock is held, reading its file is refused too.
    private List<(string, long, DateTime)> Contents() =>
        [.. new DirectoryInfo(_data.Path).GetFiles().OrderBy(file => file.Name).Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))];
}
