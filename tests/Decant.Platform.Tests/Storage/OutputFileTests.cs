/*
 * Runs OutputFile.Write against a real Unix file system: regular files, symbolic links, a device,
 * a fifo, refused paths and failing writes. xUnit builds a new instance for each test case, so the
 * field initialiser gives each one its own empty temporary folder and Dispose removes it. That
 * fresh start lets tests count the folder's entries afterwards to prove no temporary file stayed
 * behind.
 */
using System.Diagnostics;
using System.Text;
using Platform.Storage;

namespace Decant.Platform.Tests.Storage;

/// <summary>A file the player names is written into as a careful tool writes it.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class OutputFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-out-").FullName;

    /// <summary>
    /// Write hands the callback a stream, so the same helper serves whether the bytes go to the
    /// target itself or to a temporary beside it.
    /// </summary>
    private static Action<Stream> Text(string text) => stream => stream.Write(Encoding.UTF8.GetBytes(text));

    private string In(string name) => Path.Combine(_folder, name);

    [Fact]
    public void A_regular_file_is_replaced_atomically_and_keeps_its_permissions()
    {
        var path = In("levels.txt");
        File.WriteAllText(path, "old");
        // Owner-only access is narrower than a new file usually gets, so a replacement that did
        // not carry the mode over would fail the last mode check.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(EFileKind.Regular, OutputFile.Write(path, Text("new")));

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Single(Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_old_file_and_no_litter()
    {
        var path = In("levels.txt");
        File.WriteAllText(path, "old");

        Assert.Throws<InvalidOperationException>(() => OutputFile.Write(path, stream =>
        {
            // Bytes go out before the throw, so a write straight into levels.txt would leave
            // "half" there instead of "old".
            stream.Write("half"u8);
            throw new InvalidOperationException("stopped");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Single(Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void A_link_is_followed_and_the_file_it_names_is_replaced()
    {
        var real = In("real.txt");
        File.WriteAllText(real, "old");
        var link = In("link.txt");
        // The target is relative, so it has to be resolved against the link's folder and not the
        // working folder.
        File.CreateSymbolicLink(link, "real.txt");

        OutputFile.Write(link, Text("new"));

        // LinkTarget is null for a regular file, so this fails if the link itself was replaced.
        Assert.NotNull(new FileInfo(link).LinkTarget);
        Assert.Equal("new", File.ReadAllText(real));
    }

    [Fact]
    public void A_link_to_nothing_yet_makes_the_file_it_names()
    {
        var link = In("link.txt");
        File.CreateSymbolicLink(link, In("made.txt"));

        OutputFile.Write(link, Text("new"));

        Assert.Equal("new", File.ReadAllText(In("made.txt")));
        Assert.NotNull(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void A_device_is_written_in_place_and_stays_a_device()
    {
        Assert.Equal(EFileKind.Special, FileKind.Of("/dev/null"));

        Assert.Equal(EFileKind.Special, OutputFile.Write("/dev/null", Text("gone")));

        // A rename over the device would have left a regular file here.
        Assert.Equal(EFileKind.Special, FileKind.Of("/dev/null"));
    }

    [Fact]
    public async Task A_fifo_is_written_into_not_replaced()
    {
        var fifo = In("pipe");
        using (var mkfifo = Process.Start("mkfifo", fifo)) mkfifo.WaitForExit();
        Assert.Equal(EFileKind.Special, FileKind.Of(fifo));
        // Opening a fifo blocks until its other end is opened too, so the reader must already be
        // on another thread when Write opens it.
        var read = Task.Run(() => File.ReadAllText(fifo));

        OutputFile.Write(fifo, Text("through the pipe"));

        Assert.Equal("through the pipe", await read.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Equal(EFileKind.Special, FileKind.Of(fifo));
    }

    public static TheoryData<string, string> Refused => new()
    {
        { "folder", "is a folder" },
        { "missing/a/b.txt", "does not exist" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_folder_or_a_file_in_a_missing_folder_is_refused_naming_the_path_given(string name, string reason)
    {
        Directory.CreateDirectory(In("folder"));
        // As the player typed it, with a step back through the folder: the message repeats it unchanged.
        var given = _folder + "/../" + Path.GetFileName(_folder) + "/" + name;

        var error = Assert.Throws<OutputFileException>(() => OutputFile.Write(given, Text("x")));
        Assert.Contains($"'{given}'", error.Message);
        Assert.Contains(reason, error.Message);
        // Refusal gives the same message without a write being attempted.
        Assert.Equal(error.Message, OutputFile.Refusal(given));
        Assert.False(Directory.Exists(In("missing")));
        Assert.True(Directory.Exists(In("folder")));
    }

    [Fact]
    public void A_disk_that_fails_the_write_is_told_with_the_path_given_not_a_temporary()
    {
        var path = In("levels.txt");

        var error = Assert.Throws<OutputFileException>(() => OutputFile.Write(path, _ => throw new IOException("No space left on device", 28)));

        Assert.Equal($"cannot write '{path}': the disk is full.", error.Message);
        // The target did not exist before, so neither it nor a temporary may remain.
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
