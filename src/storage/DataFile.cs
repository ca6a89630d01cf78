using Microsoft.Win32.SafeHandles;

namespace DiamondYears.Engine;

/// <summary>
/// The one way that the game opens a file of its data folder. Only a plain file of the player's own account with no
/// other name is used: a link is not followed, a named pipe is not waited on, a device is not read, a hard link is not
/// written through, and no read goes past its bound. In the data folder every call goes through the folder held open at
/// start (<see cref="HeldFolder"/>); elsewhere the path is checked from the root at each call. Windows opens as it always
/// has: a user's folder is that user's alone there.
/// </summary>
public static class DataFile
{
    /// <summary>Opens a file for reading.</summary>
    /// <exception cref="FileNotFoundException">Nothing has that name.</exception>
    /// <exception cref="UnusableFileException">It is there, but is not a plain file of this account.</exception>
    public static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var place = HeldFolder.Place.Of(path, create: false);
        return Checked(path, Posix.OpenAt(place.Folder, place.Name, FileAccess.Read, false, false, false, default), FileAccess.Read);
    }

    /// <summary>
    /// Opens a file that is kept open, made for the owner alone when missing and made so when it was not. Every mode does
    /// what it does for a <see cref="FileStream"/>, here and on Windows alike; a file is cut or wound to its end only once
    /// it is known to be a plain one of this account.
    /// </summary>
    /// <exception cref="ArgumentException">The mode cannot go with the access, as a <see cref="FileStream"/> says.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.None)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 });

        if (mode is < FileMode.CreateNew or > FileMode.Append)
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "There is no such mode.");
        if (access == FileAccess.Read && mode is FileMode.CreateNew or FileMode.Create or FileMode.Truncate or FileMode.Append)
            throw new ArgumentException($"A file opened with {mode} must be written, and {path} was asked for reading only.", nameof(access));
        if (mode == FileMode.Append && access != FileAccess.Write)
            throw new ArgumentException($"A file opened with {mode} can only be written, and {path} was asked for reading too.", nameof(access));

        var create = mode is FileMode.OpenOrCreate or FileMode.Create or FileMode.CreateNew or FileMode.Append;
        FileStream file;
        using (var place = HeldFolder.Place.Of(path, create))
        {
            var opened = Posix.OpenAt(place.Folder, place.Name, access, create, mode == FileMode.CreateNew, false, PrivateFiles.FileMode);
            file = Private(Checked(path, opened, access));
            if (mode == FileMode.CreateNew)
                Sync(place.Folder, path);
        }

        try
        {
            // As the system's own open does for a file shared with nobody: a second process finds it held.
            if (share == FileShare.None && Posix.Lock(file.SafeFileHandle) is var error and not 0)
            {
                throw Posix.Named(error) == Posix.Error.WouldBlock
                    ? new HeldElsewhereException(path)
                    : new IOException($"{path} cannot be held for this process alone: {Posix.Describe(error)}.");
            }
            if (mode is FileMode.Create or FileMode.Truncate)
                file.SetLength(0);
            if (mode == FileMode.Append)
                file.Seek(0, SeekOrigin.End);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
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
            ClearAway(path);
            return new FileStream(path,
                new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 });
        }

        using var place = HeldFolder.Place.Of(path, create: true);
        ClearAway(place, path);
        var opened = Posix.OpenAt(place.Folder, place.Name, FileAccess.Write, create: true, exclusive: true, false, PrivateFiles.FileMode);
        return Private(Checked(path, opened, FileAccess.Write));
    }

    /// <summary>The whole file.</summary>
    /// <param name="bound">The most it may hold; by default the bound of its kind (<see cref="FileBounds.Of"/>).</param>
    /// <exception cref="FileTooLargeException">It holds more than its bound.</exception>
    public static byte[] ReadAll(string path, long? bound = null)
    {
        var most = bound ?? FileBounds.Of(path);
        return ReadUpTo(path, most) ?? throw new FileTooLargeException(path, most);
    }

    /// <summary>The whole file, or null when it holds more than <paramref name="bound"/> bytes.</summary>
    public static byte[]? ReadUpTo(string path, long bound)
    {
        using var file = OpenRead(path);
        return ReadUpTo(file, bound);
    }

    /// <summary>
    /// The rest of the stream, or null when it holds more than <paramref name="bound"/> bytes: the read stops there,
    /// whatever length the file claims, and never holds more than the bound and one chunk.
    /// </summary>
    public static byte[]? ReadUpTo(Stream file, long bound)
    {
        var claimed = file.CanSeek ? Math.Max(0, file.Length - file.Position) : 0;
        if (claimed > bound)
            return null;
        using var bytes = new MemoryStream((int)Math.Min(claimed + 1, int.MaxValue - 1));
        var chunk = new byte[81920];
        for (int read; (read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, bound + 1 - bytes.Length))) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > bound)
                return null;
        }
        return bytes.ToArray();
    }

    /// <summary>Whether anything has the name: a link itself, not what it leads to.</summary>
    public static bool Exists(string path)
    {
        if (OperatingSystem.IsWindows())
            return Path.Exists(path);
        try
        {
            using var place = HeldFolder.Place.Of(path, create: false);
            return Posix.StatusAt(place.Folder, place.Name, out _) is not null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether a folder, and not a link to one, has the name.</summary>
    public static bool IsFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path);
        try
        {
            using var place = HeldFolder.Place.Of(path, create: false);
            return Posix.StatusAt(place.Folder, place.Name, out _) is { Kind: Posix.Kind.Folder };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>How many bytes the file holds, as the system tells; null when nothing has the name or it is not a plain file.</summary>
    public static long? SizeOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? new FileInfo(path).Length : null;
        try
        {
            using var place = HeldFolder.Place.Of(path, create: false);
            return Posix.StatusAt(place.Folder, place.Name, out _) is { Kind: Posix.Kind.Regular } status ? status.Size : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether a file, and not a folder, has the name; a link counts as a file, so that it is refused by name.</summary>
    public static bool IsFile(string path) => Exists(path) && !IsFolder(path);

    /// <summary>
    /// Gives the file a new name in one step, over any file that has it, and puts the change on the disk so that a power
    /// cut keeps one of the two.
    /// </summary>
    public static void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Move(from, to, overwrite: true);
            return;
        }

        using var source = HeldFolder.Place.Of(from, create: false);
        using var target = HeldFolder.Place.Of(to, create: true);
        if (Posix.Rename(source.Folder, source.Name, target.Folder, target.Name) is var error and not 0)
            throw Failure(from, error, folder: false);
        Sync(target.Folder, to);
        if (Path.GetDirectoryName(Path.GetFullPath(from)) != Path.GetDirectoryName(Path.GetFullPath(to)))
            Sync(source.Folder, from);
    }

    /// <summary>Removes the file, a link itself and never what it leads to; nothing happens when nothing has the name.</summary>
    /// <exception cref="UnusableFileException">A folder has the name.</exception>
    public static void Delete(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Delete(path);
            return;
        }

        try
        {
            using var place = HeldFolder.Place.Of(path, create: false);
            if (Posix.Remove(place.Folder, place.Name, folder: false) is var error and not 0 && Posix.Named(error) != Posix.Error.NotFound)
            {
                throw Posix.StatusAt(place.Folder, place.Name, out _) is { Kind: Posix.Kind.Folder }
                    ? new UnusableFileException(path, "is a folder, where the game keeps a file of that name")
                    : Failure(path, error, folder: false);
            }
        }
        catch (FileNotFoundException)
        {
            // The folder is gone, and the file with it.
        }
    }

    /// <summary>
    /// A path by which the folder held open can be named to a call that takes only a path, such as a socket's, and that no
    /// change of the folder's own path can lead elsewhere; null where the system has no such path.
    /// </summary>
    public static string? HeldPath(string folder)
    {
        if (!OperatingSystem.IsLinux() || HeldFolder.Current is not { Handle: { } handle } held
            || Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) != held.Path)
            return null;
        return $"/proc/self/fd/{handle.DangerousGetHandle()}";
    }

    /// <summary>
    /// Why the game could not use what has that name as its file; null when nothing has it or it is a plain file of
    /// this account that it can read.
    /// </summary>
    public static string? Problem(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? "is a folder" : null;

        try
        {
            using var place = HeldFolder.Place.Of(path, create: false);
            var (handle, error) = Posix.OpenAt(place.Folder, place.Name, FileAccess.Read, false, false, false, default);
            using (handle)
            {
                if (error != 0)
                {
                    return Posix.Named(error) switch
                    {
                        Posix.Error.NotFound => null,
                        Posix.Error.Denied => "cannot be read by this account",
                        Posix.Error.NoReader => "is a socket",
                        Posix.Error.Loop => "is a link",
                        _ => $"cannot be opened ({Posix.Describe(error)})",
                    };
                }
                return Refusal(Posix.StatusOf(handle));
            }
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnusableFileException refusal)
        {
            return $"cannot be used: {refusal.Message.TrimEnd('.')}";
        }
    }

    /// <summary>
    /// Why the game cannot keep its files in the folder; null when it can, or when it is missing. The data folder is judged
    /// as it was checked and held at start, and every step of any other folder's real path is checked (see
    /// <see cref="HeldFolder"/>): a folder that another account may write, or that is not this account's, or a step of
    /// its path that another account could change, would let that account put its own files in place of the game's.
    /// </summary>
    public static string? FolderProblem(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        try
        {
            using var place = HeldFolder.Place.Of(Path.Combine(folder, "."), create: false);
            return HeldFolder.FolderRefusal(Posix.StatusOf(place.Folder));
        }
        catch (UnusableFileException refusal)
        {
            return refusal.FilePath == Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))
                ? refusal.Reason
                : $"lies in {refusal.FilePath}, which {refusal.Reason}";
        }
        catch (FileNotFoundException)
        {
            return null;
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
        { Links: > 1 } => "has another name elsewhere (a hard link), so a write to it would change another file",
        _ => null,
    };

    /// <summary>The exception that tells what the error number means for the file or folder.</summary>
    internal static Exception Failure(string path, int error, bool folder) => Posix.Named(error) switch
    {
        Posix.Error.NotFound => new FileNotFoundException($"{path} is missing.", path),
        Posix.Error.Denied => new UnauthorizedAccessException($"{path} cannot be opened by this account."),
        Posix.Error.IsFolder => new UnusableFileException(path, "is a folder"),
        Posix.Error.NotFolder when folder => new UnusableFileException(path, "is not a folder"),
        Posix.Error.NoReader => new UnusableFileException(path, "is a named pipe or a socket"),
        Posix.Error.Exists => new IOException($"{path} was made by someone else while the game made it."),
        Posix.Error.Loop => new UnusableFileException(path, "is a link"),
        Posix.Error.TooManyOpen => new IOException($"{path} cannot be opened: the game has too many files open ({Posix.Describe(error)})."),
        _ => new IOException($"{path} cannot be used: {Posix.Describe(error)}."),
    };

    private static FileStream Checked(string path, (SafeFileHandle Handle, int Error) opened, FileAccess access)
    {
        var (handle, error) = opened;
        if (error != 0)
        {
            handle.Dispose();
            throw Failure(path, error, folder: false);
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

    internal static void Sync(SafeFileHandle folder, string path)
    {
        if (Posix.Sync(folder) is var error and not 0)
            throw new IOException($"The new name of {path} cannot be put on the disk: {Posix.Describe(error)}.");
    }

    private static void ClearAway(HeldFolder.Place place, string path)
    {
        if (Posix.StatusAt(place.Folder, place.Name, out _) is not { } found)
            return;
        if (found.Kind == Posix.Kind.Folder)
            throw new UnusableFileException(path, "is a folder, where the game writes a file of that name");

        // Removes a link itself, never what it leads to.
        if (Posix.Remove(place.Folder, place.Name, folder: false) is var error and not 0 && Posix.Named(error) != Posix.Error.NotFound)
            throw Failure(path, error, folder: false);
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
public class UnusableFileException(string path, string reason) : IOException($"{path} {reason}.")
{
    public string FilePath { get; } = path;

    public string Reason { get; } = reason;
}

/// <summary>A file of the game holds more than such a file ever could: it is damaged, or not the game's.</summary>
public sealed class FileTooLargeException(string path, long bound)
    : UnusableFileException(path, $"is larger than the {FileBounds.Describe(bound)} that such a file can hold")
{
    public long Bound { get; } = bound;
}

/// <summary>Another process holds the file for itself.</summary>
public sealed class HeldElsewhereException(string path) : IOException($"{path} is held by another process.");
