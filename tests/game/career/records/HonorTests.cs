/*
 * Checks how honors are counted and how the checkers for cups, trophies and world awards announce
 * nominees and hand out rewards. DoNotice gathers nominees that a later DoReward can draw on, and
 * both leave screens that the Queued helper collects. Several tests set the champion, MVP or
 * statistics by hand to fix the winner. The cup checkers are singletons, so the order of calls
 * matters.
 */
namespace DiamondYears.Tests.Career;

public sealed class HonorTests
{
    private static HonorConfigTable Honors => Tables.Get<HonorConfigTable>();

    [Theory]
    [InlineData("ja-JP", true)]
    [InlineData("en-US", false)]
    public void League_1013_has_honors_of_its_own_in_a_country_with_a_home_league(string country, bool hasHomeLeague)
    {
        using var career = new CareerFixture(country);
        var book = career.User.HonorManager;

        // Exactly one of the two honors is accepted for league 1013, so the count below is 1 in
        // either country.
        Assert.Equal(hasHomeLeague, book.AddHonorAndLogEvent(Honors.Row(HonorId.LOCAL_PROFESSIONAL_FMVP), 1013));
        Assert.Equal(!hasHomeLeague, book.AddHonorAndLogEvent(Honors.Row(HonorId.DUV_FMVP), 1013));
        Assert.Equal(1, book.GetDuvFMvpCount());
        Assert.Equal(hasHomeLeague ? 100 : 21, new CommissionersTrophyChecker(1013).GetHonorId());
    }

    [Fact]
    public void The_totals_count_home_league_titles_and_gold_medals_only()
    {
        using var career = new CareerFixture();
        var book = career.User.HonorManager;

        foreach (var id in new[] { 21, 21, 100, 5, 6, 2, 20 })
            book.AddHonor(id, 1);

        // Honors 21, 21 and 100 add up to three titles, while GetChampionsCount lists 21 once and
        // leaves 100 out.
        Assert.Equal((3, 1, 2), (book.GetDuvChampionsCount(), book.GetCountryChampionsCount(), book.GetInternationalFMvpCount()));
        Assert.Equal([21], book.GetChampionsCount().Select(honor => honor.id));
    }

    [Fact]
    public void A_cup_mvp_is_one_of_the_nominees_of_that_year_and_career_or_the_player_himself()
    {
        using var career = new CareerFixture();
        career.JumpTo(2026, 7, 1);
        var cup = (ChampionsLeague)LeagueManager.Instance.GetLeague(2032)!;
        cup.NewSeason();
        cup.MvpPlayerId = 1;
        var checker = U16Checker.Instance;

        checker.DoNotice();
        checker.DoReward();
        var screens = Queued(career);
        var nominees = screens.OfType<WorldHonorNoticeProperties>().Single().NameList;
        Assert.Equal(5, nominees.Count);
        // The first name is skipped, so the winner has to be one of the other four.
        Assert.Contains(ZevIvoRuve.Players.Name(screens.OfType<WorldHonorRewardProperties>().Single().PlayerId), nominees[1..]);

        // With the nominees used up by the first reward, or dropped by Logout, no further reward
        // screen may appear.
        checker.DoReward();
        checker.DoNotice();
        WorldHonorManager.Instance.Logout();
        checker.DoReward();
        Assert.Empty(Queued(career).OfType<WorldHonorRewardProperties>());

        // The user wins as MVP even without nominees. The U18 checker must add nothing, hence the
        // single screen and a count of one.
        cup.MvpPlayerId = career.User.GetID();
        checker.DoReward();
        U18Checker.Instance.DoReward();
        Assert.Equal(career.User.GetID(), Queued(career).OfType<WorldHonorRewardProperties>().Single().PlayerId);
        Assert.Equal(
            (1, 1), (career.User.StatisticsManager.GetHonorStatics(HonorId.U16_MVP), career.User.StatisticsManager.U16MVPCount));
    }

    [Fact]
    public void A_player_who_is_not_at_the_event_hears_of_real_players_and_wins_nothing()
    {
        using var career = new CareerFixture();

        GBCChecker.Instance.DoNotice();
        U23Checker.Instance.DoNotice();
        U23Checker.Instance.DoReward();
        new CommissionersTrophyChecker(1011).NewDoReawrd();

        var screens = Queued(career);
        var notices = screens.OfType<WorldHonorNoticeProperties>().ToList();
        Assert.Equal([4, 5], notices.Select(notice => notice.NameList.Count(name => name != "")));
        Assert.DoesNotContain(screens.OfType<WorldHonorRewardProperties>(), reward => reward.UserIn);
        Assert.Contains(screens.OfType<WorldHonorRewardProperties>(), reward => reward.ConfigId == HonorId.U23_MVP);
        Assert.Empty(career.User.StatisticsManager.HonorDic);
    }

    [Fact]
    public void The_champion_club_brings_its_player_the_trophy()
    {
        using var career = new CareerFixture();
        career.PlayTo(2025, 2, 26);
        var club = career.MoveToLeague(1011);
        // The champion is set by hand to the club the user has just joined, so the trophy reaches
        // him without the league being played out.
        LeagueManager.Instance.GetLeague(1011)!.GetNowSeason()!.Champion = club;

        new CommissionersTrophyChecker(1011).NewDoReawrd();

        Assert.Equal(1, career.User.HonorManager.GetDuvChampionsCount());
        Assert.Contains(club.Name, career.User.MessageManager.WorldMessageList[^1].GetContent());
    }

    [Fact]
    public void A_student_who_shines_in_the_college_tournament_wins_the_college_honor()
    {
        using var career = new CareerFixture();
        career.PlayTo(2025, 6, 17);
        var tournament = LeagueManager.Instance.GetLeague(2022)!;
        var stage = tournament.GetNowSeason()!.EliminationStage!;
        // GiveClub must come before the loop, which books the statistics under career.Club.Id, and
        // that club has to be one of the tournament's.
        career.User.ClubManager.GiveClub(stage.InitAllClubs[0].Club.Id);
        stage.UserIn = true;
        for (var game = 0; game < 3; game++)
            tournament.AddStatistics(
                StatisticsType.P_K, tournament.GetNowSeasonId(), career.Club.Id, career.User.GetID(), 20, isUser: true);

        new USABaseballChecker().DoReward();

        Assert.Equal(1, career.User.StatisticsManager.GetHonorStatics(HonorId.USA_BASEBALL));
        Assert.True(Queued(career).OfType<USABaseballHonorRewardProperties>().Single().UserIn);
    }

    [Fact]
    public void A_world_honor_passes_over_the_players_team_mates()
    {
        using var career = new CareerFixture();
        var teamMate = career.Club.Players.First(player => !player.IsUser).GetID();
        var checker = new WorldPlayerChecker1(new() { Candidates = $"{teamMate}:100|10110101:1|7:1", NoticeTime = 50 });

        checker.DoReward();

        // Despite the largest configured weight of 100, the team mate ends with none and sorts
        // behind the one candidate who still has a weight.
        Assert.Equal([10110101, teamMate, 7], checker.MakeNpcInList(false).Select(candidate => candidate.Id));
        Assert.Equal([true, false, false], checker.MakeNpcInList(false).Select(candidate => candidate.GetWeight() > 0));
        Assert.Equal((true, false), (checker.IsTimeToNotice(50, 50), checker.IsTimeToNotice(51, 60)));
    }

    private static List<ScreenProperties?> Queued(CareerFixture career)
    {
        // The waiting list is built anew by this call and then copied, so later calls do not
        // change an earlier result.
        career.Results.MakeBattleResultUIList();
        return [.. career.Results.Waiting.Select(item => item.Data)];
    }
}
