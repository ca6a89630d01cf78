/*
 * Runs NameContentVerify.VerifyUsername against a small HTTP service on the loopback address and
 * checks both its verdict and the signature it sends. Listen starts the service and stores its
 * address in the settings, which must happen before the call. Answer then takes one request on
 * another task, sends the prepared reply and hands back what it received. The expected signature
 * is computed here independently, from the same key, time and body.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Result = DiamondYears.Services.NameContentVerify.Result;

namespace DiamondYears.Tests.Services;

public sealed class NameReviewTests : FreshProcess
{
    /// <summary>
    /// CODE and WORDS are marks that Reviewed swaps for a number and for the raw text of a JSON
    /// array, quotes included.
    /// </summary>
    private const string Review = """
        {"data":{"result":{"suggestion":{"suggestion_code":CODE},"review_details":[{"word_match_list":WORDS}]}}}
        """;

    /// <summary>
    /// A name is valid only with code 0 and an empty word list together. A matched word or another
    /// code makes it invalid, and a reply without the review structure, even an empty one, is an
    /// error.
    /// </summary>
    public static TheoryData<string, Result> Replies => new()
    {
        { Reviewed(0, "[]"), Result.Valid },
        { Reviewed(0, """["rude"]"""), Result.Invalid },
        { Reviewed(2, "[]"), Result.Invalid },
        { """{"err_code":1}""", Result.Error },
        { """{"data":{}}""", Result.Error },
        { "", Result.Error },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public async Task A_signed_request_is_judged_by_its_reply(string reply, Result expected)
    {
        using var service = Listen();
        Settings.Set("name_review.access_key", "ak");
        Settings.Set("name_review.secret_key", "very-secret");
        // The time is part of the signed text, so the clock is pinned to make 1000 appear in it.
        Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(1000);
        // Answer blocks until a request arrives and VerifyUsername blocks until it is answered, so
        // the two need separate threads.
        var request = Task.Run(() => Answer(service, reply));

        var result = NameContentVerify.VerifyUsername("a \"b\"");

        var (signature, body) = await request;
        Assert.Equal(expected, (Result)result);
        Assert.EndsWith("""[{"content_id":"0","content_type":1,"content":"a \"b\""}]}""", body);
        // Signing takes two steps: the secret key signs the prefix, and the hex text of that
        // result becomes the key that signs the body.
        Assert.Equal("auth-v1/ak/1000/100/" + Hmac(Hmac("very-secret", "auth-v1/ak/1000/100"), body), signature);
        Assert.DoesNotContain(LogLines, line => line.Contains("very-secret"));
    }

    [Fact]
    public void Without_a_service_no_name_is_refused_and_nothing_is_logged()
    {
        Assert.Equal(Result.Error, (Result)NameContentVerify.VerifyUsername("anyone"));
        Assert.Empty(Errors);
    }

    private static string Reviewed(int code, string words) => Review.Replace("CODE", $"{code}").Replace("WORDS", words);

    private static string Hmac(string key, string data) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)));

    private static HttpListener Listen()
    {
        // Port 0 lets the system pick a free port. The probe must stop before the HTTP listener
        // can take that port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var address = $"http://{probe.LocalEndpoint}/";
        probe.Stop();
        var service = new HttpListener { Prefixes = { address } };
        service.Start();
        Settings.Set("name_review.address", address);
        return service;
    }

    private static (string? Signature, string Body) Answer(HttpListener service, string reply)
    {
        var exchange = service.GetContext();
        var body = new StreamReader(exchange.Request.InputStream).ReadToEnd();
        exchange.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        return (exchange.Request.Headers["Agw-Auth"], body);
    }
}
