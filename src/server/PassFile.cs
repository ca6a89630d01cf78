namespace DiamondYears.Server;

/// <summary>
/// The installation's pass: made once, at random, and kept where only the player's account can read it, so that no other
/// user or program of the machine can speak for the game.
/// </summary>
internal static class PassFile
{
    public const string FileName = "server.pass";

    private const int PassLength = 64;

    public static string LoadOrMake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (Read(path) is { } pass)
            return pass;

        pass = Secrets.NewToken();
        OwnerOnlyFile.Write(path, pass);
        return pass;
    }

    // A damaged pass is simply replaced: the game learns the new one when the server starts.
    private static string? Read(string path)
    {
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
            return text.Length == PassLength && text.All(char.IsAsciiHexDigitLower) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
