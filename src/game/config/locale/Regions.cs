using System.Globalization;

namespace DiamondYears.Config;

/// <summary>The names of countries. Those of a career are shipped, because systems word them differently or lack them.</summary>
internal sealed class Regions : Singleton<Regions>
{
    private const string Resource = "Baseball/Countries";

    private readonly Dictionary<string, Names> _shipped =
        CSVService.LoadObjects<Names>(Resources.LoadText(Resource) ?? "Code").ToDictionary(names => names.Code);

    /// <summary>The country's name in its own language; empty when it is unknown.</summary>
    public string NativeName(string countryCode) =>
        _shipped.GetValueOrDefault(countryCode)?.Native ?? FromSystem(countryCode)?.NativeName ?? "";

    /// <summary>The country's name in the player's language, from the sheets; null when they lack the country.</summary>
    public static string? LocalName(string countryCode) => ScreenTexts.Instance.Find("Country." + countryCode);

    public string DisplayName(string countryCode) =>
        _shipped.GetValueOrDefault(countryCode)?.English ?? FromSystem(countryCode)?.DisplayName ?? "";

    public static int GeoId(string countryCode) => FromSystem(countryCode)?.GeoId ?? 0;

    private static RegionInfo? FromSystem(string countryCode)
    {
        try
        {
            return countryCode.Contains('-') ? new RegionInfo(countryCode) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private sealed class Names
    {
        public string Code { get; set; } = "";
        public string Native { get; set; } = "";
        public string English { get; set; } = "";
    }
}
