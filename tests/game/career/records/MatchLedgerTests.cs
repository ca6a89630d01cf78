/*
 * Checks what the user's battle and statistics managers keep after a match: pay, experience,
 * history, recent form, season waits and personal records. AnyMatch plays a real match, and a test
 * then changes its result line and books it again with EndBattle or BattleEnd. Remember instead
 * replaces the history with chosen ratings. Both managers are reached through User, so reads after
 * a reload see the restored data.
 */
namespace DiamondYears.Tests.Career;

public sealed class MatchLedgerTests : CareerFixture
{
    private UserBattleManager Ledger => User.BattleManager;

    private UserStatisticsManager Tallies => User.StatisticsManager;

    [Fact]
    public void A_played_match_pays_out_and_is_remembered_across_a_reload()
    {
        var (battle, line) = AnyMatch();
        (line.State, line.Mvp, line.Bonus, line.Score) = (BattlePlayerState.FIRST, true, 500, 8);
        var (money, played) = (User.Money, Ledger.PlayingTimes);

        Ledger.EndBattle(2025, battle);

        Assert.Equal(money + 500, User.Money);
        // The division comes first, so in whole numbers an experience of 30 gives 7 and then 14,
        // not 15.
        Assert.Equal((battle.GetAssignedExp() / 4 * 2, 4), (User.AssignedExp, User.AssignedExpCount));
        Reload();
        Assert.True(Ledger.IsLastMvp(Club.Id));
        Assert.Equal(played + 1, Ledger.PlayingTimes);
    }

    [Fact]
    public void The_history_keeps_the_last_hundred_league_matches()
    {
        var (battle, _) = AnyMatch();
        // Remembered entries set no BattleId, so it is 0. A champions league match must leave such
        // an entry in front, and a league match must take its place while the total stays at 100.
        Remember(Enumerable.Repeat(7.0, 100));

        battle.Type = BattleType.CHAMPIONS_LEAGUE;
        Ledger.EndBattle(2025, battle);
        Assert.Equal(0, Ledger.PackData().HistoryList[0].BattleId);

        battle.Type = BattleType.LEAGUE;
        Ledger.EndBattle(2025, battle);
        Assert.Equal((100, battle.BattleID), (Ledger.PackData().HistoryList.Count, Ledger.PackData().HistoryList[0].BattleId));
    }

    /// <summary>
    /// Hurt between two lost places breaks the run, so only two in direct succession bring the
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(new[] { NoPlayReason.Competition }, false)]
    [InlineData(new[] { NoPlayReason.Competition, NoPlayReason.Competition }, true)]
    [InlineData(new[] { NoPlayReason.Competition, NoPlayReason.Hurt, NoPlayReason.Competition }, false)]
    public void Losing_the_place_twice_running_brings_the_training_camp(int[] reasons, bool offered)
    {
        var (battle, line) = AnyMatch();
        (line.State, line.Mvp) = (BattlePlayerState.NOT_PLAYING, false);

        foreach (var reason in reasons)
        {
            line.NotPlayReason = reason;
            Ledger.EndBattle(2025, battle);
        }

        Assert.Equal(offered, User.MessageManager.MessageList.OfType<LosAngeles4amMessage>().Any());
    }

    [Fact]
    public void A_raise_takes_five_good_matches_of_a_running_season()
    {
        // Top ratings do not help this early in the season, and later four entries are refused
        // with the same text.
        Remember([9, 9, 9, 9, 9]);
        Assert.Equal("ErrorSalaryAdjustmentSeason", RaiseRefusal());

        for (var round = 0; round < 7; round++)
            PlayNextMatch();
        // An average of exactly 7 is refused, while 7, 7, 7, 7 and 7.5 give 7.1 and pass.
        Remember([7, 7, 7, 7, 7]);
        Assert.Equal("ErrorSalaryAdjustmentScore", RaiseRefusal());
        Remember([7, 7, 7, 7, 7.5]);
        Assert.Equal("", RaiseRefusal());
        Remember([9, 9, 9, 9]);
        Assert.Equal("ErrorSalaryAdjustmentSeason", RaiseRefusal());
    }

    [Fact]
    public void Missing_matches_count_against_the_recent_form()
    {
        Remember([8, 8, 8]);

        // Three ratings of 8 are spread over ten matches, 24 / 10 = 2.4, with the missing seven
        // counted as 0.
        Assert.Equal(2.4, Ledger.GetTenBattleScoreAve(0, Club.Id), 6);
        Assert.True(Ledger.CheckBattleScore(Club.Id, 3, 7.9));
        // The average has to exceed the limit, not just reach it, and asking for 4 matches fails
        // when 3 are known.
        Assert.False(Ledger.CheckBattleScore(Club.Id, 3, 8));
        Assert.False(Ledger.CheckBattleScore(Club.Id, 4, 1));
        Assert.Equal(0, Ledger.GetInClubPlayingCount(Club.Id + 1, 3));
    }

    [Fact]
    public void The_wait_between_seasons_holds_the_calendar_until_it_is_over()
    {
        WaitFor(() => TimeUtils.AppStartTimeInSec != 0);
        var opened = Listen(EventConfig.UIOpenPanel);
        // The wait ends 3 seconds from now and the runtime runs for 4, so the second check finds
        // it over and the end time is back at 0.
        Ledger.SeasonCdEndTime = TimeStamp.GetServerTimeToLocal() + 3;

        Assert.False(Ledger.CheckSeasonCd());
        Runtime.Run(4);

        Assert.Contains(opened, args => args is [ScreenIds.SeasonCdUI, SeasonCdUIProperties]);
        Assert.True(Ledger.CheckSeasonCd());
        Assert.Equal(0, Ledger.SeasonCdEndTime);
    }

    [Fact]
    public void An_mvp_for_a_national_team_still_counts_the_start_and_the_injury()
    {
        var (battle, line) = AnyMatch();
        (line.State, line.Mvp, line.Hurt, battle.Type) = (BattlePlayerState.FIRST, true, true, BattleType.CHAMPIONS_LEAGUE);
        Assert.True(User.ClubManager.GiveClub(203221));
        var (starts, honors) = (Tallies.FirstStartCount, Tallies.HonorDic.Values.Sum());

        // The start is added to the overall tally, but the MVP shows only in the year's record and
        // brings no honor.
        Tallies.BattleEnd(2025, battle);

        var year = Tallies.ChampionsLeagueGameDataManager.GetYearAllRecord(2025);
        Assert.Equal((1, 1, 1), (year.PlayingCount, year.MvpCount, year.HurtCount));
        Assert.Equal((starts + 1, honors), (Tallies.FirstStartCount, Tallies.HonorDic.Values.Sum()));
    }

    [Fact]
    public void Totals_records_and_the_year_log_survive_a_reload()
    {
        Tallies.AddLeagueFMvp(1011);
        Tallies.AddLeagueFMvp(1013);
        Tallies.AddAllProTeam(1011);
        Tallies.TrySetNewRecordBenchmark(RecordBenchmarkType.HR, 12);

        Reload();

        // League 0 asks for the total over the leagues: one award each in 1011 and 1013 makes 2.
        Assert.Equal((2, 1, 1), (Tallies.GetLeagueFMvpCount(0), Tallies.GetLeagueFMvpCount(1013), Tallies.GetAllProTeamCount(0)));
        Assert.Equal(12, Tallies.RecordBenchmarks[RecordBenchmarkType.HR]);
        Assert.Equal(GameConst.ABILITY_AMOUNT, Tallies.NewYearLogData.AbilityList.Count);
    }

    /// <summary>
    /// The first value only sets the mark. For ER lower is better, yet 0 does not count as a
    /// record; for AVG an equal 0.310 is not enough, but 0.311 is.
    /// </summary>
    [Theory]
    [InlineData(RecordBenchmarkType.ER, new[] { 4f, 3, 0, 5 }, new[] { false, true, false, false })]
    [InlineData(RecordBenchmarkType.AVG, new[] { 0.310f, 0.310f, 0.311f }, new[] { false, false, true })]
    public void The_first_season_sets_the_mark_and_later_ones_may_break_it(
        RecordBenchmarkType type, float[] seasons, bool[] records) =>
        Assert.Equal(records, seasons.Select(value => Tallies.TrySetNewRecordBenchmark(type, value).IsUpdated));

    [Fact]
    public void A_pitch_is_a_record_only_above_the_floor_of_its_level()
    {
        MoveToLeague(1011);

        Assert.False(Tallies.TrySetBallSpeedNewRecordBenchmark(106, 1011).IsUpdated);
        // In league 1011 a speed of 106 only reaches the floor and 107 beats it, with 106 reported
        // as the old mark.
        Assert.Equal(new(true, 106, 107, RecordBenchmarkType.BallSpeed), Tallies.TrySetBallSpeedNewRecordBenchmark(107, 1011));
        Assert.False(Tallies.TrySetBallSpeedNewRecordBenchmark(107, 1011).IsUpdated);
    }

    private (BattleBase, BaseballBattlePlayer) AnyMatch()
    {
        var battle = PlayNextMatch();
        return (battle, Assert.IsType<BaseballBattlePlayer>(battle.GetUserPlayer()));
    }

    /// <summary>
    /// LoadData replaces the history, so earlier matches are gone. Entries carry the user's club
    /// because recent form is counted by club.
    /// </summary>
    private void Remember(IEnumerable<double> ratings) => Ledger.LoadData(new BattleSaveData
    {
        HistoryList =
        [
            .. ratings.Select(rating =>
                new UserBattleHistory { UserClubId = Club.Id, UserScore = rating, UserBattleState = BattlePlayerState.FIRST }),
        ],
    });

    private string RaiseRefusal()
    {
        // The result and the text must agree: an empty refusal means that the raise is allowed.
        Assert.Equal(Ledger.CheckRecentFiveBattlesForAdjustSalary(out var refusal), refusal == "");
        return refusal;
    }
}
