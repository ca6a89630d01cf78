using DiamondYears.Screens;

namespace DiamondYears.Harness;

/// <summary>The popups that every screen shares.</summary>
public sealed class PopupTour : ITour
{
    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();

        Take<SecondaryConfirmationUI>(album, new SecondaryConfirmationProperties("LangTips", "ErrorMoneyNotEnough", null));
        Take<HelpTipsUI>(album, new HelpTipProperties(2001));
        Take<TipsUI>(album, new TipProperties(Texts.Common("NoClubTips"), 2));
        Take<NetworkDelayUI>(album, new NetworkDelayProperties(true, Texts.Common("NetSnag"), true));
    }

    private static void Take<T>(Album album, ScreenProperties properties) where T : Toolkit.Screen
    {
        album.Take(Game.Open<T>(properties).Id);
        Game.Close<T>();
    }
}
