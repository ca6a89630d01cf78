/*
 * Checks which screens follow a match or a piece of news, and in what order. A test plays or
 * arranges a match, or adds news to game.Results, and then calls MakeBattleResultUIList, which
 * builds the queue that Waiting reads as screen ids. ShowNext and the scripted player work the
 * queue off, one screen at a time. The last test advances a whole career instead and looks at the
 * box scores as they are shown.
 */
using DiamondYears.Harness;
using static DiamondYears.Config.ScreenIds;

namespace DiamondYears.Tests.ScreenFlow;

public class ResultQueueTests
{
    // A newcomer is always fielded in his first matches. However poor his game, and however little experience its
    // rating earns him, a match he played is followed by his report and his experience, and counts as played.
    [Theory]
    [InlineData(User.PositionType.Batter, 1012, 10, new[] { StatAllocationUIWithBatter, TeamMorale })]
    [InlineData(User.PositionType.Both, 1033, 10, new[] { StatAllocationUI, StatAllocationUIWithBatter })]
    [InlineData(User.PositionType.Both, 1033, 0, new[] { StatAllocationUI, StatAllocationUIWithBatter })]
    public void A_match_is_followed_by_its_screens_in_order(User.PositionType role, int league, int experience, string[] last)
    {
        using var game = new CareerFixture(role: role);
        game.MoveToLeague(league);
        // Experience is set by hand between the match and the list, so the rating he happened to
        // earn does not decide which screens come. The count of matches is read before the list is
        // made, because that call raises it.
        Assert.True(game.PlayNextMatch().GetUserPlayer()?.IsPlaying());
        (game.User.AssignedExp, var played) = (experience, game.User.Model.TotalPlayedMatches);

        game.Results.MakeBattleResultUIList();

        Assert.Equal(
            [
                SimulatedScoreboardUI_v2, GameSummaryUI, BoxScoreUI, PerformanceDashboardUI, GroupStageSummaryUI, LeagueRankUI,
                .. last,
            ],
            Waiting(game));
        Assert.Equal(played + 1, game.User.Model.TotalPlayedMatches);
    }

    [Fact]
    public void A_match_he_sat_out_shows_the_result_but_neither_his_report_nor_experience()
    {
        using var game = new CareerFixture();
        // The match is played as usual and his part in it is rewritten afterwards, before the list
        // looks at it.
        var user = game.PlayNextMatch().GetUserPlayer()!;
        (user.State, user.NotPlayReason, game.User.AssignedExp) = (BattlePlayerState.NOT_PLAYING, NoPlayReason.Competition, 0);
        var played = game.User.Model.TotalPlayedMatches;

        game.Results.MakeBattleResultUIList();

        Assert.Equal([SimulatedScoreboardUI_v2, GameSummaryUI, BoxScoreUI, GroupStageSummaryUI, LeagueRankUI], Waiting(game));
        Assert.Equal(played, game.User.Model.TotalPlayedMatches);
    }

    [Fact]
    public void News_is_shown_one_screen_at_a_time_in_a_fixed_order()
    {
        using var game = new CareerFixture();
        var (windows, unmasked) = (game.Listen(EventConfig.UIOpenWindow), game.Listen(EventConfig.MainUIMask));
        // The news goes in out of order on purpose: the list has to sort it.
        game.Results.AddSeasonTargetResult(true, "", 1);
        game.Results.AddHonorUI(20);
        game.Results.AddHonorUI(17);
        game.Results.AddRiseRankOrGetChampionUI(1011, FourShowState.Win, true);
        game.Results.AddTeamSeasonRecapUI(1033, game.Club.Id);
        game.Results.MakeBattleResultUIList();
        // Two honours share one screen, and the news about league 1011 adds none here.
        Assert.Equal([TeamSeasonRecapUI, HonorGetUI, SeasonTargetResultUI], Waiting(game));

        game.Results.ShowNext();
        // The second call does not skip ahead: only two windows open, and the season target is
        // still waiting.
        game.Results.ShowNext();
        Runtime.Step();
        Assert.Equal([TeamSeasonRecapUI, HonorGetUI], windows.Select(args => args[0]));
        Assert.Equal([20, 17], Assert.IsType<HonorProperties>(windows[1][1]).ids);
        Assert.Empty(unmasked);

        game.Player.ReadResults();
        Runtime.Step();
        // The mask event comes once, when the whole queue has been read, and not between screens.
        Assert.Single(unmasked);
    }

    [Fact]
    public void News_that_comes_in_while_the_queue_runs_joins_its_end()
    {
        using var game = new CareerFixture();
        game.Results.AddNewSeasonBeginUI();
        game.Results.MakeBattleResultUIList();

        game.Results.AddSocialAppUI(SocialAppEnums.EventType.DraftDay);
        game.Results.AddSeasonTargetResult(true, "", 1);
        game.Results.AddHonorUI(20);
        game.Results.QueueSkippedDays();

        // The screen queued first keeps its place, and the latecomers are sorted among themselves:
        // the honour comes before the season target although it was added after it.
        Assert.Equal([NewSeasonBeginUI, SocialMediaUI, HonorGetUI, SeasonTargetResultUI], Waiting(game));
    }

    /// <summary>
    /// Both ends count: the 16th and the 30th give a ring, the 15th and the 31st do not.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_champion_gets_one_ring_in_the_second_half_of_March(int day, bool awarded)
    {
        using var game = new CareerFixture();
        game.User.Model.WinDUVChampionClubId = 101101;
        game.JumpTo(2026, 3, day);

        game.Results.MakeBattleResultUIList();
        Assert.Equal(awarded, Waiting(game).Contains(RewardUI));

        // Asking again on the same day must not add a second ring; a set that was never created
        // counts as 0.
        game.Results.MakeBattleResultUIList();
        Assert.Equal(awarded ? 1 : 0, game.User.Model.ChampionRingSet?.Count ?? 0);
    }

    [Fact]
    public void A_skip_opens_with_the_calendar_leafing_from_the_day_it_began()
    {
        using var game = new CareerFixture();

        CalendarAdvance.Skip();

        Assert.Equal(new CalendarSkipUIProperties(24), game.Results.Showing?.Data);
    }

    [Fact]
    public void After_a_reload_the_box_score_shown_has_the_batter_and_the_morale_days_show_none()
    {
        using var game = new CareerFixture(role: User.PositionType.Batter);
        game.MoveToLeague(1012);
        RecordManager.Instance.SaveRecord(true);
        game.Reload();
        // Both answers are taken at the moment the box score is shown, not after the advance.
        List<(BattleBase Match, bool CameUp, bool HasRow)> shown = [];
        using var player = new ScriptedPlayer
        {
            BoxScoreShown = match => shown.Add((match, CameUp(match), HasRow(match))),
        };

        // The club's match of the day, once the advance is over, is the last game that the morale screen played.
        BattleBase? moraleDay = null;
        for (var advances = 0; advances < 40 && moraleDay is null; advances++)
        {
            player.Advance();
            // A current match in which he came to bat but whose box score was never shown is the
            // one looked for; 40 advances are the limit for finding it.
            if (game.User.BattleManager.CurBattle is { } last && !shown.Exists(box => box.Match == last) && CameUp(last))
                moraleDay = last;
        }

        Assert.NotNull(moraleDay);
        // Needed because the check below would also pass on an empty list.
        Assert.Contains(shown, box => box.CameUp);
        Assert.All(shown.Where(box => box.CameUp), box => Assert.True(box.HasRow));
    }

    private static BaseballBattleClub UserSide(BattleBase match) => match.GetUserClub() ?? throw new InvalidOperationException();

    /// <summary>
    /// A walk is not an at-bat, so the two are added: no at-bats and one walk still mean that he
    /// came up.
    /// </summary>
    private static bool CameUp(BattleBase match) => UserSide(match).UserPlayer is { } user && user.B_AtBats + user.B_Walks > 0;

    private static bool HasRow(BattleBase match) => UserSide(match).GetBatters().Exists(batter => batter.IsUser());

    private static List<string> Waiting(CareerFixture game) => [.. game.Results.Waiting.Select(item => item.ScreenId)];
}
