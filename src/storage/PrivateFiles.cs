using Microsoft.Win32.SafeHandles;

namespace DiamondYears.Engine;

/// <summary>
/// Files and folders that only the player's own account may open: the data folder holds what signs in to the wallet.
/// Windows gives a user's folder to that user already.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Whatever the mode gives to anyone but the owner.</summary>
    public const UnixFileMode OthersAccess = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                                             | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Creates the folder, and any missing above it, for the owner alone; in the data folder through the folder held open,
    /// each folder on the way checked as the data folder is.
    /// </summary>
    /// <exception cref="UnusableFileException">A folder on the way cannot be trusted, or something else has its name.</exception>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);
        using (var place = HeldFolder.Place.Of(Path.Combine(path, "."), create: true))
        {
            if (HeldFolder.FolderRefusal(Posix.StatusOf(place.Folder)) is { } reason)
                throw new UnusableFileException(Path.GetFullPath(path), reason);
        }
        return new DirectoryInfo(path);
    }

    /// <summary>
    /// Takes from others any access that an older version left them to the folder. Only for a folder that is the game's
    /// own: one that the player names may be shared for reading, as a home folder often is.
    /// </summary>
    public static void Close(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var place = HeldFolder.Place.Of(Path.Combine(folder, "."), create: false);
        if ((Posix.StatusOf(place.Folder).Mode & OthersAccess) != 0)
            File.SetUnixFileMode(place.Folder, FolderMode);
    }

    /// <summary>Whether the mode lets anyone but the owner in.</summary>
    public static bool IsOpenToOthers(UnixFileMode mode) => (mode & OthersAccess) != 0;

    /// <summary>Takes from others any access to the open file: the mode of a new file holds only when the system makes it.</summary>
    public static void MakePrivate(SafeFileHandle file)
    {
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file) != FileMode)
            File.SetUnixFileMode(file, FileMode);
    }

    /// <summary>
    /// Opens a file that only its owner can read, whether it is made here or was already there: a file that a dead write
    /// or another program left keeps its own mode until it is taken from it here.
    /// </summary>
    public static FileStream Open(string path, System.IO.FileMode mode, FileAccess access, FileShare share = FileShare.None) =>
        DataFile.Open(path, mode, access, share);
}
