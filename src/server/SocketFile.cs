using System.Net.Sockets;
using DiamondYears.Engine;

namespace DiamondYears.Server;

/// <summary>
/// The socket file that the server listens on. Only the player's account can open it, so no other user of the machine can
/// reach the server at all, let alone hold its connections. It lies in the data folder when the folder is closed to others
/// and the path is short enough for a socket; otherwise in a folder of its own in the temporary folder.
/// </summary>
internal sealed class SocketFile : IDisposable
{
    public const string FileName = "server.sock";

    private readonly string? _ownFolder;

    private SocketFile(string path, UnixDomainSocketEndPoint endPoint, string? ownFolder) =>
        (Path, EndPoint, _ownFolder) = (path, endPoint, ownFolder);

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
            File.Delete(Path);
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
        if (!OperatingSystem.IsWindows() && PrivateFiles.IsOpenToOthers(File.GetUnixFileMode(dataFolder)))
            return null;
        var path = System.IO.Path.Combine(dataFolder, FileName);
        if (EndPointAt(path) is not { } endPoint)
            return null;

        // The data folder belongs to one running game, so a socket found there was left by one that was killed.
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return new SocketFile(path, endPoint, ownFolder: null);
    }

    private static SocketFile InOwnFolder()
    {
        // Made for the owner alone, under a name that nobody could have taken first.
        var folder = Directory.CreateTempSubdirectory("diamond-years-").FullName;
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
