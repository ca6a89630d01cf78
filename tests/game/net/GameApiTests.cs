/*
 * Checks both ends of the game's API: how the client reads a reply, and what the server answers or
 * refuses. Tests that call ServerAnswers script the raw reply, so malformed ones can be fed to the
 * client; others send real commands and look at the code, the events or the balance that follow.
 * Post wraps the callback of PostRequest so that a test can treat a request as a plain call. The
 * last test covers the signed requests to the maker's service, which are recorded by the scripted
 * server.
 */
using Newtonsoft.Json.Linq;

namespace DiamondYears.Tests.Net;

public sealed class GameApiTests : OnlineTest
{
    /// <summary>
    /// A value of the wrong type is dropped, not converted: a code in quotes gives 0 and a numeric
    /// message gives null. 4294967496 is 2 to the power of 32 plus 200, so cutting it to 32 bits
    /// would pass it off as 200. Extra data comes back as compact JSON, and a text keeps its
    /// quotes.
    /// </summary>
    [Theory]
    [InlineData("""{"Code":200,"Msg":"2030-01-01T00:00:00Z"}""", 200, "2030-01-01T00:00:00Z", "")]
    [InlineData("""{"Code":"200","Msg":5,"ExtraMap":null}""", 0, null, "")]
    [InlineData("""{"Code":200.5,"ExtraMap":{ "a": 1 }}""", 0, null, """{"a":1}""")]
    [InlineData("""{"Code":4294967496,"ExtraMap":"x"}""", 0, null, "\"x\"")]
    public void A_reply_is_read_strictly_by_type(string reply, int code, string? message, string extra)
    {
        ServerAnswers(reply);

        Assert.Equal((code, message, extra), Post("any", "{}"));
    }

    /// <summary>
    /// The last row has a well-formed body with code 200, yet the status 500 outweighs it.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200, "Exception: ")]
    [InlineData("[200]", 200, "Exception: ")]
    [InlineData("", 200, "Exception: ")]
    [InlineData("""{"Code":200}""", 500, "HTTP Request Error")]
    public void Rubbish_and_error_statuses_arrive_as_404(string reply, int status, string message)
    {
        ServerAnswers(reply, status);

        var answer = Post("any", "{}");

        Assert.Equal((404, ""), (answer.Code, answer.Extra));
        Assert.StartsWith(message, answer.Message);
        Assert.Contains("command=any", Assert.Single(Errors));
    }

    /// <summary>
    /// An object as extra data is reported as a JSON parsing error and a bare null as an unknown
    /// error, which is what the two Chinese messages say. Players' code receives 404 in both cases.
    /// </summary>
    [Theory]
    [InlineData("""{"Code":7,"Msg":"m","ExtraMap":"{}"}""", "7 m {}")]
    [InlineData("""{"Code":7,"ExtraMap":{}}""", "404 JSON 解析异常: ")]
    [InlineData("null", "404 未知异常: ")]
    public void The_typed_form_wants_its_extra_data_as_a_text(string reply, string answer)
    {
        ServerAnswers(reply);

        Assert.StartsWith(answer, Await<string>(done =>
            BaseballHttpService.PostRequestTyped("any", "{}", 10, (code, message, extra) => done($"{code} {message} {extra}"))));
    }

    /// <summary>
    /// Plain http is accepted for localhost only, and a refused address becomes an empty one. The
    /// closing slash is cut because callers append paths that begin with one.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/", "https://example.org")]
    [InlineData("http://localhost:8080", "http://localhost:8080")]
    [InlineData("http://example.org", "")]
    public void Nothing_goes_unencrypted_to_another_machine(string setting, string used)
    {
        UseServer(setting);

        Assert.Equal(used, BaseballHttpService.BaseAddress);
    }

    [Fact]
    public void The_server_has_no_news_until_it_is_given_some()
    {
        var (updates, notices) = (Listen(EventConfig.GameUpdateEvent), Listen(EventConfig.NewServerNotification));
        Settings.Set("local_server.update_version", "99.0.0");
        Settings.Set("local_server.force_update", "true");
        // The request reports the same version that is on offer, so there is nothing to update to,
        // and no notice has been set yet.
        Assert.Equal((200, "", "{}"), Post("game_update_check", """{"version_code":"99.0.0"}"""));
        Assert.Equal((200, "", "{}"), Post("game_notification", "{}"));

        Settings.Set("local_server.notice", "Rain delay");
        BaseballHttpService.GameUpdateCheck();
        BaseballHttpService.GameServerNotification();
        // The two replies may come in either order, so the wait is for their sum.
        WaitFor(() => updates.Count + notices.Count == 2);

        Assert.Equal(["""{"game_version":"99.0.0","download_url":"","is_force_update":"true"}"""], updates[0]);
        Assert.Equal(["Rain delay"], notices[0]);
    }

    [Fact]
    public void The_server_tells_its_time_in_milliseconds()
    {
        // Five seconds after the epoch must come back as 5000, sent as a text.
        Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(5);

        HttpService.Instance.Get(BaseballHttpService.AddressOf("timestamp_query"), out var reply, 10);

        Assert.Equal("""{"Code":200,"Msg":"5000","ExtraMap":{}}""", reply);
    }

    /// <summary>
    /// A refusal is an ordinary reply with code 13. A negative cost could raise the balance and a
    /// negative count lower it, so the balance is read again after each row.
    /// </summary>
    [Theory]
    [InlineData("steal_home", "{}")]
    [InlineData("/migrate_wrongtoken12", """{"json":"{}","sign":"x"}""")]
    [InlineData("bb_sdk_login", "not json")]
    [InlineData("bb_sdk_login", """{"UserId":""}""")]
    [InlineData("cost_diamond", """{"user_id":"slugger","cost":"-5","operate_id":"a"}""")]
    [InlineData("diamond_add", """{"user_id":"slugger","count":"-5"}""")]
    [InlineData("get_rank_info", """{"secret":"guess"}""")]
    [InlineData("add_player_rank_info", """{"PlayerSaveId":"1","CompetitionId":"4","Champs":"1","Mvp":"1"}""")]
    public void The_server_refuses_what_breaks_the_contract(string command, string body)
    {
        SignIn();

        Assert.Equal(13, Post(command, body).Code);
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    /// <summary>
    /// 66,000 letters go just past 65,536 bytes. The doubled dollar sign lets single braces stand
    /// for themselves in the JSON.
    /// </summary>
    [Fact]
    public void The_server_refuses_an_oversized_body() =>
        Assert.Equal(13, Post("bb_sdk_login", $$"""{"UserId":"{{new string('x', 66_000)}}"}""").Code);

    [Fact]
    public async Task Maker_requests_are_signed_in_either_envelope_and_name_the_device()
    {
        var maker = TarvexGamesHttpService.Instance;
        // An empty array is valid JSON but not an object, so both requests that reach the server
        // must report failure: one with state -1, the other with null.
        Scripted.AlwaysAnswer("[]");

        var refused = Await<JObject>(done =>
            maker.RequestVersus(Scripted.Address, new() { ["package_name"] = "mine", ["country"] = "?" }, done));
        var notAnObject = maker.SyncRequest(Scripted.Address, "{}");
        var unsent = maker.SyncRequestVersus("nowhere", null);
        WaitFor(() => notAnObject.IsCompleted);

        var (lower, capitalised) = (JObject.Parse(Scripted.Requests[0].Body), JObject.Parse(Scripted.Requests[1].Body));
        // The unusable country is replaced by US and the device's id is added at the end. The
        // order of the fields counts, since the signature covers this exact text.
        Assert.Equal($$"""{"package_name":"mine","country":"US","device_id":"{{Device.Id}}"}""", (string?)lower["json"]);
        Assert.Equal(Signature((string?)lower["json"]), (string?)lower["sign"]);
        // The same signature travels under a capitalised name in this envelope, so the two forms
        // cannot share one reader that minds case.
        Assert.Equal(Signature("{}"), (string?)capitalised["Sign"]);
        Assert.Equal(-1, (int?)refused["state"]);
        Assert.Null(await notAnObject);
        Assert.Equal("Result Is False", (string?)(await unsent)["message"]);
    }

    /// <summary>
    /// Packs the three arguments of the callback into one tuple, because Await hands back a single
    /// value.
    /// </summary>
    private (int Code, string? Message, string Extra) Post(string command, string body) => Await<(int, string?, string)>(done =>
        BaseballHttpService.PostRequest(command, body, 10, (code, message, extra) => done((code, message, extra))));
}
