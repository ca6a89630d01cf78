namespace DiamondYears.Leagues;

/// <summary>Something that begins and ends like a season.</summary>
public interface ISeason
{
    void SeasonEnd();

    void SeasonBegin();
}

/// <summary>What the seasons of leagues and of tournaments share.</summary>
public abstract class SeasonBase(int lid, int seasonRound) : ISeason
{
    public int Id { get; set; } = lid * 100 + seasonRound;

    /// <summary>The season's number within its competition.</summary>
    public int SeasonRound { get; set; } = seasonRound;

    /// <summary>The round played last.</summary>
    public int NowRoundId { get; set; }

    public int Lid { get; set; } = lid;

    public long BeginTime { get; set; }

    public long EndTime { get; set; }

    /// <summary>A <see cref="SeasonState"/> value; during a knockout, the <see cref="CLSeasonState"/> of its round.</summary>
    public int State { get; set; }

    /// <summary>The season's clubs; in a league, in the order of the standings.</summary>
    public List<Club> ClubList { get; set; } = [];

    public IEliminationStage? EliminationStage { get; set; }

    public Club? Champion { get; set; }

    /// <summary>The region winners of a college league.</summary>
    public List<CLClub> ConferenceChampions { get; set; } = [];

    public BattleStatisticsHelper StatisticsHelper { get; set; } = new();

    /// <summary>Regular rounds from 1, knockout rounds from 1002.</summary>
    public Dictionary<int, CourseBase> AllCourses { get; } = [];

    internal bool IsBeforeKnockout => State is SeasonState.PLAYING or SeasonState.GROUP_STAGE;

    internal int KnockoutRoundId => EliminationStage?.NowRoundId ?? 0;

    public void SeasonBegin()
    {
        State = SeasonState.PLAYING;
        BeginTime = Schedule.Today;
        OnSeasonBegin();
    }

    public void SeasonEnd()
    {
        State = SeasonState.END;
        EndTime = Schedule.Today;
        OnSeasonEnd();
    }

    /// <summary>The year under which the player's records of this season are filed.</summary>
    public int GetBeginYear() => Schedule.YearOf(BeginTime);

    public abstract int GetRoundCount();

    public abstract void SelectSeasonMVP();

    public bool CheckUserSeasonMVPAward() => LeagueUser.Id == StatisticsHelper.GetMaxScorePlayerId();

    /// <summary>Whether the player's club would enter the knockout as things stand.</summary>
    public abstract bool CheckUserInEliminationStage();

    /// <summary>The clubs whose players may be nominated for a tournament's award.</summary>
    public abstract List<CLClub>? GetNoticedPlayerList();

    protected abstract void OnSeasonBegin();

    protected abstract void OnSeasonEnd();

    internal CLCourseRound? GetKnockoutRound(int roundId) => EliminationStage?.Courses.GetValueOrDefault(roundId);

    protected void RestoreKnockout(CLEliminationStageSaveData data)
    {
        EliminationStage = EliminationStageFactory.Create(Lid, this);
        EliminationStage?.LoadData(data);
    }
}
