using DiamondYears.Engine;

namespace DiamondYears.Server;

/// <summary>
/// The installation's pass: made once, at random, and kept where only the player's account can read it, so that no other
/// user or program of the machine can speak for the game.
/// </summary>
internal static class PassFile
{
    public const string FileName = "server.pass";

    private const int PassLength = 64;

    // Room for a line break or spaces that an editor may add.
    private const int LongestStoredPass = 2 * PassLength;

    public static string LoadOrMake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (Read(path) is { } pass)
            return pass;

        pass = Secrets.NewToken();
        AtomicFile.Write(path, pass);
        return pass;
    }

    // A damaged pass is simply replaced: the game learns the new one when the server starts. So is one that others could
    // read, for they may have, and anything in its place that is not the player's own plain file.
    private static string? Read(string path)
    {
        try
        {
            if (!DataFile.Exists(path))
                return null;
            using var file = DataFile.OpenRead(path);
            if (!OperatingSystem.IsWindows() && PrivateFiles.IsOpenToOthers(File.GetUnixFileMode(file.SafeFileHandle)))
                return null;
            var text = DataFile.ReadUpTo(file, LongestStoredPass) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes).Trim() : "";
            return text.Length == PassLength && text.All(char.IsAsciiHexDigitLower) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
