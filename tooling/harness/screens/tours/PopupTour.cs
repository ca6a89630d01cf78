/*
 * Opens the shared popups one after another with sample texts, each given a second before its
 * picture.
 */
using DiamondYears.Screens;

namespace DiamondYears.Harness;

/// <summary>The popups that every screen shares.</summary>
public sealed class PopupTour : ITour
{
    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();

        album.Take<SecondaryConfirmationUI>(new SecondaryConfirmationProperties("LangTips", "ErrorMoneyNotEnough", null),
            seconds: 1);
        // The same popup as above, so it carries a state to keep the two pictures apart.
        album.Take<SecondaryConfirmationUI>(new SecondaryConfirmationProperties(
            "LangTips", "AppleUnbinding", null, SecondaryConfirmationProperties.Type.Destructive), "destructive", seconds: 1);
        album.Take<HelpTipsUI>(new HelpTipProperties(2001), seconds: 1);
        album.Take<TipsUI>(new TipProperties(Texts.Common("NoClubTips"), 2), seconds: 1);
        album.Take<NetworkDelayUI>(new NetworkDelayProperties(true, Texts.Common("NetSnag"), true), seconds: 1);

        // Opened through Game and not through the album, because the screen must stay up for the
        // click on Rate that leads to its second picture.
        Game.Open<EvaluateUI>(new EvaluateProperties(1), seconds: 1);
        album.Take(nameof(EvaluateUI));
        Game.Click("Rate", 0.5f);
        album.Take("EvaluateUI-thanks");
    }
}
