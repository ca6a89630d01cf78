/*
 * Follows one career through four states of the main screen: new, in season, star and free agent.
 * Between them it opens the weekly screens one by one, pictures each and closes it again. Most
 * states come from playing on or from writing straight into the player's managers, so each picture
 * depends on the changes made before it. The free agent comes last because it takes the player's
 * club away.
 */
using DiamondYears.Screens;

namespace DiamondYears.Harness;

/// <summary>The main screen through a career, and the screens of every week: training, experience, events and honors.</summary>
public sealed class HomeTour : ITour
{
    private static User Player => User.Instance;

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        TakeHome(album, "new");
        TakeTraining(album, "new");

        // Playing stops once three matches are on record, so the season's pictures have results
        // behind them.
        Game.FastForward(player => player.PlayUntil(() => Player.Model.TotalPlayedMatches >= 3));
        TakeHome(album, "season");
        TakeAllocation<StatAllocationUI>(album, spendOn: 9);
        TakeAllocation<StatAllocationUIWithBatter>(album, spendOn: 18);
        TakeAllocation<StatAllocationBallTypeUI>(album, spendOn: 2);

        var honors = new HonorProperties();
        honors.AddID(1);
        Take<HonorGetUI>(album, honors);
        Take<UserRandomEventUI>(album, new UserRandomEventID(2), seconds: 5);
        Take<CalendarSkipUI>(album, new CalendarSkipUIProperties(3), seconds: 0.6f);
        Take<RingInfoUI>(album, new RingInfoUIProperties(7, Player.ClubManager.GetClubName(), "2036"));

        MakeAStar();
        TakeTraining(album, "busy");
        TakeHome(album, "star");

        // The club is cleared before the week changes, so the week's handling already finds the
        // player without one.
        Player.ClubManager.ClearClub();
        Player.ClubManager.OnWeekChange();
        TakeHome(album, "free-agent");
    }

    private static void MakeAStar()
    {
        Player.Money = 48_200_000;
        // Levels spread between 70 and 179 without chance: id 3 gives 71, since 3 * 37 is 111 and
        // 111 % 110 is 1.
        foreach (var id in SkillIds.BothSkillIds)
            Player.AbilityManager.DevUpAbilityToLevel(id, 70 + id * 37 % 110);
        Player.Model.ChampionRingSet = [.. Enumerable.Range(0, 5).Select(id => new UserModel.RingInfo(id * 3, "", "2036"))];
        Player.InjuredEndTime = TimeManager.Instance.NowTime + 3 * GameConst.WEEK;
        Player.MessageManager.AddMessage(new MiniGameMessage(1));
        Player.TrainManager.TriggerLosAngeles4am();
        Player.TrainManager.BeginPT(5);
        Player.TrainManager.BeginPT(3);
        // Skills are tried in order until one is in training. If a start doesn't take, the next
        // skill gets its turn; after one does, the rest are passed over.
        Player.TrainManager.GetSKills().ForEach(skill =>
        {
            if (Player.TrainManager.GetTrainingSkill() is null)
                Player.TrainManager.BeginSkill(skill.Id);
        });
    }

    private static void TakeHome(Album album, string state)
    {
        Game.GoHome();
        Game.Run(3.2f);
        album.Take($"MainMenuUI-{state}");
    }

    private static void TakeTraining(Album album, string state)
    {
        // The button belongs to the main screen, which must be showing when this is called.
        Game.Click("TrainingBtn", 1);
        album.Take($"TrainUI-{state}");
    }

    private static void TakeAllocation<T>(Album album, int spendOn) where T : Toolkit.Screen
    {
        var window = Game.Open<T>();
        // The number picks the button by name, so 9 clicks "Add9". It is not an amount of points.
        Game.Click($"Add{spendOn}", 2);
        album.Take(window.Id);
        Game.Close<T>();
    }

    private static void Take<T>(Album album, ScreenProperties properties, float seconds = 1) where T : Toolkit.Screen
    {
        // The id is read from the opened window, so the picture is named after the screen that
        // really opened.
        album.Take(Game.Open<T>(properties, seconds).Id);
        Game.Close<T>();
    }
}
