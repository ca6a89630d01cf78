namespace DiamondYears.Screens;

/// <summary>Names a club as the current country knows it, without needing a career.</summary>
public static class ClubNameResolver
{
    public static string? ResolveNameByLocale(int clubId) => LocaleConfigurationLoader.LoadClubConfig(clubId)?.name;
}
