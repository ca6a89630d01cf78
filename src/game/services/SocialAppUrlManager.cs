namespace DiamondYears.Services;

/// <summary>The addresses of the game's community pages; empty where there is none.</summary>
public static class SocialAppUrLs
{
    public const string REDDIT = "";

    public static string DISCORD => Settings.Get("social.discord");

    public static string XAPP => Settings.Get("social.x");
}

/// <summary>Opens the game's community pages in the browser.</summary>
public static class SocialAppUrlManager
{
    public enum SocialAppType { Discord, Reddit, Xapp }

    public static void OpenUrl(SocialAppType socialAppType)
    {
        var address = socialAppType switch
        {
            SocialAppType.Discord => SocialAppUrLs.DISCORD,
            SocialAppType.Reddit => SocialAppUrLs.REDDIT,
            SocialAppType.Xapp => SocialAppUrLs.XAPP,
            _ => "",
        };
        if (address.Length > 0)
            App.OpenAddress(address);
    }
}
