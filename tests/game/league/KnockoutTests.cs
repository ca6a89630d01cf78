/*
 * Plays the knockout stages of several leagues in a LeagueWorld and checks fields, hosts, series
 * lengths and champions. RankById first gives lower ids better records, which fixes the seeding;
 * PlayDays then plays the competitions day by day, and Stage exposes the resulting courses.
 * FirstSeries cuts those courses into rounds by their length in days, and Hosts and WinnersWins
 * read each round's first series from it, with Winner naming who took a game.
 */
namespace DiamondYears.Tests.Leagues;

public class KnockoutTests
{
    private const int ReachedPlayoffs = 101017;

    [Fact]
    public void The_top_league_seeds_six_of_each_conference_and_plays_four_rounds_of_series()
    {
        using var world = new LeagueWorld();
        world.MoveToLeague(1011);
        world.RankById(1011);

        world.PlayDays(9, 11, 22);

        // Clubs 1, 6 and 11 lead their divisions; the weakest leader stays at home and 2 to 5 are the wild cards.
        var stage = world.Stage(1011);
        Assert.Equal("5-2 3-4 20-17 18-19", world.Pairings(1011, 0));
        // Clubs 1 and 6 enter only in this round: 1 meets the winner of 3-4 and 6 the winner of
        // 5-2. The other conference is the same with 15 added to each id.
        Assert.Matches("^1-[34] 6-[25] 16-1[89] 21-(17|20)$", world.Pairings(1011, 3));
        Assert.Equal(["HHH", "HHAAH", "HHAAAHH", "HHAAAHH"], Hosts(stage, 3, 5, 7, 7));
        Assert.Equal([4, 4, 2, 1], world.User.KnockoutStageManager.KnockoutStageData.Values.Select(series => series.Count));
        Assert.Equal(12, world.User.KnockoutStageManager.ClubsId.Count);
        Assert.Equal([2, 3, 4, 4], WinnersWins(stage, 3, 5, 7, 7));

        var champion = Assert.Single(stage.AllList).Club;
        Assert.Equal((true, champion, 1), (stage.IsEnd, world.Season(1011).Champion, champion.CLRank));
        Assert.Equal(4, world.User.KnockoutStageManager.GetWinCountWithInt(CLSeasonState.WorldSeries, champion.Id));
        Assert.Equal(champion.UserIn ? champion.Id : -1, world.User.Model.WinDUVChampionClubId);
    }

    [Theory]
    [InlineData(101201, "AL")]
    [InlineData(101216, "NL")]
    [InlineData(101230, "AL")]
    public void A_minor_league_crowns_the_winner_of_the_conference_that_the_player_took_part_in(int clubId, string conference)
    {
        using var world = new LeagueWorld();
        world.User.ClubManager.GiveClub(clubId);
        world.RankById(1012);

        world.PlayDays(9, 11, 7);

        Assert.Equal(["H", "HAH", "HAH"], Hosts(world.Stage(1012), 1, 3, 3));
        // The seven days end with one entry left from each conference, so the champion is chosen
        // between them by the player's side.
        Assert.Equal(["AL", "NL"], world.Stage(1012).AllList.Select(entry => entry.Club.Conference));
        Assert.Equal(conference, world.Season(1012).Champion?.Conference);
    }

    [Theory]
    [InlineData(1, 1, "1+1 2+0 3+0")]
    [InlineData(2, 2, "2+1 1+0 3+0")]
    [InlineData(4, 1, "1+0 4+1 2+0")]
    [InlineData(2, 3, "2+0 3+1 1+0")]
    public void The_half_season_winners_decide_who_waits_in_Taiwan_and_who_starts_a_win_ahead(int first, int second, string field)
    {
        using var world = new LeagueWorld("zh-TW");
        world.RankById(1013);
        // Set before the date check, because the field depends on it. With 4 and 1 as winners,
        // club 1 has the better record and waits with no win in hand, while club 4 starts one win
        // ahead of club 2. With 1 and 1, the same club waits and holds the extra win.
        var season = world.Season(1013);
        (season.SeasonFirstHalfWinner4TwId, season.SeasonSecondHalfWinner4TwId) = (101300 + first, 101300 + second);

        world.JumpTo(2025, 10, 12);
        // Here 1012 is the date, 12 October as MMdd, and not the league with that id.
        TimeChecker.CheckTime("1012");
        var stage = world.Stage(1013);
        Assert.Equal(field, string.Join(' ', stage.AllList.Select(entry => $"{entry.Id % 100}+{entry.WinCount}")));

        var waiting = stage.AllList[0];
        var inHand = waiting.WinCount;
        world.Manager.BattleByDate(world.Calendar.NowTime, isSkip: true);
        world.PlayDays(10, 13, 12);
        Assert.False(stage.IsEnd);
        world.PlayDays(10, 25, 1);

        // The first five courses belong to the series for the right to meet the waiting club; the
        // rest are the final, all at the waiting club's home.
        var final = stage.Courses.Values.Skip(5).SelectMany(round => round.BattleDic.Values).ToList();
        Assert.All(final, game => Assert.Equal(waiting.Id, game.HomeId));
        // A waiting champion with one win in hand needs 3 wins on the field; with none in hand, or
        // for the challenger, it takes 4. Unplayed games give 0 from Winner and are not counted.
        Assert.Equal(season.Champion == waiting.Club ? 4 - inHand : 4, final.Count(game => Winner(game) == season.Champion?.Id));
    }

    [Fact]
    public void College_regions_play_off_and_the_national_tournament_leaves_their_bracket_alone()
    {
        using var world = new LeagueWorld();
        world.RankById(1022);

        world.PlayDays(5, 24, 2);
        // Each region has eight ids in a row and sends its first four, paired first with fourth
        // and second with third. Order sorts as text, so 10-11 comes before 9-12.
        Assert.Equal("1-4 10-11 17-20 18-19 2-3 25-28 26-27 9-12", string.Join(' ', world.Pairings(1022, 0).Split(' ').Order()));
        world.PlayDays(6, 16, 12);

        Assert.Equal(world.Season(1022).ConferenceChampions, world.Stage(1022).AllList.Where(entry => entry.IsUpgrade));
        Assert.Distinct(world.Season(1022).ConferenceChampions.Select(entry => entry.Club.Region));
        Assert.Contains("1-2 3-4", world.Pairings(2023, 0));
        Assert.Equal(["HHH", "HHH", "HHH", "HHH"], Hosts(world.Stage(2023), 3, 3, 3, 3));
        Assert.Equal([2, 2, 2, 2], WinnersWins(world.Stage(2023), 3, 3, 3, 3));
        Assert.All(world.Stage(2023).Courses.Values, round => Assert.Equal(CourseRoundState.BATTLE_END, round.State));
    }

    [Theory]
    [InlineData(103316, true)]
    [InlineData(103317, false)]
    public void The_best_sixteen_schools_enter_and_only_they_have_reached_the_playoffs(int clubId, bool enters)
    {
        using var world = new LeagueWorld();
        world.User.ClubManager.GiveClub(clubId);
        world.RankById(1033);
        Assert.Equal(enters, world.Season(1033).CheckUserInEliminationStage());

        world.PlayDays(5, 7, 1);

        Assert.Equal("1-2 3-4 5-6 7-8 9-10 11-12 13-14 15-16", world.Pairings(1033, 0));
        // UserIn holds in both cases, even for club 17 outside the first sixteen, so it does not
        // tell whether the club entered; the achievement does.
        Assert.True(world.Stage(1033).UserIn);
        Assert.Equal(enters, AchievementManager.Instance.AchievementDic[ReachedPlayoffs].IsComplete());
    }

    [Fact]
    public void A_gap_between_knockout_dates_settles_no_game_before_it_is_played()
    {
        using var world = new LeagueWorld();
        // Moves the second knockout stage to 12 May. Play runs from 7 to 11 May, so the eight
        // first-round winners must wait with nothing further settled.
        RoundHelp.RoundMap[1031].KnockoutStages[1].Time = "05/12";

        world.PlayDays(5, 7, 5);

        Assert.Equal(8, world.Stage(1031).AllList.Count(entry => entry.IsUpgrade));
        Assert.Equal(CLSeasonState.QUARTERFINALS, world.Season(1031).State);
        Assert.Empty(world.Faults);
    }

    [Fact]
    public void The_most_valuable_player_of_a_knockout_never_comes_from_the_players_match_in_another_league()
    {
        using var world = new LeagueWorld();
        world.PlayDays(5, 7, 3);
        var other = new BattleLogic(1, world.Club, world.Season(1031).ClubList[0], 1033, world.Season(1033).Id);
        other.BeginBattle(false);
        world.User.BattleManager.EndBattle(2025, other);

        world.JumpTo(2025, 5, 10);
        // Plays this one season directly and not through the Manager, so no game of league 1033 is
        // played here that could give it an MVP.
        world.Season(1032).BattleByDate(world.Calendar.NowTime, isSkip: true);

        Assert.Equal(0, world.League(1033).MvpPlayerId);
        Assert.NotNull(world.Season(1032).Champion?.GetPlayer(world.League(1032).MvpPlayerId));
    }

    [Fact]
    public void The_bracket_record_keeps_one_series_for_two_clubs_whoever_is_at_home()
    {
        using var world = new LeagueWorld();
        world.MoveToLeague(1012);
        var bracket = new KnockoutStageManager().AddClubId(101216, 101217).AddClubId(101101, 101216);
        bracket.CreateKnockoutStageData(6).AddClubIdToMiniData(6, 101216, 101217, 1, 3).AddWinCount(6, 101216);
        // Naming the pair with sides swapped finds the existing series: 101216 stays at home with
        // one win and 101217 gets two. The win for id 7, which is in no series, changes nothing.
        bracket.AddClubIdToMiniData(6, 101217, 101216, 3, 1).AddWinCount(6, 101217).AddWinCount(6, 101217).AddWinCount(6, 7);
        bracket.SetScores(6, 101217, 101216, 5, 2);
        bracket.AddClubIdToMiniData(6, 101101, 101102, 1, 2);

        var (al, nl) = bracket.GetConferenceSeriesData();
        Assert.Equal(101101, al?.HomeClubId);
        Assert.Equivalent(new { HomeWinCount = 1, AwayWinCount = 2, HomeClubScore = 2, AwayClubScore = 5 }, nl);
        Assert.Equal(("2", ""), (bracket.GetWinCountWithString(6, 101217), bracket.GetWinCountWithString(5, 101217)));

        var loaded = new KnockoutStageManager();
        loaded.LoadData(bracket.PackData());
        // Loading keeps the pair of league 1012, where the player now is, and drops 101101 with
        // its series; 101216, added twice, is there once.
        Assert.Equal([101216, 101217], loaded.ClubsId);
        Assert.Equal((null, nl), loaded.GetConferenceSeriesData());
    }

    private static int Winner(BattleMiniData game) =>
        game.State != BattleState.BATTLE_END ? 0 : game.HomeGoal > game.AwayGoal ? game.HomeId : game.AwayId;

    /// <summary>The games of each round's first series, given the rounds' lengths in days.</summary>
    private static IEnumerable<List<BattleMiniData>> FirstSeries(IEliminationStage stage, int[] lengths)
    {
        // Guards the slicing below: with 3, 5, 7, 7 the third round skips 8 days and takes 7, so
        // one wrong length would shift the rounds after it.
        Assert.Equal(lengths.Sum(), stage.Courses.Count);
        return lengths.Select((days, round) => stage.Courses.Values.Skip(lengths[..round].Sum()).Take(days)
            .Select(day => day.BattleDic.Values.First()).ToList());
    }

    /// <summary>
    /// H means the host of the first game is at home again, whichever club that is.
    /// </summary>
    private static IEnumerable<string> Hosts(IEliminationStage stage, params int[] lengths) => FirstSeries(stage, lengths)
        .Select(games => string.Concat(games.Select(game => game.HomeId == games[0].HomeId ? 'H' : 'A')));

    // The wins of whoever won the last game played: a series stops at the deciding win.
    private static IEnumerable<int> WinnersWins(IEliminationStage stage, params int[] lengths) => FirstSeries(stage, lengths)
        .Select(games => games.Select(Winner).Where(id => id != 0).ToList())
        .Select(winners => winners.Count(id => id == winners[^1]));
}
