using Microsoft.Win32.SafeHandles;

namespace DiamondYears.Engine;

/// <summary>
/// The one way that the game opens a file of its data folder. Only a plain file of the player's own account is used: a
/// link is not followed, a named pipe is not waited on, a device is not read, and no read goes past its bound. Windows
/// opens as it always has: a user's folder is that user's alone there.
/// </summary>
public static class DataFile
{
    /// <summary>The most that a file of the game is read up to, unless its reader says less.</summary>
    public const long LargestFile = 1L << 30;

    /// <summary>Opens a file for reading.</summary>
    /// <exception cref="FileNotFoundException">Nothing has that name.</exception>
    /// <exception cref="UnusableFileException">It is there, but is not a plain file of this account.</exception>
    public static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return Checked(path, Posix.Open(path, FileAccess.Read, create: false, exclusive: false, default), FileAccess.Read);
    }

    /// <summary>Opens a file that is kept open, made for the owner alone when missing and made so when it was not.</summary>
    /// <param name="mode">Open, or OpenOrCreate.</param>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.None)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 });

        var create = mode is FileMode.OpenOrCreate or FileMode.Create or FileMode.CreateNew;
        var file = Private(Checked(path, Posix.Open(path, access, create, mode == FileMode.CreateNew, PrivateFiles.FileMode), access));

        // As the system's own open does for a file shared with nobody: a second process finds it held.
        if (share == FileShare.None && !Posix.TryLock(file.SafeFileHandle))
        {
            file.Dispose();
            throw new IOException($"{path} is held by another process.");
        }
        return file;
    }

    /// <summary>
    /// Makes a new file for the owner alone where a write puts its bytes before they take the real file's place. Whatever
    /// a dead write or another program left under that name goes first, unread: a link goes, not what it leads to. A
    /// folder there stays, and the write fails with its name.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path,
                new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 });
        }

        ClearAway(path);
        var opened = Posix.Open(path, FileAccess.Write, create: true, exclusive: true, PrivateFiles.FileMode);
        return Private(Checked(path, opened, FileAccess.Write));
    }

    /// <summary>The whole file.</summary>
    /// <exception cref="UnusableFileException">Also when it holds more than <paramref name="bound"/> bytes.</exception>
    public static byte[] ReadAll(string path, long bound = LargestFile) =>
        ReadUpTo(path, bound) ?? throw new UnusableFileException(path, $"is larger than the {bound} bytes that such a file can hold");

    /// <summary>The whole file, or null when it holds more than <paramref name="bound"/> bytes.</summary>
    public static byte[]? ReadUpTo(string path, long bound)
    {
        using var file = OpenRead(path);
        return ReadUpTo(file, bound);
    }

    /// <summary>
    /// The rest of the stream, or null when it holds more than <paramref name="bound"/> bytes: the read stops there,
    /// whatever length the file claims.
    /// </summary>
    public static byte[]? ReadUpTo(Stream file, long bound)
    {
        var claimed = file.CanSeek ? Math.Max(0, file.Length - file.Position) : 0;
        using var bytes = new MemoryStream((int)Math.Min(Math.Min(claimed, bound) + 1, int.MaxValue - 1));
        var chunk = new byte[81920];
        for (int read; (read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, bound + 1 - bytes.Length))) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > bound)
                return null;
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Why the game could not use what has that name as its file; null when nothing has it or it is a plain file of
    /// this account that it can read.
    /// </summary>
    public static string? Problem(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? "is a folder" : null;

        var (handle, error) = Posix.Open(path, FileAccess.Read, create: false, exclusive: false, default);
        using (handle)
        {
            if (error != 0)
            {
                return error switch
                {
                    Posix.NotFound => null,
                    Posix.Denied => "cannot be read by this account",
                    Posix.NoReader => "is a socket",
                    _ when error == Posix.LinkError => "is a link",
                    _ => $"cannot be opened (error {error})",
                };
            }

            return Refusal(Posix.StatusOf(handle));
        }
    }

    /// <summary>
    /// Why the game cannot keep its files in the folder; null when it can. A folder that another account may write, or
    /// that is not this account's, would let that account put its own files in place of the game's.
    /// </summary>
    public static string? FolderProblem(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
            return null;

        var info = new DirectoryInfo(folder);
        var target = info.ResolveLinkTarget(returnFinalTarget: true) as DirectoryInfo ?? info;
        var (handle, error) = Posix.Open(target.FullName, FileAccess.Read, create: false, exclusive: false, default);
        using (handle)
        {
            if (error != 0)
                return error == Posix.Denied ? "cannot be read by this account" : null;
            var status = Posix.StatusOf(handle);
            if (status.Owner != Posix.EffectiveUser)
                return "belongs to another account";
            return (status.Mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) != 0
                ? "can be written by other accounts"
                : null;
        }
    }

    private static string? Refusal(Posix.Status status) => status switch
    {
        { Kind: Posix.Kind.Folder } => "is a folder",
        { Kind: Posix.Kind.Pipe } => "is a named pipe",
        { Kind: Posix.Kind.Device } => "is a device",
        { Kind: Posix.Kind.Socket } => "is a socket",
        { Kind: not Posix.Kind.Regular } => "is not a plain file",
        _ when status.Owner != Posix.EffectiveUser => "belongs to another account",
        _ => null,
    };

    private static FileStream Checked(string path, (SafeFileHandle Handle, int Error) opened, FileAccess access)
    {
        var (handle, error) = opened;
        if (error != 0)
        {
            handle.Dispose();
            throw error switch
            {
                Posix.NotFound => new FileNotFoundException($"{path} is missing.", path),
                Posix.Denied => new UnauthorizedAccessException($"{path} cannot be opened by this account."),
                Posix.IsFolder => new UnusableFileException(path, "is a folder"),
                Posix.NoReader => new UnusableFileException(path, "is a named pipe or a socket"),
                Posix.Exists => new IOException($"{path} was made by someone else while the game made it."),
                _ when error == Posix.LinkError => new UnusableFileException(path, "is a link"),
                _ => new IOException($"{path} cannot be opened (error {error})."),
            };
        }

        try
        {
            if (Refusal(Posix.StatusOf(handle)) is { } reason)
                throw new UnusableFileException(path, reason);
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // The mode asked for holds only for a file that the system makes; one that was there keeps its own.
    private static FileStream Private(FileStream file)
    {
        try
        {
            PrivateFiles.MakePrivate(file.SafeFileHandle);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static void ClearAway(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            throw new UnusableFileException(path, "is a folder, where the game writes a file of that name");

        // Removes a link itself, never what it leads to.
        File.Delete(path);
    }
}

/// <summary>Something other than a plain file of this account has the name of one of the game's files.</summary>
public sealed class UnusableFileException(string path, string reason) : IOException($"{path} {reason}.")
{
    public string FilePath { get; } = path;

    public string Reason { get; } = reason;
}
