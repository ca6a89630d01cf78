/*
 * Runs the game's socket client against a listener on the loopback address, with the test acting
 * as the server through _peer. Frame builds what the server sends, and AwaitMessages updates the
 * client until it has handled a given number of messages. Receive reads the client's next frame
 * and checks its header against a running count, so frames must be taken in order and none
 * skipped. The last tests need no traffic and check waiting for replies, diamonds as a resource
 * and the turn of the day.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Baseball.Server.Proto;
using DiamondYears.Net.Protocol;
using MessagePack;

namespace DiamondYears.Tests.Net;

/// <summary>The client on a real loopback socket, with the test as the server.</summary>
public sealed class SocketTests : IDisposable
{
    private readonly FreshProcess _process = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, which the constructor reads back from the
    /// listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly NetworkStream _peer;
    private int _framesRead;

    public SocketTests()
    {
        Startup.Initialize();
        _listener.Start();
        // Connect only begins the connection and returns something to wait on. AcceptSocket then
        // blocks until the client arrives, and the wait below lets the client notice that it is
        // connected.
        var connecting = Client.Connect("127.0.0.1", ((IPEndPoint)_listener.LocalEndpoint).Port, 10_000);
        // The read timeout makes a frame that never comes fail the test after 30 seconds instead
        // of hanging it.
        _peer = new(_listener.AcceptSocket(), ownsSocket: true) { ReadTimeout = 30_000 };
        // Keeps the system from holding small writes back to join them, which matters where a
        // frame is sent in pieces.
        _peer.Socket.NoDelay = true;
        _process.WaitFor(() => connecting.IsCompleted);
        ServerMessengerService.Singleton.RegisterEventListener();
    }

    private static GameClient Client => GameClient.Singleton;

    public static byte[] Frame(Message message) => Frame(message.MsgId, Payload.Write(message));

    /// <summary>
    /// The length counts its own four bytes and the four of the id, so a body of 2 bytes is
    /// announced as 10. Both numbers go out with the highest byte first.
    /// </summary>
    public static byte[] Frame(int id, byte[] body) => [.. BigEndian(body.Length + 8), .. BigEndian(id), .. body];

    public void Dispose()
    {
        _peer.Dispose();
        _listener.Dispose();
        _process.Dispose();
    }

    [Fact]
    public void The_client_signs_in_keeps_its_heartbeat_and_signs_out_without_logging_a_token()
    {
        PlayerPrefsManager.CusToken.SaveCustomToken("old-secret");
        PvpAccount.Instance.ReqCusLogin();
        Assert.Equal("old-secret", Receive<ReqAccountCusLogin>().CustomToken);

        // Pieces of three bytes split even the four-byte length, so the client has to collect a
        // frame over several reads.
        foreach (var piece in Frame(new ResAccountLogin { UserInfo = new() { AccountId = 77 }, CustomToken = "new-secret" })
            .Chunk(3))
            _peer.Write(piece);
        AwaitMessages(1);
        Assert.Equal(("77", "new-secret"), (AccountLogin.AccountId, PlayerPrefsManager.CusToken.LoadCustomToken()));
        Receive<HeartBeat>();
        Runtime.Run(61);
        Receive<HeartBeat>();

        // Two frames in one write must be told apart. With the sign-in reply they make three
        // messages, because AwaitMessages counts from the start of the connection.
        _peer.Write([.. Frame(new HeartBeat { TimeTick = 5 }), .. Frame(new ResAccountLogout())]);
        AwaitMessages(3);
        // Long enough for further heartbeats, but none may follow the sign-out reply: the next
        // frame read below has to be the logout request.
        Runtime.Run(130);
        PVPGameManager.Instance.DisConnectServer();

        Receive<ReqAccountLogout>();
        // A result of -1 means the client has closed its end.
        Assert.Equal(-1, _peer.ReadByte());
        Assert.Contains("收到心跳回复,TimeTick:5", _process.LogLines);
        Assert.DoesNotContain(_process.LogLines, line => line.Contains("-secret"));
    }

    /// <summary>
    /// A length of 7 is shorter than the 8 bytes of length and id. 7FFFFFFF is refused from the
    /// length alone, without waiting for a body. The last frame has a correct length, 8 + 7 = 15,
    /// but its body names another message than the id in its header.
    /// </summary>
    [Theory]
    [InlineData("0000000700000000", "消息长度不够")]
    [InlineData("7FFFFFFF", "too large")]
    [InlineData("0000000F0000000192D272C8AB8F80", "real:1925753743, register:1")]
    public void A_bad_frame_is_logged_and_closes_the_channel(string hex, string logged)
    {
        _peer.Write(Convert.FromHexString(hex));

        // A refused frame counts as a message too, otherwise this wait would never end.
        AwaitMessages(1);

        Assert.False(Client.IsConnected);
        Assert.Contains(logged, Assert.Single(_process.Errors));
        Assert.Contains("与服务器断开!", _process.LogLines);
    }

    [Fact]
    public void A_frame_that_fails_to_decode_is_logged_with_its_cause()
    {
        // 5000000000 does not fit into a 32-bit integer, whose largest value is 2147483647, so
        // decoding fails and the log must name the overflow.
        var body = MessagePackSerializer.ConvertFromJson("""["ResLogin",{"Code":5000000000}]""");
        _peer.Write(Frame(0, body));

        AwaitMessages(1);

        Assert.Contains("overflow", Assert.Single(_process.Errors), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Replies_that_lack_something_or_report_a_ban_sign_nobody_in()
    {
        var (signIns, bans) = (_process.Listen(EventConfig.SuccessLogin), _process.Listen(EventConfig.AccountBanned));
        var boards = _process.Listen(EventConfig.OnResBaseballPlayerRankInfo);
        var results = _process.Listen(EventConfig.UpdateGameResultData);
        Message[] replies =
        [
            new ResAccountLogin(), new ResAccountLogin { UserInfo = new() { UserStatus = 1 } }, new ResBaseballPlayerRankInfo(),
            new ResErrorCode { ErrCode = 800 }, new ResErrorCode { ErrCode = 800 },
        ];

        _peer.Write([.. replies.SelectMany(Frame)]);
        AwaitMessages(replies.Length);
        Runtime.Step();

        Assert.Equal((0, 1), (signIns.Count, bans.Count));
        Assert.Contains("sign-in failed", Assert.Single(_process.Errors));
        // Missing lists arrive as three empty boards and three empty places for the player's own
        // rank, so listeners can index them.
        Assert.True(boards[0][0] is ResBaseballPlayerRankInfo { PlayerRankList: [[], [], []], MyRankData: [null, null, null] });
        Assert.Equal([true, false], results.Select(args => args[1]));
    }

    [Fact]
    public void A_message_that_cannot_be_sent_is_logged()
    {
        ServerMessengerService.Singleton.SendMsg(new Stranger());

        Assert.Contains("is not registered in PolymorphicTypeMapper", _process.ErrorReport);
    }

    [Fact]
    public async Task Waits_end_by_reply_time_out_or_clearing_and_release_whoever_waits_for_all()
    {
        // Two waits share key 1 and one EndWait ends both. Key 2 is never answered, so it holds
        // the wait for all open until it times out.
        var (first, again, late, all) =
            (MsgWaiter.StartWait(1), MsgWaiter.StartWait(1), MsgWaiter.StartWait(2), MsgWaiter.WaitAllBack());
        Assert.False(again.IsCompleted);
        MsgWaiter.EndWait(1);
        Assert.False(all.IsCompleted);
        Runtime.Run(31);
        // Clear gives the dropped wait false, like a timeout, but the wait for all still ends with
        // true.
        var (dropped, allAgain) = (MsgWaiter.StartWait(3), MsgWaiter.WaitAllBack());
        MsgWaiter.Clear();

        // A zero timeout throws unless every task has already finished, so no wait may be left
        // hanging.
        var results = await Task.WhenAll(first, again, late, all, dropped, allAgain).WaitAsync(TimeSpan.Zero);
        Assert.Equal([true, true, false, true, false, true], results);
    }

    [Fact]
    public void Diamonds_count_as_a_resource_and_a_day_turns_at_five()
    {
        var account = PvpAccount.Instance;
        account.UserInfo = new() { CreateTime = new DateTime(2030, 1, 1, 6, 0, 0).Ticks };
        // Created on the first at 06:00, the account is still in its first day at 04:59 on the
        // second. One minute later it is in the next, although only 23 hours have passed.
        Clock.UtcNow = new(2030, 1, 2, 4, 59, 0);
        EventManager.Instance.Dispatch(EventConfig.UpdateResources, new UpdateResources { Diamond = 5 });
        Assert.Equal(0, account.GetLoginDay());

        Runtime.Step(60);

        Assert.Equal(1, account.GetLoginDay());
        Assert.Equal((true, false),
            (account.IsResourceEnough(ReSourcesType.Diamond, 5), account.IsResourceEnough(ReSourcesType.Diamond, 6)));
    }

    private static byte[] BigEndian(int value) => BitConverter.GetBytes(IPAddress.HostToNetworkOrder(value));

    /// <summary>
    /// The total counts from the start of the connection, not from this call. The client handles
    /// messages only when Update is called, so the wait calls it each time round.
    /// </summary>
    private void AwaitMessages(int total) => _process.WaitFor(() =>
    {
        Client.Update(GED.NED);
        return Client.ResCode >= total;
    });

    /// <summary>
    /// The client's header has 20 bytes and its length includes them, so the body is the length
    /// minus 20. Bytes 4 to 11 are not checked.
    /// </summary>
    private T Receive<T>() where T : Message
    {
        var header = new byte[20];
        _peer.ReadExactly(header);
        var length = BinaryPrimitives.ReadInt32BigEndian(header);
        var body = new byte[length - header.Length];
        _peer.ReadExactly(body);

        // The check value mixes the length with the number of the frame, counted from 1, and two
        // settings. Since the count grows with each call, a lost or repeated frame gives a
        // mismatch.
        var check = length ^ (++_framesRead + Settings.GetInt("socket.check_a")) ^ Settings.GetInt("socket.check_b");
        var message = Assert.IsType<T>(Payload.Read(new(body)));
        Assert.Equal([.. BigEndian(check), .. BigEndian(message.MsgId)], header[12..]);
        return message;
    }

    private sealed class Stranger : Message;
}
