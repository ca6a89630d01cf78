using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Net;

/// <summary>JSON as it travels to and from the server.</summary>
internal static class WireJson
{
    // A text that happens to look like a date, such as a notice, must stay that text.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    public static JToken Parse(string text) =>
        JsonConvert.DeserializeObject<JToken>(text, Verbatim) ?? throw new JsonException("The text holds no JSON value.");

    public static JObject ParseObject(string text) =>
        Parse(text) as JObject ?? throw new JsonException("The text is not a JSON object.");

    public static string Compact(this JToken value) => value.ToString(Formatting.None);

    /// <summary>The body of a plain command, in which every value is a text, numbers included.</summary>
    public static string TextFields(params (string Key, object? Value)[] fields) =>
        new JObject(fields.Select(field => new JProperty(field.Key, StringUtils.TextOf(field.Value)))).Compact();

    /// <summary>The member if it is a text, else null.</summary>
    public static string? Text(this JObject source, string key) => (source[key] as JValue)?.Value as string;

    /// <summary>The member if it is a whole number that fits 32 bits, else null.</summary>
    public static int? Number(this JObject source, string key) =>
        source[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : null;

    public static int ParseInt(string? text) => int.Parse(text ?? "", CultureInfo.InvariantCulture);

    /// <summary>The signature of a JSON text under a key that both sides know.</summary>
    public static string Sign(string json, string key, Encoding encoding) =>
        CodecUtils.Hex(CodecUtils.Md5(encoding.GetBytes(json + key)));
}
