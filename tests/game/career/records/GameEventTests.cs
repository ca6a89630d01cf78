/*
 * Checks random events for the user and dated events for the clubs, both run by GameEventManager.
 * A user event is triggered after a match, kept as the pending UserGameEvent and answered by a
 * choice that pays rewards and costs. Club changes come from a config table or a league move and
 * show up in the packed save data. Some tests change loaded config rows in place to get known
 * amounts.
 */
namespace DiamondYears.Tests.Career;

public sealed class GameEventTests : CareerFixture
{
    private static GameEventManager Events => GameEventManager.Instance;

    [Fact]
    public void After_the_tutorial_no_two_match_days_pass_without_an_event_that_suits_the_age()
    {
        TutorialManager.Instance.Clear();
        Assert.All([MatchDay(), MatchDay()], Assert.Null);

        TutorialManager.Instance.Save(TutorialEnums.TutorialId.FirstMatch);
        var days = Enumerable.Range(0, 60).Select(_ => MatchDay()).ToList();

        Assert.Contains(null, days);
        // Zip pairs each day with the next, so a pair of nulls would mean two eventless days in a
        // row.
        Assert.DoesNotContain((null, null), days.Zip(days.Skip(1)));
        Assert.All(days.OfType<GameEventUserConfig>(), row =>
        {
            Assert.InRange(User.GetAge(), row.MINAge, row.MAXAge);
            Assert.NotEqual(UserGameEventLibrary.WEEK_END, row.Library);
        });
    }

    [Fact]
    public void An_answer_gives_takes_and_tells_once()
    {
        var choice = Tables.Get<GameEventUserChooseConfigTable>().Row(2);
        (choice.reward_1, choice.cost_1) = ("1@5000", "1@350");
        Events.UserGameEvent = new UserGameEvent(1, choice.gameEventId);
        var (money, opened) = (User.Money, Listen(EventConfig.UIOpenPanel));

        // The first answer uses up the pending event, so the second changes nothing: 5000 - 350 =
        // 4650 is paid once.
        Events.ChooseUserGameEvent(choice.id, 1);
        Events.ChooseUserGameEvent(choice.id, 1);
        Runtime.Step();

        var name = Texts.Common("Money");
        Assert.Equal(money + 4650, User.Money);
        Assert.Equal([ScreenIds.TipsUI, new TipProperties($"{name} + 5,000\n{name} - 350\n", 2)], Assert.Single(opened));
        Assert.Single(User.MessageManager.MessageList.OfType<RandomEventMessage>());
    }

    [Fact]
    public void A_price_that_the_player_cannot_pay_is_not_reported_as_paid()
    {
        var choice = Tables.Get<GameEventUserChooseConfigTable>().Row(2);
        (choice.reward_1, choice.cost_1) = ("1@5", "1@2000000000");
        var (money, opened) = (User.Money, Listen(EventConfig.UIOpenPanel));

        // The cost is beyond the player's money, so it is neither taken nor shown, while the
        // reward of 5 still arrives.
        new UserGameEvent(1, choice.gameEventId).DoChoose(choice.id, 1);
        Runtime.Step();

        Assert.Equal(money + 5, User.Money);
        Assert.Equal(new TipProperties($"{Texts.Common("Money")} + 5\n", 2), Assert.Single(opened)[1]);
    }

    [Fact]
    public void A_club_that_changed_league_is_still_there_after_a_reload_and_is_forgotten_once_back()
    {
        Move(101201, 1011);
        Reload();
        Assert.Equal(1011, ZevIvoRuve.Teams.Club(101201)?.LeagueId);

        // Club 101201 belongs to 1012, so moving it back removes its entry instead of storing a
        // new one.
        Move(101201, 1012);
        Assert.Empty(Events.PackData().ClubLeagueDic);
    }

    [Fact]
    public void Dated_exchanges_happen_once_in_whatever_order_they_are_listed()
    {
        // The rows test order and filtering: row 1 is later than row 2, row 3 names club 999999
        // and row 4 lies after the jump date. Only players 10110101 and 10110102 change clubs, and
        // the stored time is that of row 1, the latest event that took effect.
        var table = $"""
            id,clubid,eventType,param,time
            1,101101,3,10110101:10110201,{TimeOf(2025, 3, 5)}
            2,101101,3,10110102:10110202,{TimeOf(2025, 3, 1)}
            3,999999,3,10110103:10110203,{TimeOf(2025, 3, 6)}
            4,101101,3,10110104:10110204,{TimeOf(2026, 1, 1)}
            """;
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "overlay")).FullName;
        File.WriteAllText(Path.Combine(folder, "events.csv"), table);
        Resources.Overlay(folder);
        Tables.Get<GameEventClubConfigTable>().LoadData("events");
        JumpTo(2025, 3, 10);

        Events.TriggerClubGameEvent();
        Events.TriggerClubGameEvent();

        Assert.Equal(
            [101102, 101102, 101101, 101101], Enumerable.Range(10110101, 4).Select(id => ZevIvoRuve.Players.Team(id)?.Id));
        Assert.Equal(TimeOf(2025, 3, 5), Events.PackData().ClubEventTriggerTime);
    }

    private static GameEventUserConfig? MatchDay()
    {
        // Clearing first makes each call a fresh match day. Id 0 stands for no event and yields a
        // null row.
        Events.ClearUserGameEvent();
        Events.TriggerUserGameEventBattleEnd();
        return Tables.Get<GameEventUserConfigTable>().GetConfigByID(Events.UserGameEvent?.ConfigId ?? 0);
    }

    private static void Move(int clubId, int leagueId)
    {
        var (leagues, club) = (LeagueManager.Instance, ZevIvoRuve.Teams.Club(clubId)!);
        leagues.ChangeClubLeague(club, (League)leagues.GetLeague(club.LeagueId)!, (League)leagues.GetLeague(leagueId)!);
    }
}
