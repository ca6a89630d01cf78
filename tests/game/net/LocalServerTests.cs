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
    private const UnixFileMode OwnersFolder = OwnerOnly | UnixFileMode.UserExecute;

    private static readonly HttpClient Outsider = new();

    private static string Pass => Settings.Get("server.pass");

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
        var request = new HttpRequestMessage(HttpMethod.Post, BaseballHttpService.AddressOf("cost_diamond"))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(SpendBody(how))),
        };
        if (how != "without a type")
            request.Content.Headers.TryAddWithoutValidation("Content-Type", how == "as a form's text" ? "text/plain" : "application/json");
        if (how != "no pass")
            request.Headers.Add("X-Diamond-Years-Pass", how == "wrong pass" ? new string('0', 64) : Pass);
        if (how == "from a web page")
            request.Headers.Add("Origin", "https://example.org");

        Assert.Equal(status, Outsider.Send(request).StatusCode);
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void A_body_too_long_or_a_head_that_is_not_http_is_refused_and_the_server_goes_on()
    {
        var request = new HttpRequestMessage(HttpMethod.Post, BaseballHttpService.AddressOf("diamond_query"))
        {
            Content = new StringContent(new string(' ', 200_000), Encoding.UTF8, "application/json"),
            Headers = { { "X-Diamond-Years-Pass", Pass } },
        };
        var address = new Uri(BaseballHttpService.BaseAddress);
        using var rubbish = new TcpClient(address.Host, address.Port);
        rubbish.GetStream().Write("GET\r\n\r\n"u8);

        Assert.Contains("\"Msg\":\"Too long\"", new StreamReader(Outsider.Send(request).Content.ReadAsStream()).ReadToEnd());
        Assert.StartsWith("HTTP/1.1 400 ", new StreamReader(rubbish.GetStream()).ReadLine());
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
        HeadlessGame.Start();
        HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
        SignIn();
        Spend("bat", 1_000);
        RecordManager.Instance.SaveRecord(true);
        Preferences.Save();
        Log.Error("a line for the log file");

        Assert.Equal(OwnersFolder, File.GetUnixFileMode(DataFolder));
        var files = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);
        Assert.Contains(files, file => file.EndsWith(LocalServer.FileName));
        Assert.Contains(files, file => file.EndsWith("preferences.json"));
        Assert.Contains(files, file => file.EndsWith("Save1.json"));
        Assert.All(files, file => Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file))));
        Assert.All(Directory.GetDirectories(DataFolder, "*", SearchOption.AllDirectories),
            folder => Assert.Equal((folder, OwnersFolder), (folder, File.GetUnixFileMode(folder))));
    }

    [Fact]
    public void Reading_writes_nothing()
    {
        SignIn();
        Assert.Equal((0, "bat"), Spend("bat", 10));
        var file = Path.Combine(DataFolder, LocalServer.FileName);
        var longAgo = File.GetLastWriteTimeUtc(file).AddDays(-1);
        File.SetLastWriteTimeUtc(file, longAgo);

        QueryBalance();
        Assert.Equal((0, "bat"), Spend("bat", 10));
        RankInfoManager.GetRankInfo();
        WaitFor(() => HttpExchange.IsIdle);

        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void Idle_connections_beyond_a_few_are_turned_away_and_the_rest_are_closed_after_a_while()
    {
        var address = new Uri(BaseballHttpService.BaseAddress);
        var idle = Enumerable.Range(0, 200).Select(_ => Connect(address)).ToList();

        var turnedAway = ClosedWithin(idle, TimeSpan.FromSeconds(1));
        var closedLater = ClosedWithin(idle, TimeSpan.FromSeconds(10));

        Assert.InRange(turnedAway, 150, 199);
        Assert.Equal(200, closedLater);
        SignIn();
        Assert.Equal(StartingDiamonds, QueryBalance());
        idle.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_request_that_trickles_in_is_cut_off_as_an_idle_connection_is()
    {
        using var slow = Connect(new Uri(BaseballHttpService.BaseAddress));
        var request = Encoding.ASCII.GetBytes("POST /game/api?command=diamond_query HTTP/1.1\r\nContent-Type: application/json\r\n"
                                              + $"{LocalServer.PassHeader}: {Pass}\r\nContent-Length: 2\r\n\r\n{{}}");

        // At a byte a tenth of a second, the whole request would take many times the idle limit.
        var sent = 0;
        try
        {
            for (; sent < request.Length && !slow.Poll(0, SelectMode.SelectRead); sent++, Thread.Sleep(100))
                slow.Send(request.AsSpan(sent, 1));
        }
        catch (SocketException)
        {
            // Closed while the byte was on its way.
        }

        Assert.InRange(sent, 1, request.Length - 1);
        Assert.Equal(0, slow.Available);
    }

    private static Socket Connect(Uri address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(address.Host, address.Port);
        return socket;
    }

    // How many the server has closed by then; an idle one that the server keeps open stays unreadable.
    private static int ClosedWithin(List<Socket> sockets, TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        var closed = 0;
        for (; DateTime.UtcNow < deadline && closed < sockets.Count; Thread.Sleep(50))
            closed = sockets.Count(socket => socket.Poll(0, SelectMode.SelectRead));
        return closed;
    }
}
