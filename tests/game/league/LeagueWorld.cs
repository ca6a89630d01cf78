namespace DiamondYears.Tests.Leagues;

/// <summary>A career whose competitions a test can set up by hand and play without the rest of the calendar.</summary>
public sealed class LeagueWorld(string country = "en-US", int seed = 1) : CareerFixture(country, seed: seed)
{
    public LeagueManager Manager => LeagueManager.Instance;

    public League League(int id) => Assert.IsType<League>(Manager.GetLeague(id));

    public ChampionsLeague Cup(int id) => Assert.IsType<ChampionsLeague>(Manager.GetLeague(id));

    public Season Season(int id) => Assert.IsType<Season>(League(id).NowSeason);

    public SeasonBase AnySeason(int id) => Assert.IsAssignableFrom<SeasonBase>(Manager.GetLeague(id)?.GetNowSeason());

    public AbstractEliminationStage Stage(int id) =>
        Assert.IsAssignableFrom<AbstractEliminationStage>(AnySeason(id).EliminationStage);

    /// <summary>Gives a league's clubs falling records in the order of their ids, so the lowest id leads.</summary>
    public List<Club> RankById(int leagueId)
    {
        var clubs = Season(leagueId).ClubList.OrderBy(club => club.Id).ToList();
        foreach (var (place, club) in clubs.Index()) (club.WinCount, club.LoseCount) = (100 - place, 10 + place);
        League(leagueId).UpdateRank();
        return clubs;
    }

    /// <summary>Plays that many days in the competitions alone, the first of them on the given date.</summary>
    public void PlayDays(int month, int day, int count, int year = 2025)
    {
        for (var offset = 0; offset < count; offset++)
        {
            Calendar.NowTime = TimeOf(year, month, day) + offset * TimeStamp.DAY;
            User.BattleManager.PrepareBattle();
            TimeChecker.CheckTime(Calendar.Today);
            Manager.BattleByDate(Calendar.NowTime, isSkip: true);
        }
    }

    /// <summary>The pairings of a knockout day as "home-away", each club by the last two digits of its id.</summary>
    public string Pairings(int leagueId, int day) =>
        Join(Stage(leagueId).Courses[day].BattleDic.Values, game => $"{game.HomeId % 100}-{game.AwayId % 100}");

    /// <summary>How often the player has won an honour of that kind in that competition.</summary>
    public int Honors(int leagueId, int conditionType) => Tables.Get<HonorConfigTable>()
        .Where(row => row.League == leagueId && row.ConditionType == conditionType)
        .Sum(User.HonorManager.GetGainCount);

    /// <summary>Everything a player can see of the competitions, one fact to a line.</summary>
    public List<string> Snapshot() =>
    [
        .. Manager.GetLeagueList().Concat<LeagueBase>(Manager.GetChampionsLeagueList())
            .SelectMany(league => Describe(league).Select(fact => $"{Calendar.Today} {league.Lid} {fact}")),
        $"next match {Describe(Calendar.GetUserNextBattleInfo())}",
    ];

    private static IEnumerable<string> Describe(LeagueBase league)
    {
        yield return $"members {Join(league.Clubs.Values.OrderBy(club => club.Id), club => $"{club.Id}@{club.LeagueId}")}";
        if (league.GetNowSeason() is not { } season || season is CLSeason { State: CLSeasonState.PLAYING }) yield break;

        yield return $"season {season.Id} state {season.State} champion {season.Champion?.Id} mvp {league.MvpPlayerId}";
        yield return $"round {league.GetNowRound()?.RoundID} leader {season.StatisticsHelper.GetMaxOPSPlayerId()}";
        yield return $"region winners {Join(season.ConferenceChampions, entry => entry.Id)}";
        foreach (var club in league.GetRankList(DiamondYears.Leagues.League.WholeTable) ?? [])
        {
            yield return $"{club.Id} rank {club.Rank} {club.WinCount}-{club.LoseCount} {club.TotalGetGoal}:{club.TotalLoseGoal} "
                + $"cup {club.CLRank} {club.CLWinCount}-{club.CLLoseCount} seed {club.SeedRank}";
        }

        var groupRounds = (season as CLSeason)?.GroupStage.Courses.Values.ToList() ?? [];
        foreach (var round in season.AllCourses.Values.Concat(groupRounds))
            yield return $"day {round.RoundID} {round.State} {Join(round.BattleDic.Values, Describe)}";

        if (season.EliminationStage is not { } stage) yield break;

        yield return $"over {stage.IsEnd} day {stage.StageDayCounter} field {Join(stage.InitAllClubs, entry => entry.Id)}";
        yield return Join(stage.AllList, entry => (entry.Id, entry.IsUpgrade, entry.WinCount, entry.EliminationIndex));
    }

    private static string Describe(BattleMiniData? game) =>
        $"{(game?.LeagueId, game?.Time, game?.HomeId, game?.AwayId, game?.HomeGoal, game?.AwayGoal, game?.State)}";

    private static string Join<T>(IEnumerable<T> items, Func<T, object> describe) => string.Join(' ', items.Select(describe));
}
