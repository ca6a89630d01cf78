/*
 * Drives one running game from launch to the server's notices, mostly by clicking named buttons
 * and taking a picture after each. The steps share that game and start where the last one ended:
 * the title step dispatches the init event, creation ends by beginning a career, and the tutorial
 * needs that career. Careers then logs out and adds a second career, so the list has more than one
 * to show. Reordering the calls in Walk would leave clicks without their buttons.
 */
using DiamondYears.Screens;
using DiamondYears.Toolkit;
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Harness;

/// <summary>From the title screen through a new career's tutorial to the list of careers, and the server's notices.</summary>
public sealed class EntryTour : ITour
{
    public void Walk(Album album)
    {
        Game.Launch();
        TitleScreens(album);
        Creation(album);
        Tutorial(album);
        Careers(album);
        Notices(album);
    }

    private static void TitleScreens(Album album)
    {
        album.UseLanguage();
        foreach (var country in new[] { "nl-NL", "ja-JP", "ko-KR", "zh-TW", "en-US" })
        {
            // The code is set before the screen opens, so each LoadingUI is built under its own
            // country. The list ends on en-US, which is the code in force when the loop is done.
            LocaleManager.CountryCode = country;
            Game.Open<LoadingUI>();
            album.Take("LoadingUI-" + country);
        }
        EventManager.Instance.Dispatch(EventConfig.GameManagerInitOK);
        Game.Run(1);
    }

    private static void Creation(Album album)
    {
        // The clicks below need the creation screen. If the game landed on the list of careers
        // instead, creation is opened directly.
        if (Game.IsOpen<RoleSelectionUI>())
            Game.Open<SaveCreationUI>();
        album.UseLanguage();
        Game.Click("dice");
        Game.Click("Face2", 1);
        album.Take(nameof(SaveCreationUI));
        Game.Click("MoreCountries");
        album.Take("SaveCreationUI-countries");
        Game.Click("CloseCountries");
        Game.Click("Create", 1);
        Game.Click("SS", 2);
        album.Take(nameof(PositionSelectionUI));
        Game.Click("BeginCareer", 4);
    }

    private static void Tutorial(Album album)
    {
        album.Take("TutorialUI-welcome");
        Game.Click("TutorialContinue", 2);
        album.Take("TutorialUI-clubs");
        Game.Click("JoinClub", 3);
        Game.Click("TutorialContinue");
        album.Take("TutorialUI-season");
        // Opened by its id, so the coach's page is reached without playing on to a first match.
        Game.Open<TutorialUI>(new TutorialUIProperties(TutorialId.FirstMatch), seconds: 2);
        album.Take("TutorialUI-coach");
        Game.Click("CoachTap");
        album.Take("TutorialUI-hand");
        Game.Close<TutorialUI>();
    }

    private static void Careers(Album album)
    {
        GameManager.Instance.Logout(isReborn: false);
        var second = NewPlayer.Describe("ja-JP", User.PositionType.Pitcher);
        // Both name fields get the long name, so the list is pictured with a row that strains its
        // width.
        second.name = second.sourceName = NewPlayer.LongName;
        HeadlessGame.BeginCareer(second);
        // The second career is logged out too, because the list of careers is reached from outside
        // a career.
        GameManager.Instance.Logout(isReborn: false);
        Game.Run(1);
        Game.Click("Slot0", 3);
        album.Take(nameof(RoleSelectionUI));
    }

    private static void Notices(Album album)
    {
        GameUpdateHelper.ShowUpdateMessage("", isForceUpdate: false);
        Game.Run(1);
        album.Take("GameServerNotificationUI-update");
        GameUpdateHelper.ShowBanMessage();
        Game.Run(1);
        album.Take("GameServerNotificationUI-ban");
        Game.Close<GameServerNotificationUI>();

        album.Take(Game.Open<UserPrivacyUI>().Id);
        Game.Click(nameof(PrivacyType.Privacy));
        album.Take(nameof(UserPrivacyDetailUI));
    }
}
