/*
 * Checks the bookkeeping of clubs: results and streaks, rosters, pitching rotation, season
 * targets, contract offers, knockout rounds and saved standings. The tests work on the
 * CareerFixture's player and on clubs found through ClubManager, and compare the state before and
 * after one action. xUnit creates the class anew for each case, so no case inherits the fixture of
 * another, and Dispose ends it afterwards.
 */
namespace DiamondYears.Tests.Records;

public sealed class ClubTests : IDisposable
{
    private readonly CareerFixture _game = new(role: User.PositionType.Batter);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Throws with the id instead of returning null, so a wrong id fails here and not later in a
    /// test.
    /// </summary>
    private static Club ClubOf(int id) => ClubManager.Instance.GetClub(id) ?? throw new KeyNotFoundException($"{id}");

    [Theory]
    [InlineData(false, 2, 13)]
    [InlineData(true, 0, 0)]
    public void Streaks_make_news_from_the_sixth_game_unless_replayed(bool isLoad, int news, int careerWins)
    {
        // Five wins, a draw, seven wins, a loss and a win make 13, 1 and 1. The draw ends the
        // first streak at five; the second makes news at its sixth and seventh win, hence two
        // messages. The score passed along is 3-2 throughout, so the result argument alone
        // decides.
        int[] results = [1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1, 1, 1, -1, 1];

        foreach (var result in results)
            _game.Club.AddResult(3, 2, result, isLoad);

        // The club's record counts in both cases. A replay with isLoad leaves out only the news
        // and the career wins, which would otherwise be added again.
        Assert.Equal((13, 1, 1), (_game.Club.WinCount, _game.Club.DrawCount, _game.Club.LoseCount));
        Assert.Equal(news, _game.User.MessageManager.WorldMessageList.OfType<ContinueMessage>().Count());
        Assert.Equal(careerWins, _game.User.Model.TotalWinCount);
    }

    [Theory]
    [InlineData(PlayerPositionType.ClosePither)]
    [InlineData(PlayerPositionType.DH)]
    public void A_signing_leaves_his_old_club_and_replaces_the_weakest_of_his_kind(int position)
    {
        var (from, to) = (ClubOf(101101), ClubOf(101102));
        var signing = (NPCPlayer)from.GetPlayerByPositionId(position)[0];
        // A copy of the roster, needed because AddNpcPlayer changes the list itself.
        var before = to.Players.ToList();

        to.AddNpcPlayer(signing);

        var released = Assert.Single(before.Except(to.Players));
        // Positions are compared by the type in their configuration row, so the released player
        // may have another position of the same type.
        int Kind(IPlayer player) => Tables.Get<PositionConfigTable>().Single(row => row.id == player.GetPositionId()).type;
        Assert.Equal(Kind(signing), Kind(released));
        // Nobody of that type in the old roster may be weaker than the one who had to go.
        Assert.DoesNotContain(before, rival => Kind(rival) == Kind(signing) && rival.GetAtkAndDef() < released.GetAtkAndDef());
        Assert.Same(to, signing.Club);
        Assert.DoesNotContain(signing, from.Players);
    }

    [Fact]
    public void The_rotation_takes_turns_and_passes_over_suspended_starters()
    {
        var club = ClubOf(101401);
        club.SetNewSpRotationList();
        var five = club.SpRotationList;
        // Suspends the second starter for league games, so the turns below go 0, 2, 3, 4 and back
        // to 0.
        five[1].SetYellowCard(BattleType.LEAGUE, 2);

        Assert.Equal([five[0], five[2], five[3], five[4], five[0]], Enumerable.Range(0, 5).Select(_ => club.GetSp()));

        five.ForEach(starter => starter.SetYellowCard(BattleType.LEAGUE, 2));
        Assert.Null(club.GetSp());
        // When nobody can pitch, the index does not move on: it still names the place after
        // starter 0, who had the last turn.
        Assert.Equal(1, club.SpRotationIndex);
    }

    /// <summary>
    /// In 1033 the rank decides. Higher up, the league before matters more: 1013 after 1014
    /// succeeds even at rank 99, while 1012 after 1011 fails even at rank 1. Staying in 1012 at
    /// rank 1 also succeeds.
    /// </summary>
    [Theory]
    [InlineData(1033, 0, 1, true, 6_000)]
    [InlineData(1033, 0, 99, false, 0)]
    [InlineData(1014, 1014, 1, false, 0)]
    [InlineData(1013, 1014, 99, true, 9_000)]
    [InlineData(1012, 1012, 1, true, 10_000)]
    [InlineData(1012, 1011, 1, false, 0)]
    [InlineData(1011, 1012, 99, true, 200_000)]
    [InlineData(1011, 1011, 1, false, 0)]
    public void The_season_target_depends_on_the_league_and_on_having_come_up(int league, int last, int rank, bool met, int bonus)
    {
        var club = _game.MoveToLeague(league);
        (club.Rank, _game.User.Model.LastASeriesLeagueId) = (rank, last);

        club.CheckSeasonTargetAchieve();

        // Builds the waiting result items, among which there must be exactly one verdict, for a
        // missed target too.
        _game.Results.MakeBattleResultUIList();
        var verdict = Assert.Single(_game.Results.Waiting.Select(item => item.Data).OfType<SeasonTargetResultUIProperties>());
        Assert.Equal((met, bonus), (verdict.Success, verdict.Bonus));
        Assert.Equal(met ? 1 : 0, _game.User.StatisticsManager.ContinuousSeasonReward);
    }

    /// <summary>
    /// The last values name all the leagues that may make offers, in ascending order. With 1031,
    /// the first season keeps the offers in 1031, while the fourth moves them to 1022.
    /// </summary>
    [Theory]
    [InlineData(1031, 1, false, 1031)]
    [InlineData(1033, 1, false, 1032)]
    [InlineData(1031, 4, false, 1022)]
    [InlineData(1011, 9, true, 1011)]
    [InlineData(1012, 9, true, 1011, 1012)]
    public void Offers_come_from_other_clubs_of_the_level_reached(int league, int seasons, bool drafted, params int[] offering)
    {
        var own = _game.MoveToLeague(league);
        (_game.User.Model.AssignedSeasons, _game.User.Model.IsPickedUp) = (seasons, drafted);

        // Thirty lists are pooled because the check concerns the whole set of leagues: in the last
        // row both 1011 and 1012 have to turn up.
        var clubs = Enumerable.Range(0, 30).SelectMany(_ => ClubManager.Instance.GetPlayerContractClubList(0)).ToList();

        Assert.Equal(offering, clubs.Select(club => club.LeagueId).Distinct().Order());
        Assert.DoesNotContain(own, clubs);
    }

    [Fact]
    public void A_trade_swaps_rosters_and_clubs()
    {
        var (first, second) = (ClubOf(101101), ClubOf(101102));
        var (a, b) = ((NPCPlayer)first.Players[0], (NPCPlayer)second.Players[0]);

        NpcPlayerManager.Instance.ExchangeClub(a.id, b.id);

        Assert.Equal((second, first), (a.Club, b.Club));
        // Each player must be found in his new club's roster, and the old club must return null
        // for him.
        Assert.Equal((b, null), (first.GetPlayer(b.id), first.GetPlayer(a.id)));
    }

    [Fact]
    public void A_knockout_round_pairs_neighbours_and_is_restored_with_its_league()
    {
        var round = new CLCourseRound(new RoundConfig(), new MatchStage { Round = 1, Time = "09/11" }, 3);
        // Entries are paired 0 with 1 and 2 with 3. The second pair has a null, so it produces a
        // fault and no game; the first gets key 300 in this round of index 3.
        round.MakeCLEliminationBattleCourse([new(0, ClubOf(101101)), new(0, ClubOf(101102)), null, new(0, ClubOf(101104))], 1011);
        round.BattleDic[300].SetGoal(5, 2);

        var restored = new CLCourseRound(round.PackData(), 1011);

        Assert.Equal(["MakeCLEliminationBattleCourse ---> club is null"], _game.Faults);
        // The clubs are asked for in reverse order, so the lookup must work whichever of them is
        // at home.
        Assert.Equivalent(Assert.Single(round.BattleDic.Values), restored.GetClubBatterMiniData(101102, 101101), strict: true);
    }

    [Fact]
    public void Standings_are_rebuilt_from_the_saved_results()
    {
        // Asks ClubManager afresh on each call, so the second table is read from the clubs as they
        // are after the reload.
        List<(int, int, int, int)> Table() => ClubManager.Instance.GetClubs()
            .ConvertAll(club => (club.WinCount, club.LoseCount, club.TotalGetGoal, club.TotalLoseGoal));
        _game.PlayTo(2025, 4, 15);
        var before = Table();

        _game.Reload();

        // Guards against comparing two tables in which nothing has been played yet.
        Assert.True(_game.Club.GetTotalBattleCount() > 0);
        Assert.Equal(before, Table());
    }

    [Fact]
    public void Turning_a_result_around_moves_every_total_but_not_the_clubs()
    {
        var result = new BaseballMatchResult { HomeId = 1, AwayId = 2, HomeScore = 5, AwayScore = 3 };
        // Gives each property with an underscore as its second character a different number, so a
        // total that is left out or swapped with the wrong partner shows up.
        foreach (var (index, total) in typeof(BaseballMatchResult).GetProperties().Where(member => member.Name[1] == '_').Index())
            total.SetValue(result, index + 1);
        var before = result.GetResult();

        result.SwapHomeAwayValues();

        // The score 5-3 turns into 3-5, while HomeId stays 1.
        Assert.Equal((1, 3, 5), (result.HomeId, result.HomeScore, result.AwayScore));
        Assert.Equal(before.Select(line => new MatchResultItem(line.Name, line.AwayRecord, line.HomeRecord)), result.GetResult());
    }
}
