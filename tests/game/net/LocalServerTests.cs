/*
 * Drives the game's local server over its Unix domain socket, both as the game does, through
 * SignIn, Spend and QueryBalance, and as a stranger, through Outsider, Connect and Post. The tests
 * check who is let in, which file modes guard the data, where the socket lies, and that the server
 * keeps serving through crowding, stalled requests and failures. A test that starts a server of
 * its own either points the game at it with UseLocalServer or talks to its socket directly.
 * LocalServer.IdleLimit and LocalServer.Accept are static, so Dispose puts them back after each
 * test.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using DiamondYears.Harness;
using DiamondYears.Server;

namespace DiamondYears.Tests.Net;

// Another user of the machine, another program or a web page in the player's browser tries the game's own server.
[UnsupportedOSPlatform("windows")]
public sealed class LocalServerTests : OnlineTest
{
    // Read and write for the owner alone, and a folder that only the owner can enter.
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// The tests compare whole modes for equality, 0700 here and 0600 for files, so one extra bit
    /// for group or others fails them.
    /// </summary>
    private const UnixFileMode OwnersFolder = OwnerOnly | UnixFileMode.UserExecute;

    // Another program of the player's own account, which can open the socket but has no pass.
    private static readonly HttpClient Outsider = new(new SocketsHttpHandler
    {
        ConnectCallback = (_, _) => ValueTask.FromResult<Stream>(new NetworkStream(Connect(), ownsSocket: true)),
    });

    /// <summary>
    /// Read from the settings at each use, so it follows a restart or a switch to another server.
    /// </summary>
    private static string Pass => Settings.Get("server.pass");

    /// <summary>
    /// Names the user that SignIn uses by default and a cost of 1000, so a spend that slipped
    /// through would show in the balance.
    /// </summary>
    private static string SpendBody(string operationId) =>
        $$"""{"package_name":"p","user_id":"slugger","cost":"1000","reason":"1","operate_id":"{{operationId}}","time":"1"}""";

    [Theory]
    [InlineData("no pass", HttpStatusCode.Unauthorized)]
    [InlineData("wrong pass", HttpStatusCode.Unauthorized)]
    [InlineData("from a web page", HttpStatusCode.Forbidden)]
    [InlineData("as a form's text", HttpStatusCode.UnsupportedMediaType)]
    [InlineData("without a type", HttpStatusCode.UnsupportedMediaType)]
    public void A_spend_that_does_not_come_from_the_game_is_refused_and_charges_nothing(string how, HttpStatusCode status)
    {
        SignIn();
        // ByteArrayContent sets no Content-Type of its own, which lets one case send none. Each
        // case departs from an acceptable request in a single point.
        var request = new HttpRequestMessage(HttpMethod.Post, BaseballHttpService.AddressOf("cost_diamond"))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(SpendBody(how))),
        };
        if (how != "without a type")
            request.Content.Headers.TryAddWithoutValidation("Content-Type", how == "as a form's text" ? "text/plain" : "application/json");
        if (how != "no pass")
            request.Headers.Add("X-Diamond-Years-Pass", how == "wrong pass" ? new string('0', 64) : Pass);
        // This request carries the right pass and type, so the Origin header alone must bring the
        // 403.
        if (how == "from a web page")
            request.Headers.Add("Origin", "https://example.org");

        Assert.Equal(status, Outsider.Send(request).StatusCode);
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void A_body_too_long_or_a_head_that_is_not_http_is_refused_and_the_server_goes_on()
    {
        // Pass and type are right here, so only the length of 200,000 bytes can be the reason for
        // the refusal.
        var request = new HttpRequestMessage(HttpMethod.Post, BaseballHttpService.AddressOf("diamond_query"))
        {
            Content = new StringContent(new string(' ', 200_000), Encoding.UTF8, "application/json"),
            Headers = { { "X-Diamond-Years-Pass", Pass } },
        };
        // Sent first and left unread while the long request is refused, so the server has both bad
        // connections before the game signs in.
        using var rubbish = new NetworkStream(Connect(), ownsSocket: true);
        rubbish.Write("GET\r\n\r\n"u8);

        Assert.Contains("\"Msg\":\"Too long\"", new StreamReader(Outsider.Send(request).Content.ReadAsStream()).ReadToEnd());
        Assert.StartsWith("HTTP/1.1 400 ", new StreamReader(rubbish).ReadLine());
        SignIn();
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void The_game_itself_is_let_in_and_its_pass_stays_the_same_across_runs()
    {
        var pass = Pass;
        Restart();

        SignIn();

        Assert.Equal(pass, Pass);
        Assert.Equal((0, "bat"), Spend("bat", 1_000));
        Assert.Equal(StartingDiamonds - 1_000, QueryBalance());
    }

    [Fact]
    public void Only_the_players_account_can_open_the_data_folder_and_the_files_in_it()
    {
        // These steps make the different writers leave something on disk: the server's state, a
        // save, the preferences and the log.
        HeadlessGame.Start();
        HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
        SignIn();
        Spend("bat", 1_000);
        RecordManager.Instance.SaveRecord(true);
        Preferences.Save();
        Log.Error("a line for the log file");

        Assert.Equal(OwnersFolder, File.GetUnixFileMode(DataFolder));
        var files = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);
        // The checks over all files would also pass on an empty list, so these first prove that
        // the important ones exist.
        Assert.Contains(files, file => file.EndsWith(LocalServer.FileName));
        Assert.Contains(files, file => file.EndsWith("preferences.json"));
        Assert.Contains(files, file => file.EndsWith("Save1.json"));
        // The path is part of the compared pair so that a failure names the file.
        Assert.All(files, file => Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file))));
        Assert.All(Directory.GetDirectories(DataFolder, "*", SearchOption.AllDirectories),
            folder => Assert.Equal((folder, OwnersFolder), (folder, File.GetUnixFileMode(folder))));
    }

    [Fact]
    public void Reading_writes_nothing()
    {
        SignIn();
        Assert.Equal((0, "bat"), Spend("bat", 10));
        string[] files = [Path.Combine(DataFolder, LocalServer.FileName), Path.Combine(DataFolder, StateFile.ChangesName)];
        // Dating the files back a day makes any write visible, even one within the clock's
        // resolution of the last.
        var longAgo = File.GetLastWriteTimeUtc(files[0]).AddDays(-1);
        foreach (var file in files)
            File.SetLastWriteTimeUtc(file, longAgo);

        QueryBalance();
        // The operation "bat" is already paid, so repeating it gives the same answer from the
        // record and must neither charge nor write.
        Assert.Equal((0, "bat"), Spend("bat", 10));
        RankInfoManager.GetRankInfo();
        // GetRankInfo is started without a callback; without this wait the times could be compared
        // before the server had handled it.
        WaitFor(() => HttpExchange.IsIdle);

        Assert.All(files, file => Assert.Equal(longAgo, File.GetLastWriteTimeUtc(file)));
    }

    [Fact]
    public void No_other_account_can_reach_the_server_which_listens_on_no_port()
    {
        var socket = Settings.Get("server.socket");

        Assert.True(new Uri(BaseballHttpService.BaseAddress).IsDefaultPort, BaseballHttpService.BaseAddress);
        Assert.True(File.Exists(socket), $"No socket file at \"{socket}\".");
        // On Linux, connecting needs write permission on the socket file and search permission on
        // its folder, so these two modes are what keeps other accounts out.
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(socket));
        Assert.Equal(OwnersFolder, File.GetUnixFileMode(Path.GetDirectoryName(socket)!));
        SignIn();
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    // Another account that could move the data folder away and put its own, with a socket of its own, in its place.
    [Fact]
    public void The_game_reaches_its_own_server_however_the_data_folders_path_is_led_elsewhere()
    {
        // Signs in while the path still leads to the real folder; only the query after the move
        // puts the path to the test.
        SignIn();
        var moved = DataFolder + ".moved";
        Directory.Move(DataFolder, moved);
        try
        {
            Directory.CreateDirectory(DataFolder);
            using var theirs = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            theirs.Bind(new UnixDomainSocketEndPoint(Path.Combine(DataFolder, "server.sock")));
            theirs.Listen();

            Assert.Equal(StartingDiamonds, QueryBalance());
            // A listening socket polls as readable when a connection is pending, so false means
            // that nobody tried to connect here.
            Assert.False(theirs.Poll(0, SelectMode.SelectRead), "A request went to the other socket.");
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
            Directory.Move(moved, DataFolder);
        }
    }

    // The server may start after the data folder's path has gone elsewhere: it asks the folder held open, not the path.
    [Fact]
    public void The_server_starts_in_the_held_folder_when_its_path_is_gone()
    {
        StopServer();
        var moved = DataFolder + ".moved";
        Directory.Move(DataFolder, moved);
        try
        {
            // Gets the old path although nothing is there any more; the socket file must still
            // turn up in the moved folder. The server is disposed at the end of the try block,
            // before the folder moves back.
            using var server = LocalServer.Start(DataFolder, Settings.Get, () => Clock.UtcNow, Log.Error);
            OnlineSettings.UseLocalServer(server.SocketPath, server.Pass);
            SignIn();

            Assert.Equal(StartingDiamonds, QueryBalance());
            Assert.True(File.Exists(Path.Combine(moved, "server.sock")));
        }
        finally
        {
            Directory.Move(moved, DataFolder);
        }
    }

    [Theory]
    [InlineData("a path too long for a socket")]
    [InlineData("a folder that others can read")]
    public void The_socket_lies_in_a_folder_of_its_own_when_the_data_folder_cannot_hold_it(string why)
    {
        // Unix socket paths are limited to about 100 bytes (108 on Linux), so a folder name of 120
        // characters is too long by itself.
        var folder = Path.Combine(DataFolder, why.StartsWith("a path") ? new string('d', 120) : "shared");
        Directory.CreateDirectory(folder);
        if (why.StartsWith("a folder"))
            File.SetUnixFileMode(folder, OwnersFolder | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);

        string socket;
        using (var server = LocalServer.Start(folder, Settings.Get, () => Clock.UtcNow, Log.Error))
        {
            socket = server.SocketPath;
            OnlineSettings.UseLocalServer(socket, server.Pass);
            SignIn();

            Assert.Equal(StartingDiamonds, QueryBalance());
            Assert.DoesNotContain(folder, socket);
            Assert.Equal(OwnersFolder, File.GetUnixFileMode(Path.GetDirectoryName(socket)!));
        }

        // Disposing the server must also remove the folder made for the socket, which is why the
        // path is kept outside the using block.
        Assert.False(Path.Exists(Path.GetDirectoryName(socket)));
    }

    [Fact]
    public void A_socket_left_by_a_game_that_was_killed_does_not_stop_the_next_start()
    {
        var socket = Settings.Get("server.socket");
        StopServer();
        using var leftOver = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Bind creates the file, and since nothing ever listens on it, it stands there unanswered
        // as after a kill. Bind would fail on an existing path, so this also shows that StopServer
        // removed the server's own file.
        leftOver.Bind(new UnixDomainSocketEndPoint(socket));
        Assert.True(File.Exists(socket));

        using var server = LocalServer.Start(DataFolder, Settings.Get, () => Clock.UtcNow, Log.Error);
        OnlineSettings.UseLocalServer(server.SocketPath, server.Pass);
        SignIn();

        // The same path shows that the stale file was replaced, not avoided by moving to another
        // folder.
        Assert.Equal(socket, server.SocketPath);
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void Connections_beyond_a_few_are_turned_away_and_the_game_gets_in_once_they_are_gone()
    {
        // With no idle limit, a connection can be closed here only for being one too many.
        LocalServer.IdleLimit = Timeout.InfiniteTimeSpan;
        var taken = Server.Taken;
        // ToList opens all the connections now and keeps the sockets, so that they can be polled
        // and disposed later.
        var held = Enumerable.Range(0, 200).Select(_ => Connect()).ToList();
        // Taken also counts connections that are turned away, so it rises by the full 200 although
        // 32 stay open and 168 are closed.
        WaitFor(() => Server.Taken == taken + held.Count);

        Assert.Equal(200 - 32, held.Count(IsClosed));
        Assert.Equal(32, Server.Open);

        held.ForEach(socket => socket.Dispose());
        WaitFor(() => Server.Open == 0);
        SignIn();
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void Idle_connections_are_closed_and_the_game_gets_in_as_soon_as_they_are()
    {
        LocalServer.IdleLimit = TimeSpan.FromMilliseconds(50);
        // Thirty-two connections fill every place the server has, so the game cannot get in until
        // idle ones are dropped.
        var idle = Enumerable.Range(0, 32).Select(_ => Connect()).ToList();

        // The server counts a connection no more before it closes it, so the moment the last is seen closed the game fits.
        WaitFor(() => idle.All(IsClosed));
        // Raised before signing in, or the game's own connection could be cut after 50 ms.
        LocalServer.IdleLimit = TimeSpan.FromSeconds(5);
        SignIn();

        Assert.Equal(StartingDiamonds, QueryBalance());
        idle.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_request_that_trickles_in_is_cut_off_as_an_idle_connection_is()
    {
        LocalServer.IdleLimit = TimeSpan.FromSeconds(1);
        using var slow = Connect();
        var request = Encoding.ASCII.GetBytes("POST /game/api?command=diamond_query HTTP/1.1\r\nContent-Type: application/json\r\n"
                                              + $"{LocalServer.PassHeader}: {Pass}\r\nContent-Length: 2\r\n\r\n{{}}");

        // The limit runs from when the server begins to serve; from then, at a byte a tenth of a second, the whole request
        // would take many times the limit.
        WaitFor(() => Server.Open == 1);
        var sent = 0;
        try
        {
            for (; sent < request.Length && !IsClosed(slow); sent++)
            {
                slow.Send(request.AsSpan(sent, 1));
                // A tenth of the 1 s limit is 100 ms, and the request has over 100 bytes, so
                // sending it whole takes over 10 s. Each byte still comes well within the limit,
                // so a limit that restarted with every byte would never cut it off.
                Thread.Sleep(LocalServer.IdleLimit / 10);
            }
        }
        catch (SocketException)
        {
            // Closed while the byte was on its way.
        }

        // Stopping short of the last byte shows the cut. A reply would also end the loop, as
        // IsClosed is true when there is something to read, so the next check requires that no
        // bytes came.
        Assert.InRange(sent, 1, request.Length - 1);
        Assert.Equal(0, slow.Available);
    }

    [Fact]
    public void A_failed_accept_is_logged_once_and_the_server_takes_the_next_connection()
    {
        SignIn();
        // Counts every call of the replaced Accept: calls 1 to 3 fail, and the fourth reaches the
        // real listener, hence more than 3 at the end.
        var failures = 0;
        LocalServer.Accept = (listener, cancel) => Interlocked.Increment(ref failures) <= 3
            ? ValueTask.FromException<Socket>(new SocketException((int)SocketError.TooManyOpenSockets))
            : listener.AcceptAsync(cancel);

        Assert.Equal(StartingDiamonds, QueryBalance());
        // The first query can be served by an accept that was already waiting when the hook was
        // replaced; the second gives the failing calls another chance to be met.
        Assert.Equal(StartingDiamonds, QueryBalance());

        Assert.True(failures > 3);
        var logged = Assert.Single(Errors);
        Assert.StartsWith("The local server could not take a connection and tries again: ", logged);
    }

    [Theory]
    [InlineData("game_notification")]
    [InlineData("/migrate_token")]
    public void A_command_that_fails_inside_answers_an_error_and_is_logged(string command)
    {
        var errors = new List<string>();
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "broken")).FullName;
        // Reading either of the two settings throws inside a command, while other settings work as
        // usual.
        using var broken = LocalServer.Start(folder, key => key switch
        {
            "local_server.notice" or "server.migration_token" => throw new InvalidOperationException("The setting is gone."),
            _ => Settings.Get(key),
        }, () => Clock.UtcNow, errors.Add);
        // This server was never entered in the settings, so its pass comes from the file in its
        // own folder.
        var pass = File.ReadAllText(Path.Combine(folder, "server.pass"));

        Assert.StartsWith("HTTP/1.1 500 ", Post(broken.SocketPath, pass, command));
        // The same server must still answer the next command after the failure.
        Assert.StartsWith("HTTP/1.1 200 ", Post(broken.SocketPath, pass, "timestamp_query"));

        var logged = Assert.Single(errors);
        Assert.Contains("InvalidOperationException: The setting is gone.", logged);
        // Both the setting "server.migration_token" and the command "/migrate_token" contain this
        // word, so neither may reach the log.
        Assert.DoesNotContain("token", logged);
    }

    public override void Dispose()
    {
        // Restored before the base class tears down, so that the next test does not inherit a
        // short limit or a failing accept.
        LocalServer.IdleLimit = TimeSpan.FromSeconds(5);
        LocalServer.Accept = (listener, cancel) => listener.AcceptAsync(cancel);
        base.Dispose();
    }

    // A connection to the server's socket, as any program of the player's account can open.
    private static Socket Connect(string? socketPath = null)
    {
        // The caller owns the socket and must dispose it. Without a path, it goes to the server
        // that the settings name at the time of the call.
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Connect(new UnixDomainSocketEndPoint(socketPath ?? Settings.Get("server.socket")));
        return socket;
    }

    // The status line of the reply to a command with an empty body; null when the connection was dropped without one.
    private static string? Post(string socketPath, string pass, string command)
    {
        // The stream owns the socket, so leaving the method closes the connection; the rest of the
        // reply is not read.
        using var stream = new NetworkStream(Connect(socketPath), ownsSocket: true);
        stream.Write(Encoding.ASCII.GetBytes($"POST /game/api?command={command} HTTP/1.1\r\nContent-Type: application/json\r\n"
                                             + $"{LocalServer.PassHeader}: {pass}\r\nContent-Length: 2\r\n\r\n{{}}"));
        return new StreamReader(stream).ReadLine();
    }

    // A socket that the server closed reads as ready, with nothing to read; one that it keeps open does not.
    private static bool IsClosed(Socket socket) => socket.Poll(0, SelectMode.SelectRead);
}
