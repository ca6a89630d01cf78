using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace DiamondYears.Engine;

/// <summary>
/// The few system calls that .NET does not reach: opening a file without following a link or waiting on a pipe, and
/// asking the open file what it is and whose. Linux and macOS only; their numbers differ, so each is chosen here.
/// </summary>
internal static class Posix
{
    public enum Kind { Regular, Folder, Link, Pipe, Socket, Device, Other }

    /// <summary>What the system says of an open file.</summary>
    public readonly record struct Status(Kind Kind, UnixFileMode Mode, uint Owner);

    private const int ReadOnlyFlag = 0;
    private const int WriteOnlyFlag = 1;
    private const int ReadWriteFlag = 2;

    private static readonly bool s_mac = OperatingSystem.IsMacOS();

    private static int NoFollow => s_mac ? 0x100 : RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.X86 ? 0x20000 : 0x8000;
    private static int NonBlocking => s_mac ? 0x4 : 0x800;
    private static int Create => s_mac ? 0x200 : 0x40;
    private static int Exclusive => s_mac ? 0x800 : 0x80;
    private static int CloseOnExec => s_mac ? 0x1000000 : 0x80000;

    /// <summary>The error number that an open of a link gives with the no-follow flag.</summary>
    public static int LinkError => s_mac ? 62 : 40;

    public const int NotFound = 2;
    public const int Denied = 13;
    public const int Exists = 17;
    public const int IsFolder = 21;
    public const int NoReader = 6;

    /// <summary>Opens without following a link at the last step of the path, and without waiting for a pipe's other end.</summary>
    /// <param name="create">Makes the file, with the mode given, when it is missing.</param>
    /// <param name="exclusive">With <paramref name="create"/>, fails when anything already has that name.</param>
    /// <returns>An invalid handle and the error number when the system refuses.</returns>
    public static (SafeFileHandle Handle, int Error) Open(string path, FileAccess access, bool create, bool exclusive, UnixFileMode mode)
    {
        var flags = access switch
        {
            FileAccess.Read => ReadOnlyFlag,
            FileAccess.Write => WriteOnlyFlag,
            _ => ReadWriteFlag,
        } | NoFollow | NonBlocking | CloseOnExec;
        if (create)
            flags |= Create | (exclusive ? Exclusive : 0);
        var descriptor = open(path, flags, (uint)mode);
        var error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return (new SafeFileHandle(descriptor, ownsHandle: true), error);
    }

    public static Status StatusOf(SafeFileHandle handle)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            var descriptor = (int)handle.DangerousGetHandle();
            return s_mac ? MacStatus(descriptor) : LinuxStatus(descriptor);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    public static uint EffectiveUser => geteuid();

    /// <summary>Takes the advisory lock that keeps a second process off the file; false when one already holds it.</summary>
    public static bool TryLock(SafeFileHandle handle)
    {
        const int exclusive = 2;
        const int noWait = 4;
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return flock((int)handle.DangerousGetHandle(), exclusive | noWait) == 0;
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    // statx has one layout on every Linux processor: the owner at byte 20, the type and mode at 28.
    private static Status LinuxStatus(int descriptor)
    {
        const int emptyPath = 0x1000;
        const uint typeModeOwner = 0x1 | 0x2 | 0x8;
        var buffer = new byte[256];
        if (statx(descriptor, "", emptyPath, typeModeOwner, buffer) != 0)
            throw new IOException($"The system cannot tell what an open file is (error {Marshal.GetLastPInvokeError()}).");
        return Described(BitConverter.ToUInt16(buffer, 28), BitConverter.ToUInt32(buffer, 20));
    }

    // macOS's 64-bit stat: the mode at byte 4, the owner at 16. On Intel the plain name is the old layout, kept for old
    // programs; the 64-bit one has a name of its own there, and is the only one on Apple's processors.
    private static Status MacStatus(int descriptor)
    {
        var buffer = new byte[256];
        var failed = RuntimeInformation.ProcessArchitecture is Architecture.X64
            ? fstat64(descriptor, buffer)
            : fstat(descriptor, buffer);
        if (failed != 0)
            throw new IOException($"The system cannot tell what an open file is (error {Marshal.GetLastPInvokeError()}).");
        return Described(BitConverter.ToUInt16(buffer, 4), BitConverter.ToUInt32(buffer, 16));
    }

    private static Status Described(ushort mode, uint owner)
    {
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
        return new(kind, (UnixFileMode)(mode & 0xFFF), owner);
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int descriptor, byte[] buffer);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat64(int descriptor, byte[] buffer);

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
