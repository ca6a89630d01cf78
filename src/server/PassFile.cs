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

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                                        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    public static string LoadOrMake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (Read(path) is { } pass)
            return pass;

        pass = Secrets.NewToken();
        OwnerOnlyFile.Write(path, pass);
        return pass;
    }

    // A damaged pass is simply replaced: the game learns the new one when the server starts. So is one that others could
    // read, for they may have.
    private static string? Read(string path)
    {
        try
        {
            if (!File.Exists(path) || IsOpenToOthers(path))
                return null;
            using var file = File.OpenRead(path);
            var text = file.Length <= LongestStoredPass ? new StreamReader(file).ReadToEnd().Trim() : "";
            return text.Length == PassLength && text.All(char.IsAsciiHexDigitLower) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool IsOpenToOthers(string path) =>
        !OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & Others) != 0;
}
