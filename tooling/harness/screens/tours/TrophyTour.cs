/*
 * Walks a career through its reward, shop and story screens and takes a picture of each state on
 * the way. Walk launches the career, plays it on to six matches and then runs its stages in a
 * fixed order on that one game, so what a stage changes in the shared player stays there for the
 * stages after it. Screens are pictured in two ways: Take opens one, pictures it and closes it,
 * while Click presses a control on what is already showing and leaves the result open for the next
 * click. Stages that click onwards go home before the next stage starts, except the last,
 * TakeKeyEvents.
 */
using DiamondYears.Screens;
using static DiamondYears.Screens.KeyEventUI;

namespace DiamondYears.Harness;

/// <summary>What the player has earned and who he has become, and the shop, the settings and the story moments.</summary>
public sealed class TrophyTour : ITour
{
    private static User Player => User.Instance;

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        Take<CareerUI>(album, state: "-new");
        // Runs after the "-new" picture, which needs the untouched career; the stages below get
        // one with at least six matches played.
        Game.FastForward(player => player.PlayUntil(() => Player.Model.TotalPlayedMatches >= 6));
        // Drops what the matches queued, so that TakeAchievements pictures the pop-ups it causes
        // itself.
        AchievementManager.Instance.PopList.Clear();

        TakeProfile(album);
        TakeAwards(album);
        TakeCeremony(album);
        TakeAchievements(album);
        TakeShop(album);
        TakeKeyEvents(album);
    }

    private static void TakeProfile(Album album)
    {
        Player.Fans = 48_300;
        // Leaves gaps on purpose in what is earned: ids 1 and 4 are skipped, 2, 3, 5 and 6 are
        // added. The second argument is 2 for an odd id and 1 for an even one.
        foreach (var honor in Tables.Get<HonorConfigTable>().Where(honor => honor.id % 3 != 1))
            Player.HonorManager.AddHonor(honor.id, honor.id % 2 + 1);
        Click(album, "PersonalInfoBtn", "PersonalInfoUI");
        Click(album, "HonorBtn", "HonorUI-personal");
        Click(album, "CountryHonors", "HonorUI-country");
        Game.GoHome();
        Take<CareerUI>(album);
        Take<AbilityUI>(album);
        Take<SettingUI>(album);
    }

    private static void TakeAwards(Album album)
    {
        // At least two club mates are needed: Insert(2) throws on a shorter list, and rivals[1] is
        // read below. With four, the player's name lands third of five.
        var rivals = Player.ClubManager.Club?.Players.Where(player => player.GetID() != Player.GetID()).Take(4).ToList() ?? [];
        List<string> names = [.. rivals.Select(rival => rival.Name)];
        names.Insert(2, Player.Name);
        Take<WorldHonorNoticeUI>(album, new WorldHonorNoticeProperties(20, true, names));
        Take<WorldHonorRewardUI>(album, new WorldHonorRewardProperties(20, true, Player.GetID()));
        Take<WorldHonorRewardUI>(album, new WorldHonorRewardProperties(21, false, rivals[0].GetID()), "-club");
        Take<USABaseballHonorNoticeUI>(album, new USABaseballHonorNoticeProperties(51, true, names));
        Take<USABaseballHonorRewardUI>(album, new USABaseballHonorRewardProperties(51, false, rivals[1].GetID()));
    }

    private static void TakeCeremony(Album album)
    {
        Game.Open<RewardUI>(new RewardUIProperties(7, Player.ClubManager.GetClubId()), seconds: 4.5f);
        album.Take("RewardUI-speech");
        // Six quick clicks, 0.1 seconds each, pass over lines that get no picture; the seventh,
        // below, is given 2.5 seconds before its picture.
        Repeat("Dialogue", 6);
        Click(album, "Dialogue", "RewardUI-reply", 2.5f);
        // Clicks on for as many lines as remain, so the count need not be known; the loop ends
        // when no "Dialogue" control is found.
        while (Toolkit.Pilot.Find("Dialogue") is not null)
            Game.Click("Dialogue", 0);
        Game.Run(2.4f);
        album.Take("RewardUI-closing");
        Game.Run(2);
        album.Take("RewardChampionRingUI-closed");
        Click(album, "OpenBox", "RewardChampionRingUI-open");
        Game.GoHome();
    }

    private static void TakeAchievements(Album album)
    {
        // Completes the odd ids and leaves the even ones as the career made them, so the list
        // shows both kinds.
        foreach (var achievement in AchievementManager.Instance.AchievementDic.Values.Where(
            achievement => achievement.Id % 2 == 1))
            achievement.SetProgress(achievement.Cfg.target);
        Game.Run(1.5f);
        album.Take("AchievementPopUI");
        // The queue is emptied before the pop-up screen is closed, so that nothing is left waiting
        // to show over AchievementUI.
        AchievementManager.Instance.PopList.Clear();
        Game.Close<AchievementPopUI>();
        Game.Open<AchievementUI>();
        Click(album, "LootBox1", "LootBoxUI-closed");
        Click(album, "Bag", "LootBoxUI-open", 3);
        Click(album, "Collect", "AchievementUI");
        Game.GoHome();
    }

    private static void TakeShop(Album album)
    {
        Take<RecoverEnergyUI>(album);
        Click(album, "Medal", "MedalPromotionUI");
        Click(album, "Promotion1", "ShopUI");
        Game.Click("DailyGift", 3);
        Click(album, "Medal1", "ShopUI-bought");
        Game.Run(9);
        album.Take("ShopUI-medal");
        Game.GoHome();
        // The same button as at the start of this stage, pressed again after the purchase to show
        // what it changed.
        Click(album, "Medal", "MedalPromotionUI-worn");
        Game.GoHome();
    }

    private static void TakeKeyEvents(Album album)
    {
        Take<KeyEventUI>(album, new KeyEventUIProperties(KeyEventId.HRKeyEvent, "31"), "-record", 4);

        // Uses Game.Open and not Take, because Take would close the event after one picture and
        // the clicks need it open.
        Game.Open<KeyEventUI>(new KeyEventUIProperties(KeyEventId.FirstSeasonEndRecapKeyEvent), 1.5f);
        Repeat("Continue", 3, 1.5f);
        album.Take("KeyEventUI-recap");

        Game.Open<KeyEventUI>(new KeyEventUIProperties(KeyEventId.HighSchoolGraduationCeremonyKeyEvent));
        album.Take("KeyEventUI-envelope");
        Click(album, "Continue", "KeyEventUI-letter", 2);
        Click(album, "Confirm", "KeyEventUI-speech", 3);
        Repeat("DialogTextButton", 3);
        Click(album, "DialogTextButton", "KeyEventUI-options");
        Click(album, "Option1", "KeyEventUI-answer", 2.5f);
        Click(album, "DialogTextButton", "KeyEventUI-goal", 9);

        Game.Open<KeyEventUI>(new KeyEventUIProperties(KeyEventId.CollegeGraduationCeremonyKeyEvent), 3.2f);
        album.Take("KeyEventUI-snapshot");
        Repeat("Continue", 3);
        Click(album, "Continue", "KeyEventUI-caps", 4);
        Click(album, "Continue", "KeyEventUI-dawn", 4);
    }

    private static void Repeat(string control, int times, float seconds = 0.1f)
    {
        for (var i = 0; i < times; i++)
            Game.Click(control, seconds);
    }

    private static void Click(Album album, string control, string picture, float seconds = 1.2f)
    {
        Game.Click(control, seconds);
        album.Take(picture);
    }

    /// <summary>
    /// The picture's name is the opened screen's Id followed by state, so a screen pictured twice
    /// needs a different state each time to keep the names apart.
    /// </summary>
    private static void Take<T>(Album album, ScreenProperties? properties = null, string state = "", float seconds = 2)
        where T : Toolkit.Screen
    {
        album.Take(Game.Open<T>(properties, seconds).Id + state);
        Game.Close<T>();
    }
}
