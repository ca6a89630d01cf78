namespace DiamondYears.Leagues;

/// <summary>
/// What all knockouts share: the bracket, the playing days and the results. A playing day is made when the one before has
/// been settled, and takes the next date of the competition's list.
/// </summary>
/// <param name="entryRank">The placing that a club holds just by entering.</param>
public abstract partial class AbstractEliminationStage(SeasonBase season, int entryRank) : IEliminationStage
{
    /// <summary>Knockout days follow the regular rounds in the season's schedule, from this key on.</summary>
    private const int FirstScheduleKey = 1002;

    private const int FirstU16Age = 15;

    /// <summary>How many playing days have been made.</summary>
    public int RoundIndex { get; private set; }

    /// <summary>The key of the latest playing day in the season's schedule.</summary>
    public int AllRoundIndex { get; private set; } = FirstScheduleKey - 1;

    public int StageDayCounter { get; set; }

    public int NowRoundId { get; private set; }

    public bool IsEnd { get; protected set; }

    public bool UserInFinalStage { get; private set; }

    public bool UserIn { get; set; }

    public List<CLClub> AllList { get; } = [];

    public List<CLClub> InitAllClubs { get; set; } = [];

    /// <summary>The clubs that play a professional playoff's first round while the top seeds wait.</summary>
    public List<CLClub> WildCardClubs { get; protected set; } = [];

    public Dictionary<int, CLCourseRound> Courses { get; } = [];

    public SeasonBase Season { get; } = season;

    /// <summary>Every game played, by the home club's position in the bracket.</summary>
    public Dictionary<int, List<CLEliminationBattleResult>> Result { get; } = [];

    protected int EntryRank { get; } = entryRank;

    protected CLCourseRound? LatestRound => Courses.GetValueOrDefault(RoundIndex - 1);

    public abstract void MakeFirstRound();

    public abstract void CheckUpgrade();

    public virtual bool GroupedClub(int needGroupedClubCount) => true;

    public virtual void GroupedClub(List<CLClub> clClubs)
    {
        Enter(clClubs);
        UpdateLeadATeamIntoThePlayoffsAchievement();
    }

    public bool BattleByDate(long date)
    {
        PostponeMissedRound(date);
        var rounds = GetRoundsByDate(date);
        foreach (var round in rounds)
        {
            NowRoundId = round.RoundID;
            DoRound(round);
        }

        return rounds.Count > 0;
    }

    public virtual List<CLCourseRound> GetRoundsByDate(long date) => Courses.Values.DueOn(date);

    public BattleMiniData? GetUserBattleByDate(long date) => GetRoundsByDate(date).Games().Where(IsNeeded).UsersGame();

    public CLClub? GetClub(int clubId) => WildCardClubs.Concat(AllList).FirstOrDefault(entry => entry.Id == clubId);

    /// <summary>The latest game with position <paramref name="aIndex"/> at home to <paramref name="bIndex"/>.</summary>
    public CLEliminationBattleResult? GetClubResult(int aIndex, int bIndex) =>
        Result.GetValueOrDefault(aIndex)?.FindLast(result => result.AwayIndex == bIndex);

    /// <summary>One club's runs over a home game <paramref name="a"/> and an away game <paramref name="b"/>.</summary>
    public static int GetTotalGoal(CLEliminationBattleResult? a, CLEliminationBattleResult? b) =>
        (a?.HomeGoal ?? 0) + (b?.AwayGoal ?? 0);

    public void BackToOriginClub()
    {
        if (LeagueUser.Club is { } club && LeagueIds.HasGroupLeague(club.LeagueId))
        {
            User.Instance.ClubManager.GiveClub(LeagueUser.Model.LastClubId);
            LeagueUser.AnnounceClubChange();
        }

        UserIn = false;
    }

    /// <summary>The clubs of that round's next playing day, each home club followed by its visitor.</summary>
    protected abstract List<CLClub> GetUpgradeClubs(int courseType);

    protected static List<CLClub> GetUpgradeClubs(List<CLClub> allClubs) => allClubs.FindAll(entry => entry.IsUpgrade);

    protected static void UpdateEliminationIndex(List<CLClub> allClubs)
    {
        foreach (var (index, entry) in allClubs.Index()) entry.EliminationIndex = index;
    }

    protected static IEnumerable<(CLClub Home, CLClub Away)> Pairs(List<CLClub> clubs) =>
        clubs.Count % 2 == 0 ? clubs.Chunk(2).Select(pair => (pair[0], pair[1])) : [];

    /// <summary>A level game goes to the visitors.</summary>
    protected static (CLClub Winner, CLClub Loser) Decide(CLClub home, CLClub away, CLEliminationBattleResult result) =>
        result.HomeGoal > result.AwayGoal ? (home, away) : (away, home);

    protected void Enter(List<CLClub> field)
    {
        AllList.Clear();
        foreach (var entry in field) AddClub(AllList.Count, entry, EntryRank);
    }

    protected virtual void AddClub(int index, CLClub clClub, int clRank)
    {
        clClub.IsUpgrade = true;
        clClub.EliminationIndex = index;
        clClub.Club.CLRank = clRank;
        AllList.Add(clClub);
    }

    protected void UpdateLeadATeamIntoThePlayoffsAchievement()
    {
        if (UserIn)
            AchievementManager.Instance.CheckBaseBallAchievement(LeagueAchievements.ReachedPlayoffs, BattleType.CHAMPIONS_LEAGUE);
    }

    /// <summary>Whether the game has to be played: both clubs are known, and their tie is still open.</summary>
    protected bool IsNeeded(BattleMiniData game) =>
        GetClub(game.HomeId) is { } home && GetClub(game.AwayId) is { } away && IsOpen(home, away);

    protected virtual bool IsOpen(CLClub home, CLClub away) => true;

    protected virtual void ProcessUserMatchResult(BattleBase battle, BattleMiniData game)
    {
        var user = LeagueUser.Model;
        User.Instance.BattleManager.EndBattle(Season.GetBeginYear(), battle);
        user.TeamBuffService.DecreaseBuffSession();
        battle.SendUserBattleMessage();
        if (LeagueIds.IsU16BaseballWorldCup(Season.Lid) && user.GetAge() == FirstU16Age)
            user.AddKeyEventRecordsStaticsDic(KeyEventRecordsStatics.FirstU16StageReached, $"{Season.State}");

        NoteFinalMvp(battle, game);
        if (!UserWon(game)) ShowElimination();
    }

    /// <summary>Should this win turn out to be the final, its most valuable player is the final's.</summary>
    protected static void NoteFinalMvp(BattleBase battle, BattleMiniData game) =>
        LeagueUser.Model.isFmvp = UserWon(game) && battle.GetUserPlayer() is { Mvp: true };

    protected void ShowElimination() => LeagueUser.Screens.AddRiseRankOrGetChampionUI(Season.Lid, FourShowState.Loss, true);

    protected void Advance(CLClub winner, CLClub loser)
    {
        winner.Upgrade(Season.State, true);
        loser.Upgrade(Season.State, false);
    }

    protected void MakeRoundBySeasonStage(int seasonState)
    {
        Season.State = seasonState;
        MakeCourse(seasonState);
    }

    protected static void SetCourseRoundToEnd(CLCourseRound courseRound) => courseRound.State = CourseRoundState.BATTLE_END;

    private void MakeCourse(int courseType)
    {
        var clubs = GetUpgradeClubs(courseType);
        var config = RoundHelp.GetRoundConfig(Season.Lid);
        var dates = (LocaleManager.IsLocalTaiwanUser ? config?.KnockoutStagesTW : config?.KnockoutStages) ?? [];
        if (config is null || RoundIndex >= dates.Count)
        {
            Abandon("RoundIndex out of range", $"now round index is {RoundIndex}, eliminationStages count is {dates.Count}");
            return;
        }

        if (clubs.Count < 2 || clubs.Count % 2 != 0)
        {
            Abandon("The number of clubs is odd", $"club count is {clubs.Count}");
            return;
        }

        var round = new CLCourseRound(config, dates[RoundIndex], RoundIndex);
        round.MakeCLEliminationBattleCourse(clubs, Season.Lid);
        Courses[RoundIndex++] = round;
        Season.AllCourses.TryAdd(++AllRoundIndex, round);
        DebugCurrentStage(clubs, $"day {RoundIndex} is made");
    }

    // Ends without a champion, so that the season is still closed and a called-up player still goes home.
    private void Abandon(string reason, string details)
    {
        IsEnd = true;
        Log.Error($"MakeCourse error: {reason}, now season lid is {Season.Lid} state is {Season.State}, {details}");
    }

    // The world stands still while the player has no club. A knockout caught by such a spell goes on where it stopped.
    private void PostponeMissedRound(long date)
    {
        if (LatestRound is not { } round || !round.IsUnplayed() || round.Time >= date) return;

        round.Time = date;
        foreach (var game in round.BattleDic.Values) game.Time = date;
    }

    private void DoRound(CLCourseRound round)
    {
        foreach (var game in round.BattleDic.Values)
        {
            if (GetClub(game.HomeId) is { } home && GetClub(game.AwayId) is { } away && IsOpen(home, away))
                Play(game, home, away);
        }

        SetCourseRoundToEnd(round);
    }

    private void Play(BattleMiniData game, CLClub home, CLClub away)
    {
        var battle = new CLBattleLogic(game.BattleID, home, away, Season.Lid, Season.Id)
        {
            LastResult = GetClubResult(home.EliminationIndex, away.EliminationIndex),
            Stage = BattleStage.EliminationStage,
        };
        battle.BeginBattle(home.IsUsers || away.IsUsers);
        game.SetGoal(battle.HomeClubGoal, battle.AwayClubGoal);
        if (game.CheckUserIn()) ProcessUserMatchResult(battle, game);
        AddResult(home.EliminationIndex, away.EliminationIndex, battle.HomeClubGoal, battle.AwayClubGoal);
    }

    private void AddResult(int homeIndex, int awayIndex, int homeGoal, int awayGoal)
    {
        var result = new CLEliminationBattleResult(homeIndex, awayIndex, homeGoal, awayGoal);
        if (!Result.TryAdd(homeIndex, [result])) Result[homeIndex].Add(result);
    }

    private static bool UserWon(BattleMiniData game) =>
        game.CheckUserInHome ? game.HomeGoal > game.AwayGoal : game.AwayGoal > game.HomeGoal;

    // Traces for developers; silent in a release build.
    private void DebugCurrentStage(List<CLClub> clubs, string message)
    {
        DebugCurrentStateWithMessage(message);
        LogFilteredClubs(clubs);
    }

    private void DebugCurrentStateWithMessage(string message) =>
        GameDebug.Log2Editor($"Knockout of {Season.Lid}, state {Season.State}: {message}");

    private static void LogFilteredClubs(List<CLClub> clubs) =>
        GameDebug.Log2Editor(string.Join(", ", clubs.Select(entry => entry.Id)));
}
