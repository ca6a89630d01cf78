using System.Net.Sockets;
using DiamondYears.Engine;

namespace DiamondYears.Server;

/// <summary>
/// The socket file that the server listens on. Only the player's account can open it, so no other user of the machine can
/// reach the server at all, let alone hold its connections. It lies in the data folder when the folder is closed to others
/// and the path is short enough for a socket; otherwise in a folder of its own in the temporary folder. Either way it is
/// named by a path that no other account can lead elsewhere: the data folder by the handle that the game holds on it,
/// where the system gives such a handle a path, and any other folder only once each step of its path is checked.
/// </summary>
internal sealed class SocketFile : IDisposable
{
    public const string FileName = "server.sock";

    private readonly string? _ownFolder;

    private SocketFile(string path, UnixDomainSocketEndPoint endPoint, string? ownFolder) =>
        (Path, EndPoint, _ownFolder) = (path, endPoint, ownFolder);

    /// <summary>The path that the server listens on and the game connects to.</summary>
    public string Path { get; }

    public UnixDomainSocketEndPoint EndPoint { get; }

    /// <summary>A listening socket that only this account can open.</summary>
    public static (SocketFile, Socket) Listen(string dataFolder)
    {
        var file = InDataFolder(dataFolder) ?? InOwnFolder();
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            listener.Bind(file.EndPoint);

            // Nobody can connect before the socket listens, so nobody gets in before it is closed to others.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(file.Path, PrivateFiles.FileMode);
            listener.Listen();
            return (file, listener);
        }
        catch
        {
            listener.Dispose();
            file.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        try
        {
            DataFile.Delete(Path);
            if (_ownFolder is not null)
                Directory.Delete(_ownFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file left behind is removed at the next start.
        }
    }

    private static SocketFile? InDataFolder(string dataFolder)
    {
        // The folder's mode is asked of the folder held open: its path may lead elsewhere by now.
        var held = DataFile.HeldPath(dataFolder);
        if (!OperatingSystem.IsWindows() && (held is null || PrivateFiles.IsOpenToOthers(File.GetUnixFileMode(held))))
            return null;
        var path = System.IO.Path.Combine(held ?? dataFolder, FileName);
        if (EndPointAt(path) is not { } endPoint)
            return null;

        // The data folder belongs to one running game, so a socket found there was left by one that was killed.
        DataFile.Delete(System.IO.Path.Combine(dataFolder, FileName));
        return new SocketFile(path, endPoint, ownFolder: null);
    }

    private static SocketFile InOwnFolder()
    {
        // Made for the owner alone, under a name that nobody could have taken first.
        var folder = Directory.CreateTempSubdirectory("diamond-years-").FullName;
        if (DataFile.FolderProblem(folder) is { } problem)
        {
            Directory.Delete(folder);
            throw new IOException($"The local server has no place for its socket: {folder} {problem}.");
        }
        var path = System.IO.Path.Combine(folder, FileName);
        if (EndPointAt(path) is { } endPoint)
            return new SocketFile(path, endPoint, folder);

        Directory.Delete(folder);
        throw new IOException($"The local server has no place for its socket: {path} is longer than this system allows.");
    }

    // Null when the path is too long for a socket's address on this system (about a hundred bytes).
    private static UnixDomainSocketEndPoint? EndPointAt(string path)
    {
        try
        {
            return new UnixDomainSocketEndPoint(path);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
