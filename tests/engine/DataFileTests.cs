/*
 * Checks what DataFile, Device and Preferences do when a link, a pipe, a folder or a stream
 * without end stands where a plain file belongs, and which folder modes are accepted. The file
 * tests plant such a thing in the temporary folder from EngineTest, under a file's own name or its
 * ".tmp" name. They then read or write through the engine, and look at the wording of the refusal
 * or at what was left untouched.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace DiamondYears.Tests.Engine;

// What a dead write, another program or another account left in the data folder is never followed or waited on.
[UnsupportedOSPlatform("windows")]
public sealed class DataFileTests : EngineTest
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead;

    [Theory]
    [InlineData("device-id", "a link outside")]
    [InlineData("device-id", "a named pipe")]
    [InlineData("preferences.json", "a link outside")]
    [InlineData("preferences.json", "a named pipe")]
    public async Task A_write_over_a_stale_temporary_link_or_pipe_touches_nothing_outside(string name, string standIn)
    {
        // The outside file lies beside Folder, not in it, so the base class does not delete it;
        // the finally block does.
        var (file, outside) = (Path.Combine(Folder, name), Path.Combine(Folder, "..", Path.GetFileName(Folder) + ".outside"));
        File.WriteAllText(outside, "someone else's");
        File.SetUnixFileMode(outside, Readable);
        try
        {
            if (standIn == "a named pipe")
                Run("mkfifo", file + ".tmp");
            else
                File.CreateSymbolicLink(file + ".tmp", outside);

            // Opening a pipe for writing blocks until someone reads from it, so the write runs as
            // a task that the test can give up on after ten seconds.
            var write = Task.Run(() =>
            {
                // Reading the property is enough to have the file device-id written, which the
                // mode check below relies on.
                if (name == "device-id")
                    _ = Device.Id;
                Preferences.SetString("key", "value");
                Preferences.Save();
            });
            Assert.True(await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(10))) == write, "The write waited on the pipe.");
            // WhenAny does not throw when the task it returns has failed; this await does.
            await write;

            Assert.Equal(("someone else's", Readable), (File.ReadAllText(outside), File.GetUnixFileMode(outside)));
            Assert.Equal((PrivateFiles.FileMode, null), (File.GetUnixFileMode(file), new FileInfo(file).LinkTarget));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    // A device says that it is empty and never ends; a read of it would go on until memory ran out.
    [Fact]
    public void A_read_stops_at_its_bound_whatever_length_the_file_claims()
    {
        // Endless claims a length of 0 but fills any request, so only counting the bytes read can
        // end this. Exactly 64 bytes against a bound of 64 still pass; more than that gives null.
        Assert.Null(DataFile.ReadUpTo(new Endless(), 64));
        Assert.Equal(64, DataFile.ReadUpTo(new MemoryStream(new byte[64]), 64)?.Length);
    }

    [Theory]
    [InlineData("a link outside", "is a link")]
    [InlineData("a link to /dev/zero", "is a link")]
    [InlineData("a named pipe", "is a named pipe")]
    [InlineData("a folder", "is a folder")]
    public void What_is_not_a_plain_file_is_refused_by_name(string standIn, string reason)
    {
        var file = Path.Combine(Folder, "device-id");
        switch (standIn)
        {
            case "a named pipe":
                Run("mkfifo", file);
                break;
            case "a folder":
                Directory.CreateDirectory(file);
                break;
            default:
                File.CreateSymbolicLink(file, standIn == "a link outside" ? Folder : "/dev/zero");
                break;
        }

        Assert.Equal(reason, DataFile.Problem(file));
        var refusal = Assert.Throws<UnusableFileException>(() => DataFile.ReadAll(file));
        Assert.Equal($"{file} {reason}.", refusal.Message);
    }

    /// <summary>
    /// In octal the modes are 700, 755, 775, 757 and 1777: a write bit for the group or for others
    /// is enough to be refused, and the sticky bit does not excuse it.
    /// </summary>
    [Theory]
    [InlineData(0b111_000_000, null)]
    [InlineData(0b111_101_101, null)]
    [InlineData(0b111_111_101, "can be written by other accounts")]
    [InlineData(0b111_101_111, "can be written by other accounts")]
    [InlineData(0b1_111_111_111, "can be written by other accounts")]
    public void A_folder_that_others_can_only_read_is_fine_and_one_they_can_write_is_not(int mode, string? problem)
    {
        File.SetUnixFileMode(Folder, (UnixFileMode)mode);

        Assert.Equal(problem, DataFile.FolderProblem(Folder));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        // If mkfifo failed unnoticed, no pipe would be there and a test could pass without proving
        // anything.
        Assert.Equal(0, process.ExitCode);
    }

    private sealed class Endless : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => false;
        public override long Length => 0;
        public override long Position { get; set; }
        public override int Read(byte[] buffer, int offset, int count) => count;
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => 0;
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
