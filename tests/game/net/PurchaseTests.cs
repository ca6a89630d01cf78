/*
 * Buys things for diamonds through the real purchase code while a scripted relay stands between
 * the game and the local server. The constructor signs in directly, waits for the starting
 * balance, starts listening for panels and only then points the game at the relay, which passes
 * requests on through Forward unless a test scripts something else. Buy adds one word to _outcomes
 * per callback, and the tests compare that list with the wallet, the statistics, the ids sent and
 * the panels opened or closed.
 */
using Newtonsoft.Json.Linq;

namespace DiamondYears.Tests.Net;

public sealed class PurchaseTests : CareerFixture
{
    private const int StartingDiamonds = 10_000;
    private const int Price = 75;

    private readonly string _realServer;
    private readonly ScriptedServer _relay = new();
    private readonly List<string> _outcomes = [];
    private readonly List<object?[]> _opened;
    private readonly List<object?[]> _closed;

    public PurchaseTests()
    {
        LoginHelper.SdkLoginWithHttp(AccountLogin.UserId = "slugger");
        WaitFor(() => Wallet.Diamond == StartingDiamonds);
        // Listening starts only after this step, so panels opened or closed by the sign-in up to
        // here are not counted.
        Runtime.Step();
        (_opened, _closed) = (Listen(EventConfig.UIOpenPanel), Listen(EventConfig.UIClosePanel));
        _realServer = BaseballHttpService.BaseAddress;
        _relay.Script = request => new(Forward(request));
        Settings.Set(OnlineSettings.ServerAddressKey, _relay.Address);
    }

    private static DiamondServiceManager Wallet => DiamondServiceManager.Instance;

    /// <summary>
    /// Read from the bodies the relay received, in order and with repeats, so an id sent twice
    /// appears twice and Distinct counts separate purchases.
    /// </summary>
    private List<string?> SentOperationIds =>
    [
        .. _relay.Requests.Where(request => request.Target.EndsWith("cost_diamond"))
            .Select(request => (string?)JObject.Parse(request.Body)["operate_id"]),
    ];

    [Fact]
    public void A_purchase_whose_reply_is_lost_gives_nothing_and_its_retry_is_charged_once()
    {
        _relay.Script = request =>
        {
            // The server gets the request and charges for it, but the game receives no answer and
            // has to report a failure.
            Forward(request);
            return null;
        };
        BuyAndWait(Price);
        _relay.Script = request => new(Forward(request));

        BuyAndWait(Price);

        // The server was asked to charge again, yet 10,000 - 75 leaves 9,925 and the statistics
        // count 75 once. The overlay closes after the failure as well as after the success.
        Assert.Equal(["failed", "goods"], _outcomes);
        Assert.Equal((StartingDiamonds - Price, Price), (Wallet.Diamond, User.StatisticsManager.diamondCost));
        Assert.Equal([ScreenIds.NetworkDelayUI, ScreenIds.NetworkDelayUI], _closed.Select(args => args[0]));
    }

    [Fact]
    public void A_double_press_pays_and_gives_once_but_a_later_purchase_is_a_new_one()
    {
        // The second press waits for the first one's answer: each ends in one callback, and one id is sent once.
        Buy(Price);
        Buy(Price);
        WaitFor(() => _outcomes.Count == 2);
        Assert.Equal(["goods", "failed"], _outcomes);
        Assert.Single(SentOperationIds);

        BuyAndWait(Price);

        Assert.Equal(StartingDiamonds - 2 * Price, Wallet.Diamond);
        // The first purchase was answered, so its id is finished with and the later one needs a
        // second id.
        Assert.Equal(2, SentOperationIds.Distinct().Count());
    }

    [Fact]
    public void A_player_who_is_short_is_told_so_by_the_game_or_else_by_the_server()
    {
        // The wallet holds 10,000, so a price of 10,001 is refused by the game itself and no
        // request leaves.
        BuyAndWait(StartingDiamonds + 1);
        Assert.Empty(SentOperationIds);
        // Raises only the balance the game shows, to 20,000. The game now lets 10,001 through and
        // the server, which still holds 10,000, refuses it. The last purchase brings the wallet to
        // the server's 9,925, not 19,925.
        Wallet.SetDiamondWithLogin(2 * StartingDiamonds);

        BuyAndWait(StartingDiamonds + 1);
        BuyAndWait(Price);

        Assert.Equal(["failed", "failed", "goods"], _outcomes);
        Assert.Equal(2, SentOperationIds.Distinct().Count());
        Assert.Equal(2, _opened.Count(args => args[0] is ScreenIds.SecondaryConfirmationUI));
        Assert.Equal(StartingDiamonds - Price, Wallet.Diamond);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    public void With_the_server_down_or_talking_rubbish_nothing_is_given_or_taken_and_the_overlay_closes(string? reply)
    {
        if (reply is null)
            _relay.Dispose();
        else
            _relay.AlwaysAnswer(reply);

        BuyAndWait(Price);

        Assert.Equal(["failed"], _outcomes);
        Assert.Equal((StartingDiamonds, 0), (Wallet.Diamond, User.StatisticsManager.diamondCost));
        Assert.Equal([ScreenIds.NetworkDelayUI], Assert.Single(_closed));
    }

    public override void Dispose()
    {
        // After the case that stops the relay this is a second Dispose, so ScriptedServer has to
        // accept being disposed twice.
        _relay.Dispose();
        base.Dispose();
    }

    private string Forward(ScriptedServer.Request request) =>
        HttpService2.Post(_realServer + request.Target, "application/json", request.Pass, request.Body, timeout: 10);

    private void Buy(int cost) =>
        IAPManager.Instance.Buy(IAPOperation.USER_POWER, cost, _ => _outcomes.Add("goods"), () => _outcomes.Add("failed"));

    /// <summary>
    /// Waits for one outcome more than there were before, so it can be called repeatedly within a
    /// test whatever has been recorded already.
    /// </summary>
    private void BuyAndWait(int cost)
    {
        var before = _outcomes.Count;
        Buy(cost);
        WaitFor(() => _outcomes.Count > before);
        Runtime.Step();
    }
}
