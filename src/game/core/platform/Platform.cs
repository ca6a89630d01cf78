using System.Globalization;

namespace DiamondYears.Core;

/// <summary>What the device says about itself. A desktop has no SIM card and no advertising id.</summary>
public static class Platform
{
    /// <summary>The region alone, such as MX.</summary>
    public static string GetCountryCode() => Device.Country.Split('-')[^1];

    public static string GetSystemLanguage() => Device.Language;

    public static string GetSimCountryCode() => "";

    /// <summary>In English; empty when the device names no known country.</summary>
    public static string GetCountryName()
    {
        try
        {
            return new RegionInfo(GetCountryCode()).EnglishName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    public static string GetDeviceId() => Device.Id;

    public static void RequireIDFA()
    {
        // Without an advertising id there is no permission to ask for.
    }

    public static void JumpToIDFASetting()
    {
        // Nor is there a system page for that permission.
    }

    /// <summary>0: never asked.</summary>
    public static int GetIDFAAuthorizationStatus() => 0;

    public static string GetIDFA() => "null";
}
