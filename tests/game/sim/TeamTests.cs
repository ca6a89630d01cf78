using DiamondYears.Harness;

namespace DiamondYears.Tests.Sim;

public sealed class TeamTests : IDisposable
{
    private readonly Ballpark _park = new();

    public void Dispose() => _park.Dispose();

    [Fact]
    public void The_four_best_of_nine_batters_lead_off_and_the_best_starter_pitches()
    {
        var (team, _) = _park.Teams();
        var ratings = team.BatterStarting.Select(batter => batter.Attributes.TotalRating).ToList();

        Assert.Equal(9, team.BatterStarting.DistinctBy(batter => batter.Player).Count());
        Assert.Equal(ratings.OrderDescending().Skip(4), ratings.Skip(4));
        Assert.Equal([1, 1, 2], team.Pitchers.Select(pitcher => pitcher.Player.GetPositionId()));
        Assert.True(team.Pitchers[0].Attributes.TotalRating >= team.Pitchers[1].Attributes.TotalRating);
    }

    [Fact]
    public void A_two_way_user_starts_and_bats_with_a_head_start_that_wears_off()
    {
        (int Pitching, int Batting) Ratings(int seasons)
        {
            _park.User.Model.AssignedSeasons = seasons;
            var match = _park.UserMatch();
            Exhibition.PickLineups(match);
            var user = match.HomeClub.PlayingList.Single(player => player.IsUser());
            (user.IsPitcher, user.IsBatter) = (true, true);
            var team = new Team(match.HomeClub);

            Assert.True(team.GetCurrentPitcher().Player.IsUser());
            Assert.False(team.IsUserInField());
            return (team.GetCurrentPitcher().Attributes.TotalRating,
                Assert.Single(team.BatterStarting, batter => batter.Player.IsUser()).Attributes.TotalRating);
        }

        foreach (var ability in _park.User.AbilityManager.AbilityDic.Values)
        {
            ability.SetLevelAndExp(40);
        }

        var discount = _park.User.Model.GetAgeDiscount();
        Assert.Equal(((int)(90 * discount), (int)(90 * discount)), Ratings(seasons: 0));
        Assert.Equal(((int)(40 * discount), (int)(40 * discount)), Ratings(seasons: 7));
    }

    [Fact]
    public void A_two_way_user_bats_and_pitches_only_in_the_roles_his_match_gave_him()
    {
        foreach (var (pitches, bats) in new[] { (true, false), (false, true), (true, true) })
        {
            var match = _park.UserMatch();
            Exhibition.PickLineups(match);
            var user = match.HomeClub.PlayingList.Single(player => player.IsUser());
            (user.IsPitcher, user.IsBatter) = (pitches, bats);

            var team = new Team(match.HomeClub);

            Assert.Equal(pitches, team.Pitchers.Exists(pitcher => pitcher.Player == user));
            Assert.Equal(bats, team.BattingLineup.Exists(batter => batter.Player == user));
            Assert.Equal(bats, team.BatterStarting.Exists(batter => batter.Player == user));
            Assert.Equal(9, team.BatterStarting.Count);
        }
    }

    [Fact]
    public void A_two_way_user_drawn_to_pitch_bats_too_when_nobody_else_can_make_nine()
    {
        var match = _park.UserMatch();
        Exhibition.PickLineups(match);
        var club = match.HomeClub;
        var user = club.PlayingList.Single(player => player.IsUser());
        (user.IsPitcher, user.IsBatter) = (true, false);
        var fielders = club.PlayingList.Where(player => !player.IsUser() && player.GetPositionId() is >= (int)Position.C and < (int)Position.DH)
            .GroupBy(player => player.GetPositionId()).Select(position => position.First()).ToList();
        club.PlayingList.RemoveAll(player => !player.IsUser() && player.GetPositionId() >= (int)Position.C && !fielders.Contains(player));

        var team = new Team(club);

        Assert.Equal(8, fielders.Count);
        Assert.Equal(9, team.BatterStarting.Count);
        Assert.Contains(team.BatterStarting, batter => batter.Player == user);
        Assert.True(user.IsBatter);
    }

    [Fact]
    public void A_pitcher_tires_on_his_36th_pitch_and_goes_wild_from_the_46th_with_a_runner_on()
    {
        var pitcher = _park.Teams().Home.GetCurrentPitcher();
        (bool Tired, bool Wild) After(int pitches, int runners = 0)
        {
            for (var pitch = 0; pitch < pitches; pitch++)
            {
                pitcher.ConsumeStamina(runners);
            }

            return (pitcher.IsTired, pitcher.IsOverthrowing);
        }

        Assert.Equal((false, false), After(35));
        Assert.Equal((true, false), After(1));
        Assert.Equal((true, false), After(9, runners: 1));
        Assert.Equal((true, false), After(1));
        Assert.Equal((true, true), After(1, runners: 1));
    }

    [Fact]
    public void The_bullpen_goes_to_a_starter_before_the_ninth_then_to_the_closer_and_never_to_a_tired_arm()
    {
        var (team, _) = _park.Teams();
        var (starter, second, closer) = (team.Pitchers[0], team.Pitchers[1], team.Pitchers[2]);
        Assert.False(team.TrySwitchPitcher(6, 0, lead: 0));

        // The starter's log last noted a two-run lead; his side has scored five more since.
        starter.IsTired = true;
        starter.Stats.ScoreChangeLog.Add(2);
        Assert.True(team.TrySwitchPitcher(6, 0, lead: 7));
        Assert.Same(second, team.GetCurrentPitcher());
        Assert.Equal([7], second.Stats.ScoreChangeLog);

        Assert.True(team.TrySwitchPitcher(9, 0, lead: 7));
        Assert.Same(closer, team.GetCurrentPitcher());

        second.IsTired = closer.IsOverthrowing = true;
        Assert.False(team.TrySwitchPitcher(10, 0, lead: 7));
    }

    [Fact]
    public void Decisions_go_to_the_pitchers_of_record_of_the_lead_that_held()
    {
        // The home side wins 5-4 with its starter, a middle reliever and a closer; the away side's second pitcher was
        // charged with the run that put it behind for good.
        (int StarterOuts, int AheadUnder, int MiddleOuts, int MiddleRuns, int[] CloserLog, int CloserOuts, int Runners,
            string Awarded)[] games =
        [
            (15, 0, 9, 0, [3], 3, 0, "win:starter save"),
            (14, 0, 9, 0, [3], 3, 0, "win:middle save"),
            (14, 0, 3, 2, [2], 1, 0, "win:closer"),
            (20, 1, 4, 0, [3], 3, 0, "win:middle save"),
            (15, 0, 9, 0, [4], 3, 0, "win:starter"),
            (15, 0, 9, 0, [4], 9, 0, "win:starter save"),
            (15, 0, 9, 0, [2], 1, 0, "win:starter save"),
            (15, 0, 11, 0, [3], 1, 0, "win:starter"),
            (15, 0, 11, 0, [3], 1, 1, "win:starter save"),
            (15, 0, 9, 0, [4], 3, 2, "win:starter save"),
            (15, 0, 11, 0, [5], 1, 3, "win:starter save"),
            (15, 0, 9, 0, [5], 3, 2, "win:starter"),
            (15, 0, 9, 0, [2, 0], 3, 0, "win:starter blown"),
            (27, 0, 0, 0, [], 0, 0, "win:starter complete"),
        ];

        foreach (var (starterOuts, aheadUnder, middleOuts, middleRuns, closerLog, closerOuts, runners, awarded) in games)
        {
            var (home, away) = _park.Teams();
            (home.Score, away.Score) = (5, 4);
            var (starter, middle, closer) = (home.Pitchers[0], home.Pitchers[1], home.Pitchers[2]);
            starter.Stats.InningsPitchedOuts = starterOuts;
            (middle.Stats.IsActive, middle.Stats.InningsPitchedOuts, middle.Stats.RunsAllowed) =
                (middleOuts > 0, middleOuts, middleRuns);
            (closer.Stats.IsActive, closer.Stats.InningsPitchedOuts, closer.Stats.ScoreChangeLog) =
                (closerLog.Length > 0, closerOuts, [.. closerLog]);
            closer.Stats.EnteringBaseRunners = runners;
            home.LeadTakenUnder = home.Pitchers[aheadUnder];
            away.LeadLostUnder = away.Pitchers[1];

            PitchingStatsAnalyzer.Analyze(home, away);

            var names = new Dictionary<Pitcher, string> { [starter] = "starter", [middle] = "middle", [closer] = "closer" };
            (string Name, int Count)[] awards =
            [
                ("win:" + names[home.Pitchers.Single(pitcher => pitcher.Stats.Wins > 0)], 1),
                ("complete", starter.Stats.CompleteGames), ("save", closer.Stats.Saves), ("blown", closer.Stats.BlownSaves),
            ];
            Assert.Equal(awarded, string.Join(' ', awards.Where(award => award.Count > 0).Select(award => award.Name)));
            Assert.Equal([0, 1, 0], away.Pitchers.Select(pitcher => pitcher.Stats.Losses));
            Assert.All(home.Pitchers, pitcher => Assert.Equal(0, pitcher.Stats.Losses));
        }
    }

    [Fact]
    public void A_batter_who_breaks_the_scale_gets_ten_and_the_others_keep_their_own_ratings()
    {
        var (team, _) = _park.Teams();
        var (hero, idle) = (team.BatterStarting[5], team.BatterStarting[6]);
        hero.Stats.AddHomeRun(4);
        hero.Stats.AddHomeRun(4);
        idle.Stats.AddStrikeout();
        idle.Stats.AddStrikeout();
        idle.Stats.AddStrikeout();
        team.GetCurrentPitcher().Stats.AddOutAsPitcher(20);

        var box = team.GetTeamStat(isWin: true);

        Assert.Same(hero, team.BatterStarting[0]);
        Assert.Equal((10, 5.25), (hero.Player.Score, Math.Round(idle.Player.Score, 4)));
        Assert.All(team.BatterStarting.Skip(1), batter =>
            Assert.Equal(box.PlayerScoreRating[batter.Player.GetId()], batter.Player.Score, 4));
        Assert.Equal((2, 11.1f), (box.Batters.HomeRuns[0], MathF.Round(box.PlayerScoreRating[hero.Player.GetId()], 2)));
        var pitcher = Assert.Single(team.Club.PlayingPitchers);
        Assert.Equal((6.2f, 8.0), (pitcher.P_InningsPitched, Math.Round(pitcher.Score, 4)));
    }

    // Twenty outs are 6.2 in the scorebook and 6 2/3 innings to divide by.
    [Fact]
    public void A_pitchers_rates_divide_by_the_innings_that_his_outs_make()
    {
        var stats = new PlayerStats { InningsPitchedOuts = 20, EarnedRuns = 4, HitsAllowed = 8, WalksAllowed = 2 };

        Assert.Equal((6.2f, 5.4, 1.5), (stats.InningsPitched, Math.Round(stats.ERA, 6), Math.Round(stats.WHIP, 6)));
    }

    [Theory]
    [InlineData(14, 7.6, 7.9)]
    [InlineData(15, 9.7, 10)]
    public void Five_clean_innings_earn_the_user_two_points(int outs, double lowest, double highest) =>
        Assert.InRange(new PlayerStats { InningsPitchedOuts = outs }.RatePitcher(isUser: true), lowest, highest);
}
