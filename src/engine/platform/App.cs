namespace DiamondYears.Engine;

/// <summary>Facts about the running program, and the few things it asks of the desktop around it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Where saves, preferences and the log are kept.</summary>
    public static string DataFolder
    {
        get => field ?? throw new InvalidOperationException("The runtime has not been given a data folder.");
        private set;
    }

    /// <summary>The window puts the real desktop here; until then nothing leaves the process.</summary>
    public static Shell Shell { get; set; } = new();

    /// <summary>Shows a web page. Anything but an absolute http or https address is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return Shell.Open(uri);
        Log.Warning($"Refused to open the address \"{address}\".");
        return false;
    }

    // The folder is checked along its whole path and held open; one that cannot be trusted is held by nothing, so that
    // every file of it is refused by name, and the start's own check tells the player why.
    internal static void Reset(string dataFolder)
    {
        try
        {
            DataFolder = HeldFolder.Hold(dataFolder).Path;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            HeldFolder.Release();
            DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        }
        Shell = new();
    }
}
