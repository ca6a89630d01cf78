/*
 * Checks the HTTP clients below the game's API: what they send, on which thread and in which frame
 * an answer arrives, and how failures are reported and logged. The scripted server plays the other
 * side, either with a fixed answer or with a script per request, and records what it receives.
 * Asynchronous calls answer through a callback on the main thread, so tests note the frame and the
 * thread before sending and compare them inside the callback. Blocking calls return their result
 * directly.
 */
using System.Text;

namespace DiamondYears.Tests.Net;

public sealed class HttpServiceTests : OnlineTest
{
    private static HttpService Http => HttpService.Instance;

    [Fact]
    public void A_post_carries_its_headers_and_utf8_body_and_is_answered_on_the_main_thread_in_a_later_frame()
    {
        Scripted.AlwaysAnswer("ホームラン");
        var (frame, thread) = (Clock.Frame, Environment.CurrentManagedThreadId);

        // The third value is worked out inside the callback, the only place where its frame and
        // thread can be seen.
        var reply = Await<(bool, string, bool)>(done => Http.AsyncPost(Scripted.Address, ["X-Base: a:b"], "é", (ok, text) =>
            done((ok, text, Clock.Frame > frame && Environment.CurrentManagedThreadId == thread)), 10));

        var request = Assert.Single(Scripted.Requests);
        Assert.Equal((true, "ホームラン", true), reply);
        Assert.Equal(("é", "a:b"), (request.Body, request.Headers["X-Base"]));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
    }

    [Theory]
    [InlineData("42", true, 42)]
    [InlineData("not a number", false, 0)]
    public void A_reply_is_read_off_the_main_thread_and_a_reading_that_fails_is_a_failed_request(
        string text, bool succeeds, int number)
    {
        Scripted.AlwaysAnswer(text);
        var (frame, thread) = (Clock.Frame, Environment.CurrentManagedThreadId);
        // Starts as the main thread's id, so the test also fails if the reading function does not
        // run at all.
        var readingThread = thread;

        // For "not a number" int.Parse throws on the reading thread. The exception must not
        // escape: the callback still comes on the main thread, with false and 0, and one error is
        // logged.
        var reply = Await<(bool, int, bool)>(done => Http.AsyncPost(Scripted.Address, "{}", read: body =>
        {
            readingThread = Environment.CurrentManagedThreadId;
            return int.Parse(body, System.Globalization.CultureInfo.InvariantCulture);
        }, (ok, value) => done((ok, value, Clock.Frame > frame && Environment.CurrentManagedThreadId == thread)), 10));

        Assert.Equal((succeeds, number, true), reply);
        Assert.NotEqual(thread, readingThread);
        Assert.Equal(succeeds ? 0 : 1, Errors.Count);
    }

    [Fact]
    public void A_blocking_post_declares_no_content_type_unless_given_one()
    {
        Assert.True(Http.Post(Scripted.Address, "", out var reply, 10));

        // An empty body still declares its length of 0.
        var headers = Assert.Single(Scripted.Requests).Headers;
        Assert.Equal(("{}", "0", false), (reply, headers["Content-Length"], headers.ContainsKey("Content-Type")));
    }

    /// <summary>
    /// One row for each way a request cannot be built: an address that is not http, a header
    /// without a colon, and a line break that would smuggle in a second header.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hosts", "A: b")]
    [InlineData("http://127.0.0.1:1", "no colon")]
    [InlineData("http://127.0.0.1:1", "A: b\r\nC: d")]
    public void A_request_that_cannot_be_built_fails_before_the_call_returns(string address, string header)
    {
        (bool, string)? reply = null;

        Http.AsyncPost(address, [header], "{}", (ok, text) => reply = (ok, text), 10);

        // No frame has run since the call, so the reply can only have come from within it.
        Assert.Equal((false, ""), reply);
        Assert.StartsWith($"Http Service Async Post {address} Error: ", Assert.Single(Errors));
    }

    [Fact]
    public void An_error_status_fails_with_no_text_and_the_log_hides_the_migration_token()
    {
        ServerAnswers("""{"Code":200}""", status: 500);

        Assert.Equal(-1, Await<int>(done => Wallet.ChangeAccount("old", "new", done)));

        Assert.StartsWith($"Http Service Async Get {Scripted.Address}/game/api?command=/migrate_*** Response Error: ", Errors[0]);
        // Neither the token in the address nor the body of the failed reply may reach the log; the
        // word Code would betray the body.
        Assert.DoesNotContain(LogLines, line => line.Contains(OnlineSettings.MigrationToken) || line.Contains("Code"));
    }

    [Fact]
    public void A_reply_is_not_lost_to_a_frame_that_outlasts_the_time_out()
    {
        bool? succeeded = null;
        // The server answers at once, but the callback has to wait for the main thread. By the
        // time that is free the one second is over, and the reply must still count.
        Http.AsyncPost(Scripted.Address, "{}", (ok, _) => succeeded = ok, timeout: 1);

        // The long frame: a second request that is never answered blocks the main thread for the same second.
        using var silent = new ScriptedServer { Script = _ => null };
        // Returns false after its own second has passed, which is what makes this frame long.
        Assert.False(Http.Get(silent.Address, out _, timeout: 1));
        WaitFor(() => succeeded is not null);

        Assert.True(succeeded);
    }

    [Fact]
    public void A_post_that_nobody_waits_for_only_logs_its_outcome()
    {
        Http.CoroutinePostRequest(BaseballHttpService.BaseAddress + "/postevent", "{}");
        Http.CoroutinePostRequest("nowhere", "{}");

        // Without a callback the log is the only sign of an outcome. The two lines may come in
        // either order, so they are looked up by content.
        WaitFor(() => LogLines.Count == 2);

        Assert.StartsWith("Error: ", Assert.Single(Errors));
        Assert.Contains(LogLines, line => line.StartsWith("""Response: {"Code":200"""));
    }

    [Fact]
    public void The_second_client_unpacks_replies_and_logs_the_id_of_a_refusal()
    {
        // The body is really compressed and says so in its header, so getting "safe" back proves
        // that the client unpacked it.
        Scripted.Script = _ => new(ZipUtils.Compress(Encoding.UTF8.GetBytes("safe")), Header: "Content-Encoding: gzip");
        Assert.Equal("safe", HttpService2.Get(Scripted.Address, [], 10));

        Scripted.Script = _ => new([], 403, "x-tt-logid: 77");
        Assert.Equal("", HttpService2.Post(Scripted.Address, "application/json;charset=utf-8", [], "{}", 10));

        // The id is taken from the reply's x-tt-logid header and logged as a second error, after
        // the one for the refusal itself.
        Assert.Equal("logid: 77", Errors[1]);
    }
}
