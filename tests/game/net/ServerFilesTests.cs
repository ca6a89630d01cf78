/*
 * Checks that the server's pass and state files end up open to their owner alone. Each test leaves
 * a file with wider rights in the data folder, restarts, signs in and reads the mode back.
 */
using System.Runtime.Versioning;
using DiamondYears.Server;

namespace DiamondYears.Tests.Net;

// The server's own files are the player's alone, whatever another program left in their place.
[UnsupportedOSPlatform("windows")]
public sealed class ServerFilesTests : OnlineTest
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode ForAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
                                        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    private static string Pass => Settings.Get("server.pass");

    [Theory]
    [InlineData("server.pass")]
    [InlineData(LocalServer.FileName)]
    public void A_stale_temporary_file_that_anyone_could_open_leaves_the_new_file_private(string name)
    {
        var file = Path.Combine(DataFolder, name);
        File.Delete(file);
        // Writing into an existing file keeps its mode, so a save that reused this leftover would
        // carry the rights for all over to the final file.
        File.WriteAllText(file + ".tmp", "left over by a write that died");
        File.SetUnixFileMode(file + ".tmp", ForAll);

        Restart();
        SignIn();

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void A_pass_that_others_could_read_is_made_anew_for_the_owner_alone()
    {
        // The old pass is taken before the restart, because Pass reads the current setting and
        // would return the new one afterwards.
        var (file, old) = (Path.Combine(DataFolder, "server.pass"), Pass);
        File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Restart();
        SignIn();

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
        Assert.NotEqual(old, File.ReadAllText(file));
        // The game must use the same new pass that the file holds, or its requests would not match
        // the server's.
        Assert.Equal(Pass, File.ReadAllText(file));
    }
}
