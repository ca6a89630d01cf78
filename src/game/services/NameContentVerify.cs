/*
 * Checks a name by posting signed JSON to a review service and reading its verdict. VerifyUsername
 * builds the body, signs it through GetAuthHeader, posts it and lets Judge turn the reply into a
 * Result. An empty address, or an exception on the way, gives Error, which means no verdict and
 * not a refusal.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Services;

/// <summary>Asks a content-review service whether a name may be used, when the settings name one.</summary>
public static class NameContentVerify
{
    public const int APPID_SRC = 0;
    public const int SCENE_TYPE = 1204;
    public const int CC_TYPE = 1;

    private const int SignatureLifeSeconds = 100;
    private const int TimeoutSeconds = 2;

    /// <summary>
    /// Callers receive these as 0, 1 and 2, so changing the order changes what VerifyUsername tells
    /// them.
    /// </summary>
    public enum Result { Error, Invalid, Valid }

    public static string URL => Settings.Get("name_review.address");

    private static string APP_ID => Settings.Get("name_review.app_id");

    private static string ACCESS_KEY => Settings.Get("name_review.access_key");

    private static string SECRET_KEY => Settings.Get("name_review.secret_key");

    /// <summary>Blocks for up to two seconds and answers with the number of a <see cref="Result"/>.</summary>
    public static int VerifyUsername(string username)
    {
        if (URL.Length == 0)
            return (int)Result.Error;

        try
        {
            // Built once, because the signature covers this exact text; a second build could carry
            // a later timestamp and no longer match.
            var body = GetPostData(username);
            List<string> headers = [GetAuthHeader(body, SignatureLifeSeconds)];
            var reply = HttpService2.Post(URL, "application/json;charset=utf-8", headers, body, TimeoutSeconds);
            return (int)Judge(JObject.Parse(reply));
        }
        catch (Exception error)
        {
            Log.Error("VerifyUsername failed: " + error.Message);
            return (int)Result.Error;
        }
    }

    /// <summary>
    /// The property names are the field names in the JSON, so renaming one changes the request.
    /// </summary>
    public static string GetPostData(string content_str) => JsonConvert.SerializeObject(new
    {
        app_id = APP_ID,
        appid_src = APPID_SRC,
        scene_type = SCENE_TYPE,
        cc_type = CC_TYPE,
        msg_id = "0",
        send_ts_sec = GetTimeStamp(),
        content_list = new[] { new { content_id = "0", content_type = 1, content = content_str } },
    });

    public static string GetAuthHeader(string data, int expireTime) =>
        $"Agw-Auth: {Sign(ACCESS_KEY, SECRET_KEY, data, expireTime)}";

    /// <summary>
    /// The secret key signs the prefix, and the hex text of that result is the key that signs the
    /// data. The prefix is kept in a variable so that the timestamp sent is the one that was
    /// signed.
    /// </summary>
    public static string Sign(string ak, string sk, string data, int expirTime)
    {
        var prefix = $"auth-v1/{ak}/{GetTimeStamp()}/{expirTime}";
        return $"{prefix}/{HMacSha256(HMacSha256(sk, prefix), data)}";
    }

    public static string HMacSha256(string key, string data) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)));

    /// <summary>
    /// Rounds to the nearest second instead of cutting off: 10.6 becomes 11.
    /// </summary>
    public static long GetTimeStamp() => Convert.ToInt64((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    private static Result Judge(JObject reply)
    {
        if (reply.Value<long>("err_code") != 0)
            return Result.Error;
        if (Required(reply, "data.result.suggestion").Value<long>("suggestion_code") != 0)
            return Result.Invalid;
        // A reply with suggestion code 0 still makes the name invalid when its match list holds at
        // least one entry. A missing list throws in Required, which VerifyUsername turns into
        // Error.
        return Required(reply, "data.result.review_details[0].word_match_list").HasValues ? Result.Invalid : Result.Valid;
    }

    private static JToken Required(JObject reply, string path) =>
        reply.SelectToken(path) ?? throw new JsonException($"The reply lacks {path}.");
}
