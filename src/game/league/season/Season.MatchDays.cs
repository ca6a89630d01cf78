namespace DiamondYears.Leagues;

// Playing the days of the regular season, and reading its schedule.
public sealed partial class Season
{
    public void BattleByDate(long date, bool isSkip)
    {
        foreach (var round in GetRoundsByDate(date))
        {
            NowRoundId = round.RoundID;
            DoRound(round, isSkip);
        }

        if (State != SeasonState.PLAYING) PlayKnockoutDay(date);
    }

    /// <summary>Plays the day on a thread of its own. Nothing else may touch the world until that thread has ended.</summary>
    public Thread BattleByDateAsync(long date)
    {
        var thread = new Thread(() => BattleByDate(date, isSkip: false)) { IsBackground = true };
        thread.Start();
        return thread;
    }

    // Every league asks this for every day of the year, and most days of most leagues have no round left.
    public List<CourseRound> GetRoundsByDate(long date)
    {
        List<CourseRound> rounds = [];
        foreach (var round in Courses.Values)
        {
            if (round.IsUnplayed() && round.Time >= date && round.Time < date + TimeStamp.DAY) rounds.Add(round);
        }

        return rounds;
    }

    public BattleMiniData? GetUserBattleByDate(long date) => GetRoundsByDate(date).Games().UsersGame();

    /// <summary>Closes the regular season once its rounds are over; true when the knockout is over as well.</summary>
    public bool CheckSeasonEnd()
    {
        if (Courses.Count == 0 || HasRoundsFrom(Schedule.Today)) return false;

        if (!isNormalEndExecute) NormalEnd();
        return EliminationStage is { IsEnd: true };
    }

    public CourseRound? GetRound(int id) => Courses.GetValueOrDefault(id);

    public CourseRound? GetNextRound() => GetRound(NowRoundId + 1);

    public override int GetRoundCount() => Courses.Count;

    public CourseRound?[] GetNextNRound(int count) => [.. Enumerable.Range(NowRoundId + 1, count).Select(GetRound)];

    /// <summary>The player's coming games, up to the first round without one.</summary>
    public BattleMiniData[] GetNextNRoundBattle(int count) =>
    [
        .. GetNextNRound(count).Select(round => round?.GetUserBattleData())
            .TakeWhile(game => game is not null)
            .OfType<BattleMiniData>(),
    ];

    private bool HasRoundsFrom(long date)
    {
        foreach (var round in Courses.Values)
        {
            if (round.IsUnplayed() && round.Time >= date) return true;
        }

        return false;
    }

    private void DoRound(CourseRound round, bool isSkip)
    {
        foreach (var game in round.BattleDic.Values)
        {
            if (ClubManager.Instance.GetClub(game.HomeId) is { } home && ClubManager.Instance.GetClub(game.AwayId) is { } away)
                Play(game, home, away, isSkip);
            else
                ReportMissingClub(round, game);
        }

        round.State = CourseRoundState.BATTLE_END;
    }

    private void Play(BattleMiniData game, Club home, Club away, bool isSkip)
    {
        var battle = new BattleLogic(game.BattleID, home, away, Lid, Id) { Stage = BattleStage.GroupStage };
        battle.BeginBattle(!isSkip && (home.UserIn || away.UserIn));
        game.SetGoal(battle.HomeClubGoal, battle.AwayClubGoal);
        if (!game.CheckUserIn()) return;

        User.Instance.BattleManager.EndBattle(GetBeginYear(), battle);
        battle.SendUserBattleMessage();
        LeagueUser.Model.TeamBuffService.DecreaseBuffSession();
    }

    private void PlayKnockoutDay(long date)
    {
        if (EliminationStage is null)
        {
            CrashReport.Error($" 赛季 {Id} 的淘汰赛阶段为空，无法进行淘汰赛,Country:{User.Instance.CountryName},LeagueId:{Lid}");
            return;
        }

        if (EliminationStage.IsEnd || State == SeasonState.END) return;

        EliminationStage.BattleByDate(date);
        EliminationStage.CheckUpgrade();
    }

    private void ReportMissingClub(CourseRound round, BattleMiniData game)
    {
        var language = Preferences.GetString("UserSelectLanguage");
        CrashReport.Error($"Season DoRound battle error,roundid = {round.RoundID} away = {game.AwayId} home = {game.HomeId},"
            + $" Country:{User.Instance.CountryName},CountryCode:{LeagueUser.Model.CountryCode}, User language:{language}"
            + $", UILocale:{LocaleManager.UILocale}, LeagueId:{Lid},LanguageCode:{language}");
    }
}
