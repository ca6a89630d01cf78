using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Core;

/// <summary>Reads the optional members of a JSON object.</summary>
public static class JsonObjectExtensions
{
    /// <summary>Null for a member that is neither a text, a number nor a boolean.</summary>
    public static string? GetStringOrDefault(this JObject obj, string key, string? defaultValue = "") =>
        obj.TryGetValue(key, out var member) ? TextOf(member) : defaultValue;

    /// <summary>A fraction is cut off; a member that is not a number reads as 0.</summary>
    public static int GetIntOrDefault(this JObject obj, string key, int defaultValue = 0)
    {
        if (!obj.TryGetValue(key, out var member))
            return defaultValue;
        return double.TryParse(TextOf(member), CultureInfo.InvariantCulture, out var number) ? (int)number : 0;
    }

    public static long GetLongOrDefault(this JObject obj, string key, long defaultValue = 0) =>
        long.TryParse(TextOf(obj[key]), CultureInfo.InvariantCulture, out var number) ? number : defaultValue;

    public static bool GetBoolOrDefault(this JObject obj, string key, bool defaultValue = false) =>
        TextOf(obj[key])?.Trim().Equals("true", StringComparison.OrdinalIgnoreCase) ?? defaultValue;

    private static string? TextOf(JToken? member) => member?.Type switch
    {
        JTokenType.String => (string?)member,
        JTokenType.Boolean or JTokenType.Integer or JTokenType.Float => member.ToString(Formatting.None),
        _ => null,
    };
}
