/*
 * Tests the lock file that keeps two copies of a program off one data folder, and the saves that
 * depend on it. Start begins a run on _data, which takes the lock there, and another Start must
 * throw as long as that run lasts. The tests put something in the lock's way, such as a link, a
 * changed mode or a deleted folder, and save through Preferences. They then compare what stands in
 * the folder, which exceptions were reported and what a later run reads.
 */
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Zuv.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    /// <summary>
    /// Holds what the links point to, so that a link followed by mistake leaves a trace here.
    /// </summary>
    private readonly TemporaryFolder _outside = new();

    private string Lock => _data[".lock"];

    public void Dispose()
    {
        _data.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// Whatever has the lock's name must be moved aside as it is, neither opened, followed nor
    /// emptied, and a new lock file made in its place.
    /// </summary>
    [Theory]
    [InlineData("a pipe with no writer")]
    [InlineData("a dangling link")]
    [InlineData("a link to a file outside")]
    [InlineData("a folder")]
    [InlineData("a socket")]
    public void Whatever_stands_at_the_lock_s_name_is_set_aside_unfollowed_and_the_lock_holds(string what)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (what)
        {
            case "a pipe with no writer":
                // Opening a pipe for reading waits until a writer comes, so a start that simply
                // opened it would hang. Hence the time limit around Start below.
                NamedPipe.Make(Lock);
                break;
            case "a dangling link":
                // The target doesn't exist. Creating the lock through the link would make it, and
                // the listing of the outside folder would show a new entry.
                File.CreateSymbolicLink(Lock, _outside["made by nobody"]);
                break;
            case "a link to a file outside":
                File.WriteAllText(_outside["someone's"], "kept");
                File.CreateSymbolicLink(Lock, _outside["someone's"]);
                break;
            case "a folder":
                // The folder isn't empty, so deleting it would lose the file that is looked for at
                // the end.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Lock).FullName, "someone's"), "kept");
                break;
            default:
                socket.Bind(new UnixDomainSocketEndPoint(Lock));
                break;
        }

        var outsideBefore = Entries(_outside.Path);
        // Null for anything but a link. It is read before the start, to be compared with what was
        // set aside.
        var link = new FileInfo(Lock).LinkTarget;
        using (NamedPipe.Unblocking(Lock, TimeSpan.FromSeconds(30), Start))
        {
            Assert.Throws<DataFolderInUseException>(Start);
            Preferences.SetInt("crystals", 10);
            Preferences.Save();
        }

        Assert.Equal(outsideBefore, Entries(_outside.Path));
        Assert.Equal([".lock", ".lock.unreadable-1", "preferences.json"], Entries(_data.Path).Select(entry => entry.Name));
        // FileInfo.Exists is false for a folder and LinkTarget is null for anything but a link, so
        // neither of these can pass as the new lock.
        Assert.True(new FileInfo(Lock) is { Exists: true, LinkTarget: null });
        var aside = new FileInfo(Lock + ".unreadable-1");
        Assert.Equal(link, aside.LinkTarget);
        if (what == "a folder")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside.FullName, "someone's")));
        using (Start())
            Assert.Equal(10, Preferences.GetInt("crystals"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_lock_file_that_can_only_be_read_as_another_user_s_keeps_a_second_copy_off_all_the_same()
    {
        // File modes don't hold back root, so this test means something only for an ordinary user.
        // If the helper has had it run elsewhere, nothing is left to do here.
        if (Unprivileged.HasRunTheTestElsewhere())
            return;

        using (Start())
        {
            // What another user's copy would find: a lock it may read, and not write.
            File.SetUnixFileMode(Lock, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            Assert.Throws<DataFolderInUseException>(Start);
            // A lock that can be read but not written isn't mistaken for an unreadable one and set
            // aside. The running copy can go on saving, since Unix checks the mode only when a
            // file is opened.
            Assert.Equal([".lock"], Entries(_data.Path).Select(entry => entry.Name));
            Preferences.SetInt("crystals", 10);
            Preferences.Save();
        }

        // The lock file stays behind when a run ends. Though read-only, it can be taken again and
        // still keeps others off.
        using (Start())
        {
            Assert.Equal(10, Preferences.GetInt("crystals"));
            Assert.Throws<DataFolderInUseException>(Start);
        }

        Assert.Equal([".lock", "preferences.json"], Entries(_data.Path).Select(entry => entry.Name));
    }

    /// <summary>
    /// A lock that can't be opened may belong to a running copy, so a start must refuse and leave
    /// it in place, whether or not the folder would let it be moved.
    /// </summary>
    [Theory]
    [InlineData("a folder where it could be moved")]
    [InlineData("a folder where it can't be moved, as a sticky one")]
    [SupportedOSPlatform("linux")]
    public void A_lock_file_that_cannot_be_opened_is_left_where_it_is_and_keeps_every_other_copy_off_saying_whose_it_is(string folder)
    {
        if (Unprivileged.HasRunTheTestElsewhere())
            return;

        using (Start())
        {
            // What another user's lock of mode 600 is to this user.
            File.SetUnixFileMode(Lock, UnixFileMode.None);
            // Moving a file takes write permission on its folder, which this takes away. The case
            // is chosen by a word in the row's text, so the two must change together.
            if (folder.Contains("can't"))
                File.SetUnixFileMode(_data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            try
            {
                var refused = Assert.Throws<DataFolderLockUnopenableException>(Start);
                Assert.Equal((_data.Path, Lock, Environment.UserName), (refused.Folder, refused.LockFile, refused.Owner));
                Assert.Equal(
                    $"{Lock} belongs to {Environment.UserName} and can't be opened, so there is no telling whether another copy is "
                    + "using the data folder. If none is, remove that file.",
                    refused.Message);
            }
            finally
            {
                // Needed even if an assertion fails: without write permission on the folder,
                // neither the save below nor the clean-up of the temporary folder could work.
                File.SetUnixFileMode(_data.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }

            Assert.Equal([".lock"], Entries(_data.Path).Select(entry => entry.Name));
            Preferences.SetInt("crystals", 10);
            Preferences.Save();
        }

        // With no copy running there is no telling either, until the file is removed.
        Assert.Throws<DataFolderLockUnopenableException>(Start);
        // Deleting takes permission on the folder and not on the file, so the mode of the lock is
        // no obstacle.
        File.Delete(Lock);
        using (Start())
            Assert.Equal(10, Preferences.GetInt("crystals"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_save_that_must_take_the_lock_back_and_cannot_open_it_is_told_and_written_nowhere()
    {
        if (Unprivileged.HasRunTheTestElsewhere())
            return;

        using var engine = Start();
        var told = new List<Exception>();
        Preferences.SaveFailed += told.Add;
        Preferences.SetInt("crystals", 10);
        // Succeeds, so the one failure counted at the end belongs to the second save.
        Preferences.Save();

        // The data folder is deleted, and another user's copy starts there.
        Directory.Delete(_data.Path, recursive: true);
        Directory.CreateDirectory(_data.Path);
        // Has the old name but is a different file, so the run no longer holds the lock at this
        // path and must take it anew before saving.
        File.WriteAllText(Lock, "");
        File.SetUnixFileMode(Lock, UnixFileMode.None);
        Preferences.SetInt("crystals", 20);
        Preferences.Save();

        Assert.IsType<DataFolderLockUnopenableException>(Assert.Single(told));
        Assert.StartsWith("Could not save", Assert.Single(engine.TakeErrors()));
        // The refused save has left no preferences file, not even a temporary one.
        Assert.Equal([".lock"], Entries(_data.Path).Select(entry => entry.Name));
    }

    [Fact]
    public void A_save_after_the_data_folder_was_deleted_makes_it_again_and_keeps_a_second_run_off_it()
    {
        using var engine = Start();
        Directory.Delete(_data.Path, recursive: true);
        Preferences.SetInt("crystals", 10);
        Preferences.Save();

        Assert.Contains("\"crystals\": 10", File.ReadAllText(_data["preferences.json"]));
        // The save has made not only the folder again but the lock as well. The next save shows
        // that the run goes on normally with it.
        Assert.Throws<DataFolderInUseException>(Start);
        Preferences.SetInt("crystals", 20);
        Preferences.Save();
        Assert.Contains("\"crystals\": 20", File.ReadAllText(_data["preferences.json"]));
    }

    /// <summary>
    /// In the first three rows the run loses its lock to another copy, in the last it keeps the
    /// lock but the save is changed behind its back. Writing 20 over the 510 would lose what the
    /// other has earned.
    /// </summary>
    [Theory]
    [InlineData("the data folder deleted, and another copy started there")]
    [InlineData("the lock removed, and another copy started there")]
    [InlineData("another file put over the lock, and another copy started there")]
    [InlineData("another program wrote the save")]
    public void A_run_never_writes_over_a_save_that_another_copy_or_program_wrote_since(string what)
    {
        using var engine = Start();
        var told = new List<Exception>();
        Preferences.SaveFailed += told.Add;
        Preferences.SetInt("crystals", 10);
        Preferences.Save();

        switch (what)
        {
            case "the data folder deleted, and another copy started there":
                Directory.Delete(_data.Path, recursive: true);
                Directory.CreateDirectory(_data.Path);
                break;
            case "the lock removed, and another copy started there":
                File.Delete(Lock);
                break;
            case "another file put over the lock, and another copy started there":
                File.WriteAllText(_outside["lock"], "");
                // The path now leads to a different file, while the run still holds the one that
                // was replaced. That a lock file exists there proves nothing.
                File.Move(_outside["lock"], Lock, overwrite: true);
                break;
        }

        // What the other copy does: it takes the lock, earns 500 crystals, saves them, and later quits.
        const string theirs = """{"ints": {"crystals": 510}}""";
        var isAnotherCopy = what.Contains("copy");
        // FileShare.None shuts others out as a second copy would. In the last row there is no
        // other copy, and using accepts the null.
        using (isAnotherCopy ? new FileStream(Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None) : null)
        {
            AtomicFile.Write(_data["preferences.json"], theirs);
            Preferences.SetInt("crystals", 20);
            Preferences.Save();
        }

        // The other copy has quit, so the lock can be had again, but the file is no longer the one
        // this run last wrote. The first save fails because the folder is in use, this one because
        // the save has changed; in the last row both fail for the latter reason.
        Preferences.Save();
        Assert.Equal(theirs, File.ReadAllText(_data["preferences.json"]));
        Assert.Equal(
            isAnotherCopy ? [typeof(DataFolderInUseException), typeof(SaveChangedElsewhereException)] : [typeof(SaveChangedElsewhereException), typeof(SaveChangedElsewhereException)],
            told.Select(error => error.GetType()));
        Assert.All(engine.TakeErrors(), error => Assert.StartsWith("Could not save", error));
        // A refused save leaves the value in memory as it was set.
        Assert.Equal(20, Preferences.GetInt("crystals"));

        // Its lock is its own again all the same: a copy started now is refused.
        Assert.Throws<DataFolderInUseException>(Start);
    }

    /// <summary>
    /// Sorted by name, because the file system promises no order. Tuples compare by value, so
    /// comparing two lists also finds a changed size or time of writing. A folder counts as size 0.
    /// </summary>
    private static List<(string Name, long Size, DateTime Written)> Entries(string folder) =>
        [.. new DirectoryInfo(folder).GetFileSystemInfos().OrderBy(entry => entry.Name)
            .Select(entry => (entry.Name, (entry as FileInfo)?.Length ?? 0, entry.LastWriteTimeUtc))];

    /// <summary>
    /// The caller disposes of the engine, which ends the run and frees the lock. Where the start is
    /// refused it throws, and there is nothing to dispose of.
    /// </summary>
    private TestEngine Start() => new(new TestSetup { DataFolder = _data.Path });
}
