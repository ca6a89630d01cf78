using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Server;

/// <summary>The fields of a request. Asking for one that is missing or malformed refuses the request.</summary>
internal sealed class RequestBody(JObject fields)
{
    // A name that happens to look like a date must stay that text.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    public static RequestBody Parse(string json)
    {
        try
        {
            return new(JsonConvert.DeserializeObject<JToken>(json, Verbatim) as JObject ?? throw new JsonException());
        }
        catch (JsonException)
        {
            throw new BadRequestException("The body is not a JSON object");
        }
    }

    public string Optional(string key) => (fields[key] as JValue)?.Value as string ?? "";

    public string Text(string key) => Optional(key) is { Length: > 0 } text ? text : throw new BadRequestException($"No {key}");

    /// <summary>A number that is sent as a text.</summary>
    public int Number(string key, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new BadRequestException($"Bad {key}");
}

/// <summary>The request does not follow the contract.</summary>
internal sealed class BadRequestException(string reason) : Exception(reason);
