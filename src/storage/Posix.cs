using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace DiamondYears.Engine;

/// <summary>
/// The few system calls that .NET does not reach: opening a file relative to a folder that is held open, without
/// following a link or waiting on a pipe, and asking the open file what it is and whose. Their numbers and names differ
/// between systems and processors, so each system the game runs on has one table of them below; on any other the game
/// does not start rather than guess.
/// </summary>
internal static class Posix
{
    public enum Kind { Regular, Folder, Link, Pipe, Socket, Device, Other }

    /// <summary>What the system says of a file.</summary>
    public readonly record struct Status(Kind Kind, UnixFileMode Mode, uint Owner, ulong Links, long Size)
    {
        public bool IsSticky => (Mode & UnixFileMode.StickyBit) != 0;

        public bool OthersMayWrite => (Mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) != 0;
    }

    /// <summary>Error numbers that the game tells apart; each system numbers some of them its own way.</summary>
    public enum Error { None, NotFound, Denied, Exists, NotFolder, IsFolder, NoReader, Interrupted, Loop, TooManyOpen, WouldBlock, NotEmpty, Other }

    // The layout of a stat record: where the mode, owner, link count and size lie, and how wide the link count is.
    private sealed record Layout(int Bytes, int ModeAt, int OwnerAt, int LinksAt, int LinksBytes, int SizeAt);

    private sealed record Table(
        string Name,
        int NoFollow, int NonBlocking, int Create, int Exclusive, int CloseOnExec, int Folder, int Search,
        int CurrentFolder, int NoFollowAt, int RemoveFolder, int DuplicateAbove,
        int LoopError, int WouldBlockError, int NotEmptyError,
        Layout Stat, bool PaddedVariadic, bool MacStatNames, int LegacyStatVersion);

    private const int ReadOnlyFlag = 0;
    private const int WriteOnlyFlag = 1;
    private const int ReadWriteFlag = 2;
    private const int Interrupted = 4;

    // Linux numbers these alike on every processor but the flags of links and folders, and lays out stat per processor.
    private static readonly Table LinuxX64 = new("Linux x64",
        NoFollow: 0x20000, NonBlocking: 0x800, Create: 0x40, Exclusive: 0x80, CloseOnExec: 0x80000, Folder: 0x10000, Search: 0x200000,
        CurrentFolder: -100, NoFollowAt: 0x100, RemoveFolder: 0x200, DuplicateAbove: 1030,
        LoopError: 40, WouldBlockError: 11, NotEmptyError: 39,
        new Layout(144, ModeAt: 24, OwnerAt: 28, LinksAt: 16, LinksBytes: 8, SizeAt: 48), PaddedVariadic: false,
        MacStatNames: false, LegacyStatVersion: 1);

    private static readonly Table LinuxArm64 = LinuxX64 with
    {
        Name = "Linux arm64",
        NoFollow = 0x8000,
        Folder = 0x4000,
        Stat = new Layout(128, ModeAt: 16, OwnerAt: 24, LinksAt: 20, LinksBytes: 4, SizeAt: 48),
        LegacyStatVersion = 0,
    };

    // On Apple's processors a variadic argument goes on the stack, not in the register a fixed one would take. A folder on
    // the way is opened for reading there: its flag for passing through alone is too young to count on.
    private static readonly Table MacArm64 = new("macOS arm64",
        NoFollow: 0x100, NonBlocking: 0x4, Create: 0x200, Exclusive: 0x800, CloseOnExec: 0x1000000, Folder: 0x100000, Search: ReadOnlyFlag,
        CurrentFolder: -2, NoFollowAt: 0x20, RemoveFolder: 0x80, DuplicateAbove: 67,
        LoopError: 62, WouldBlockError: 35, NotEmptyError: 66,
        new Layout(144, ModeAt: 4, OwnerAt: 16, LinksAt: 6, LinksBytes: 2, SizeAt: 96), PaddedVariadic: true,
        MacStatNames: false, LegacyStatVersion: -1);

    // On Intel the plain stat names keep the old layout for old programs; the 64-bit one has names of its own.
    private static readonly Table MacX64 = MacArm64 with { Name = "macOS x64", PaddedVariadic = false, MacStatNames = true };

    private static readonly Lazy<Table> s_table = new(Choose);

    /// <summary>Why the game cannot use this system's files as it must; null when it can.</summary>
    public static string? Unsupported
    {
        get
        {
            try
            {
                _ = s_table.Value;
                return null;
            }
            catch (PlatformNotSupportedException refusal)
            {
                return refusal.Message;
            }
        }
    }

    private static Table T => s_table.Value;

    private static bool s_modernStat = true;

    private static Table Choose()
    {
        var table = (OperatingSystem.IsLinux(), OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, _, Architecture.X64) => LinuxX64,
            (true, _, Architecture.Arm64) => LinuxArm64,
            (_, true, Architecture.X64) => MacX64,
            (_, true, Architecture.Arm64) => MacArm64,
            _ => null,
        };
        if (table is null)
        {
            throw new PlatformNotSupportedException($"Diamond Years keeps its files on Linux and macOS, on x64 and arm64 " +
                $"processors; this is {RuntimeInformation.OSDescription} on {RuntimeInformation.ProcessArchitecture}.");
        }

        // Older C libraries name stat by a versioned entry point alone.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc))
        {
            s_modernStat = NativeLibrary.TryGetExport(libc, "fstatat", out _);
            NativeLibrary.Free(libc);
        }

        // Nothing the game makes is ever born open to others, whatever mode a call asks for.
        umask(0b000_111_111);
        return table;
    }

    /// <summary>What an error number is, in the names the game tells apart.</summary>
    public static Error Named(int number) => number switch
    {
        0 => Error.None,
        2 => Error.NotFound,
        13 => Error.Denied,
        17 => Error.Exists,
        20 => Error.NotFolder,
        21 => Error.IsFolder,
        6 => Error.NoReader,
        Interrupted => Error.Interrupted,
        24 or 23 => Error.TooManyOpen,
        _ when number == T.LoopError => Error.Loop,
        _ when number == T.WouldBlockError => Error.WouldBlock,
        _ when number == T.NotEmptyError => Error.NotEmpty,
        _ => Error.Other,
    };

    /// <summary>The system's own words for an error number.</summary>
    public static string Describe(int number) => Marshal.GetPInvokeErrorMessage(number);

    /// <summary>A handle on the folder at the root of every path.</summary>
    public static (SafeFileHandle Handle, int Error) OpenRoot() => Search(null, "/");

    /// <summary>
    /// Opens a folder on the way to another only to look in it and go on: that needs no right to read it, only to pass
    /// through. Such a handle tells what the folder is and opens names in it, and nothing more.
    /// </summary>
    public static (SafeFileHandle Handle, int Error) Search(SafeFileHandle? at, string name)
    {
        var flags = T.Search | T.Folder | T.NoFollow | T.CloseOnExec;
        var (descriptor, error) = WithFolder(at, fd => Retried(() =>
            T.PaddedVariadic ? openat_padded(fd, name, flags, 0, 0, 0, 0, 0, 0) : openat(fd, name, flags, 0)));
        if (descriptor is >= 0 and <= 2)
            (descriptor, error) = AboveStandard(descriptor);
        return (new SafeFileHandle(descriptor, ownsHandle: true), error);
    }

    /// <summary>
    /// Opens the name in the folder without following a link, and without waiting for a pipe's other end. The handle is
    /// never one of the three standard ones, which a program that closed them would otherwise hand to a data file.
    /// </summary>
    /// <param name="at">The folder; null for the process's current one (only with an absolute name).</param>
    /// <param name="create">Makes the file, with the mode given, when it is missing.</param>
    /// <param name="exclusive">With <paramref name="create"/>, fails when anything already has that name.</param>
    /// <param name="folder">Fails unless it is a folder.</param>
    /// <returns>An invalid handle and the error number when the system refuses.</returns>
    public static (SafeFileHandle Handle, int Error) OpenAt(SafeFileHandle? at, string name, FileAccess access, bool create,
        bool exclusive, bool folder, UnixFileMode mode)
    {
        var flags = access switch
        {
            FileAccess.Read => ReadOnlyFlag,
            FileAccess.Write => WriteOnlyFlag,
            _ => ReadWriteFlag,
        } | T.NoFollow | T.NonBlocking | T.CloseOnExec;
        if (create)
            flags |= T.Create | (exclusive ? T.Exclusive : 0);
        if (folder)
            flags |= T.Folder;

        var (descriptor, error) = WithFolder(at, fd => Retried(() =>
            T.PaddedVariadic ? openat_padded(fd, name, flags, 0, 0, 0, 0, 0, (uint)mode) : openat(fd, name, flags, (uint)mode)));
        if (descriptor is >= 0 and <= 2)
            (descriptor, error) = AboveStandard(descriptor);
        return (new SafeFileHandle(descriptor, ownsHandle: true), error);
    }

    /// <summary>What the open file is.</summary>
    public static Status StatusOf(SafeFileHandle handle)
    {
        var buffer = new byte[T.Stat.Bytes + 64];
        var (_, error) = WithHandle(handle, fd => Retried(() => T.MacStatNames ? fstat_mac64(fd, buffer)
            : s_modernStat || T.LegacyStatVersion < 0 ? fstat(fd, buffer) : fxstat(T.LegacyStatVersion, fd, buffer)));
        if (error != 0)
            throw new IOException($"The system cannot tell what an open file is: {Describe(error)}.");
        return Described(buffer);
    }

    /// <summary>What has the name in the folder, a link itself rather than what it leads to; null when nothing has it.</summary>
    public static Status? StatusAt(SafeFileHandle at, string name, out int error)
    {
        var buffer = new byte[T.Stat.Bytes + 64];
        var flags = T.NoFollowAt;
        (_, error) = WithHandle(at, fd => Retried(() => T.MacStatNames ? fstatat_mac64(fd, name, buffer, flags)
            : s_modernStat || T.LegacyStatVersion < 0 ? fstatat(fd, name, buffer, flags) : fxstatat(T.LegacyStatVersion, fd, name, buffer, flags)));
        return error == 0 ? Described(buffer) : null;
    }

    /// <summary>Where a link in the folder leads; null with the error number when it cannot be read.</summary>
    public static string? LinkTarget(SafeFileHandle at, string name, out int error)
    {
        var buffer = new byte[4096];
        var (length, failed) = WithHandle(at, fd => Retried(() => (int)readlinkat(fd, name, buffer, buffer.Length)));
        error = failed;
        return failed == 0 && length < buffer.Length ? System.Text.Encoding.UTF8.GetString(buffer, 0, length) : null;
    }

    /// <summary>Makes a folder in the folder, for the mode given (less what the mask takes); 0 or the error number.</summary>
    public static int MakeFolder(SafeFileHandle at, string name, UnixFileMode mode) =>
        WithHandle(at, fd => Retried(() => mkdirat(fd, name, (uint)mode))).Error;

    /// <summary>Gives a file of one folder a name in another, in one step; 0 or the error number.</summary>
    public static int Rename(SafeFileHandle from, string fromName, SafeFileHandle to, string toName) =>
        WithHandle(from, fromFd => WithHandle(to, toFd => Retried(() => renameat(fromFd, fromName, toFd, toName)))).Error;

    /// <summary>Removes a name from the folder: a link itself, never what it leads to; 0 or the error number.</summary>
    public static int Remove(SafeFileHandle at, string name, bool folder) =>
        WithHandle(at, fd => Retried(() => unlinkat(fd, name, folder ? T.RemoveFolder : 0))).Error;

    /// <summary>Puts on the disk what the file or folder holds, a folder's new names among it; 0 or the error number.</summary>
    public static int Sync(SafeFileHandle handle) => WithHandle(handle, fd => Retried(() => fsync(fd))).Error;

    public static uint EffectiveUser => geteuid();

    /// <summary>Takes the advisory lock that keeps a second process off the file.</summary>
    /// <returns>0, or the error number: <see cref="Error.WouldBlock"/> when another process holds it.</returns>
    public static int Lock(SafeFileHandle handle)
    {
        const int exclusive = 2;
        const int noWait = 4;
        return WithHandle(handle, fd => Retried(() => flock(fd, exclusive | noWait))).Error;
    }

    private static (int Result, int Error) AboveStandard(int descriptor)
    {
        var duplicate = T.PaddedVariadic
            ? fcntl_padded(descriptor, T.DuplicateAbove, 0, 0, 0, 0, 0, 0, 3)
            : fcntl(descriptor, T.DuplicateAbove, 3);
        var error = duplicate < 0 ? Marshal.GetLastPInvokeError() : 0;
        close(descriptor);
        return (duplicate, error);
    }

    private static (int Result, int Error) Retried(Func<int> call)
    {
        while (true)
        {
            var result = call();
            if (result >= 0)
                return (result, 0);
            var error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
                return (result, error);
        }
    }

    private static (int Result, int Error) WithFolder(SafeFileHandle? at, Func<int, (int, int)> call) =>
        at is null ? call(T.CurrentFolder) : WithHandle(at, call);

    private static (int Result, int Error) WithHandle(SafeFileHandle handle, Func<int, (int, int)> call)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return call((int)handle.DangerousGetHandle());
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static Status Described(byte[] buffer)
    {
        var layout = T.Stat;
        var mode = BitConverter.ToUInt16(buffer, layout.ModeAt);
        var links = layout.LinksBytes switch
        {
            8 => BitConverter.ToUInt64(buffer, layout.LinksAt),
            4 => BitConverter.ToUInt32(buffer, layout.LinksAt),
            _ => BitConverter.ToUInt16(buffer, layout.LinksAt),
        };
        var kind = (mode & 0xF000) switch
        {
            0x8000 => Kind.Regular,
            0x4000 => Kind.Folder,
            0xA000 => Kind.Link,
            0x1000 => Kind.Pipe,
            0xC000 => Kind.Socket,
            0x2000 or 0x6000 => Kind.Device,
            _ => Kind.Other,
        };
        return new(kind, (UnixFileMode)(mode & 0xFFF), BitConverter.ToUInt32(buffer, layout.OwnerAt), links,
            BitConverter.ToInt64(buffer, layout.SizeAt));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int openat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags, uint mode);

    // The mode as the first argument on the stack, where a variadic one goes on Apple's processors.
    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int openat_padded(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags,
        nint unused3, nint unused4, nint unused5, nint unused6, nint unused7, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, int argument);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int fcntl_padded(int descriptor, int command, nint unused2, nint unused3, nint unused4,
        nint unused5, nint unused6, nint unused7, int argument);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int descriptor, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstatat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, byte[] buffer, int flags);

    [DllImport("libc", EntryPoint = "__fxstat", SetLastError = true)]
    private static extern int fxstat(int version, int descriptor, byte[] buffer);

    [DllImport("libc", EntryPoint = "__fxstatat", SetLastError = true)]
    private static extern int fxstatat(int version, int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, byte[] buffer, int flags);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat_mac64(int descriptor, byte[] buffer);

    [DllImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true)]
    private static extern int fstatat_mac64(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, byte[] buffer, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint readlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, byte[] buffer, nint size);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkdirat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat(int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string fromName, int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string toName);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    [DllImport("libc")]
    private static extern uint umask(uint mask);

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
