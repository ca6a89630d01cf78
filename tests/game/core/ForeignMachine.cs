using System.Globalization;

namespace DiamondYears.Tests.Core;

/// <summary>Sets the culture, and on Unix the time zone, of a player far away.</summary>
internal sealed class ForeignMachine : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly string? _zone = Environment.GetEnvironmentVariable("TZ");

    public ForeignMachine(string culture, string zone = "Pacific/Kiritimati") => Apply(new CultureInfo(culture), zone);

    public void Dispose() => Apply(_culture, _zone);

    private static void Apply(CultureInfo culture, string? zone)
    {
        CultureInfo.CurrentCulture = culture;
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
