namespace DiamondYears.Engine;

/// <summary>
/// Files and folders that only the player's own account may open: the data folder holds what signs in to the wallet.
/// Windows gives a user's folder to that user already.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    private const UnixFileMode Shared = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                                        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Creates the folder, and any missing above it, for the owner alone.</summary>
    public static DirectoryInfo CreateFolder(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, FolderMode);

    /// <summary>
    /// Takes from others any access that an older version left them to the folder. Only for a folder that is the game's
    /// own: one that the player names may be shared, as a temporary folder is.
    /// </summary>
    public static void Close(string folder)
    {
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(folder) & Shared) != 0)
            File.SetUnixFileMode(folder, FolderMode);
    }

    /// <summary>
    /// Opens a file that only its owner can read, whether it is made here or was already there: the mode of a new file
    /// holds only when the system makes it, and a file that a dead write or another program left keeps its own.
    /// </summary>
    public static FileStream Open(string path, System.IO.FileMode mode, FileAccess access, FileShare share = FileShare.None)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);

        options.UnixCreateMode = FileMode;
        var file = new FileStream(path, options);
        try
        {
            if (File.GetUnixFileMode(file.SafeFileHandle) != FileMode)
                File.SetUnixFileMode(file.SafeFileHandle, FileMode);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
