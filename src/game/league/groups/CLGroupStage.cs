namespace DiamondYears.Leagues;

/// <summary>One club's view of its group games against another: its points, run difference and runs.</summary>
public readonly record struct CLGroupResultBetweenClubs(int result, int goalDiff, int goalTotal);

/// <summary>
/// The group stage of a tournament of national teams. There is no draw: the club table names each team's group.
/// </summary>
public sealed class CLGroupStage
{
    private const int QualifiersPerGroup = 2;

    private static readonly Dictionary<int, (int Groups, int ClubsPerGroup)> leagueGroupMapping = new()
    {
        [LeagueIds.GlobalBaseballClassic] = (4, 5),
        [LeagueIds.U23BaseballWorldCup] = (2, 6),
        [LeagueIds.U18BaseballWorldCup] = (2, 6),
        [LeagueIds.U16BaseballWorldCup] = (2, 6),
        [LeagueIds.OlympicBaseballTournament] = (2, 4),
    };

    private readonly CLSeason _season;

    public CLGroupStage(CLSeason season)
    {
        _season = season;
        InitGroup();
    }

    /// <summary>The round played last.</summary>
    public int NowRoundId { get; private set; }

    public int GroupCount { get; private set; }

    public int GroupClubCount { get; private set; }

    public Dictionary<int, CLCourseRound> Courses { get; } = [];

    /// <summary>The groups by id, from 1.</summary>
    public Dictionary<int, CLGroup> Groups { get; } = [];

    public bool UserIn => Groups.Values.Any(group => group.UserIn);

    private IEnumerable<CLClub> Entries => Groups.Values.SelectMany(group => group.ClubRankList);

    /// <summary>Fills the groups; false, with nothing placed, unless every club carries a group label.</summary>
    public bool GroupedClub(Dictionary<int, Club> leagueClubs) =>
        CheckLeagueClubsHasGroup(leagueClubs) && GroupClubsByCriteria(leagueClubs);

    public void InitBattleCourse()
    {
        if (RoundHelp.GetRoundConfig(_season.Lid) is not { } config) return;

        foreach (var (index, stage) in config.GroupStages.Index())
        {
            var round = new CLCourseRound(config, stage, index + 1);
            foreach (var group in Groups.Values)
                round.MakeCLGroupBattleCourse(group.GroupId, GroupClubCount, group.ClubGrouped, _season.Lid);
            Courses[round.RoundID] = round;
        }
    }

    /// <summary>Plays the day; true when it had a round.</summary>
    public bool BattleByDate(long date)
    {
        var rounds = GetRoundsByDate(date);
        foreach (var round in rounds)
        {
            NowRoundId = round.RoundID;
            DoRound(round);
        }

        return rounds.Count > 0;
    }

    public List<CLCourseRound> GetRoundsByDate(long date) => Courses.Values.DueOn(date);

    public BattleMiniData? GetUserBattleByDate(long date) => GetRoundsByDate(date).Games().UsersGame();

    public void UpdateRank()
    {
        foreach (var group in Groups.Values) group.UpdateRank();
    }

    public void CheckEnd()
    {
        if (Courses.Values.Any(round => round.IsUnplayed())) return;

        foreach (var entry in Entries) entry.SendGroupStageEndMessage();
    }

    /// <summary>The qualifiers: first and second of group 1, first and second of group 2, and so on.</summary>
    public List<CLClub> GetTop2TeamsFromGroups() => [.. Groups.Values.SelectMany(group => group.GetTopX(QualifiersPerGroup))];

    public CLClub? GetClub(int clubId) => Entries.FirstOrDefault(entry => entry.Id == clubId);

    public List<Club> GetAllClub() => [.. Entries.Select(entry => entry.Club)];

    public CLGroupResultBetweenClubs GetResultWithClub(int aClubId, int bClubId)
    {
        var (points, difference, runs) = (0, 0, 0);
        foreach (var game in Courses.Values.TakeWhile(round => round.State == CourseRoundState.BATTLE_END).Games())
        {
            if ((game.HomeId, game.AwayId) == (aClubId, bClubId)) Count(game.HomeGoal, game.AwayGoal);
            if ((game.AwayId, game.HomeId) == (aClubId, bClubId)) Count(game.AwayGoal, game.HomeGoal);
        }

        return new(points, difference, runs);

        void Count(int scored, int allowed)
        {
            points += scored > allowed ? 3 : scored == allowed ? 1 : 0;
            difference += scored - allowed;
            runs += scored;
        }
    }

    public CLGroupStageSaveData PackData() => new()
    {
        NowRoundId = NowRoundId,
        ClubList = [.. Entries.Select(entry => entry.PackData())],
        CourseRound = Courses.ToDictionary(round => round.Key, round => round.Value.PackData()),
    };

    public void LoadData(CLGroupStageSaveData data)
    {
        NowRoundId = data.NowRoundId;
        foreach (var record in data.ClubList)
        {
            if (Groups.TryGetValue(record.GroupId, out var group) && CLClub.TryRestore(record, _season.Lid, out var entry))
                group.AddCLClub(entry);
        }

        foreach (var (id, record) in data.CourseRound) Courses.TryAdd(id, new CLCourseRound(record, _season.Lid));
    }

    private void InitGroup()
    {
        (GroupCount, GroupClubCount) = leagueGroupMapping.GetValueOrDefault(_season.Lid);
        for (var id = 1; id <= GroupCount; id++) Groups[id] = new CLGroup(id, this, GroupClubCount);
    }

    private static bool CheckLeagueClubsHasGroup(Dictionary<int, Club> leagueClubs) =>
        leagueClubs.Count > 0 && leagueClubs.Values.All(club => !string.IsNullOrEmpty(club.Group));

    private bool GroupClubsByCriteria(Dictionary<int, Club> leagueClubs)
    {
        var labels = Group(leagueClubs.Values.Where(club => club.LeagueId == _season.Lid));
        AddClubsToGroup(labels);
        return labels.Count > 0;
    }

    private static ILookup<string, Club> Group(IEnumerable<Club> clubs) => clubs.ToLookup(club => club.Group);

    // The label met first fills group 1. Surplus labels, and surplus clubs of a label, stay out.
    private void AddClubsToGroup(ILookup<string, Club> labels)
    {
        foreach (var (group, clubs) in Groups.Values.Zip(labels))
        {
            foreach (var club in clubs.TakeWhile(group.CheckClubCanInGroup)) group.AddClub(club);
        }
    }

    private void DoRound(CLCourseRound round)
    {
        foreach (var game in round.BattleDic.Values)
        {
            if (GetClub(game.HomeId) is { } home && GetClub(game.AwayId) is { } away) Play(game, home, away);
            else CrashReport.Error($"CLGroupStage DoRound home or away is null, home = {game.HomeId}, away = {game.AwayId}");
        }

        round.State = CourseRoundState.BATTLE_END;
    }

    private void Play(BattleMiniData game, CLClub home, CLClub away)
    {
        var battle = new CLBattleLogic(game.BattleID, home, away, _season.Lid, _season.Id) { Stage = BattleStage.GroupStage };
        battle.BeginBattle(home.IsUsers || away.IsUsers);
        game.SetGoal(battle.HomeClubGoal, battle.AwayClubGoal);
        if (!game.CheckUserIn()) return;

        battle.SendUserBattleMessage();
        User.Instance.BattleManager.EndBattle(_season.GetBeginYear(), battle);
        LeagueUser.Model.TeamBuffService.DecreaseBuffSession();
    }
}
