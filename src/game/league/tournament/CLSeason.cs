namespace DiamondYears.Leagues;

/// <summary>One edition of a tournament: a group stage, if it is one of national teams, and a knockout.</summary>
public sealed partial class CLSeason : SeasonBase
{
    /// <summary>How many of its best clubs each high-school division sends to the national championship.</summary>
    private static readonly (int LeagueId, int Places)[] HighSchoolPlaces =
    [
        (LeagueIds.HighSchoolRegionalLeagueDI, 6),
        (LeagueIds.HighSchoolRegionalLeagueDII, 5),
        (LeagueIds.HighSchoolRegionalLeagueDIII, 5),
    ];

    private readonly ChampionsLeague _league;

    public CLSeason(ChampionsLeague league, int seasonRound) : base(league.Lid, seasonRound)
    {
        _league = league;
        GroupStage = new CLGroupStage(this);
    }

    /// <summary>Without groups or rounds in a tournament that is a knockout only.</summary>
    public CLGroupStage GroupStage { get; private set; }

    public List<CLClub> StateHighSchoolChampionshipClubs { get; } = [];

    public CLGroupStage GetGroupStage() => GroupStage;

    public IEliminationStage? GetEliminationStage() => EliminationStage;

    public ChampionsLeague GetChampionsLeague() => _league;

    public override int GetRoundCount() => GroupStage.Courses.Count;

    public void GroupUpdateRank() => GroupStage.UpdateRank();

    public void BattleByDate(long nowTime)
    {
        if (State == CLSeasonState.GROUP_STAGE) PlayGroupDay(nowTime);
        else if (State is not (CLSeasonState.PLAYING or CLSeasonState.END)) PlayKnockoutDay(nowTime);
    }

    public BattleMiniData? GetUserBattleByDate(long date) => State switch
    {
        CLSeasonState.PLAYING => null,
        CLSeasonState.GROUP_STAGE => GroupStage.GetUserBattleByDate(date),
        _ => EliminationStage?.GetUserBattleByDate(date),
    };

    public bool CheckSeasonEnd() => EliminationStage is { IsEnd: true };

    public void BeginEliminationStage()
    {
        if (GetClubsBasedOnLeagueType() is not { } field || EliminationStage is not { } stage) return;

        stage.GroupedClub(field);
        stage.InitAllClubs = field;
        stage.MakeFirstRound();
    }

    public override bool CheckUserInEliminationStage() => CheckUserIn(GetNoticedPlayerList());

    /// <summary>The field of the knockout as things stand.</summary>
    public override List<CLClub>? GetNoticedPlayerList()
    {
        if (LeagueIds.IsNationalHighSchoolBaseballChampionship(Lid)) return GetNHSBCClubs();
        if (LeagueIds.IsACAALeague(Lid)) return GetCollegeClubs();
        return LeagueIds.HasGroupLeague(Lid) ? GroupStage.GetTop2TeamsFromGroups() : null;
    }

    public static bool CheckUserIn(List<CLClub>? list) => LeagueUser.IsAmong(list);

    /// <summary>The sixteen of the national high-school championship; empty when a division has too few clubs.</summary>
    public static List<CLClub> GetNHSBCClubs()
    {
        var tables = HighSchoolPlaces.Select((division, index) => (
            division.Places,
            Entries: (LeagueManager.Instance.GetRegularSeason(division.LeagueId)?.ClubList ?? [])
                .ConvertAll(club => new CLClub(index + 1, club)))).ToList();
        if (tables.Any(table => table.Entries.Count < table.Places))
        {
            CrashReporter.Log($"[CLSeason] GetNHSBCClubs,没有足够的俱乐部,allH1Clubs.Count:{tables[0].Entries.Count},"
                + $"allH2Clubs.Count:{tables[1].Entries.Count},allH3Clubs.Count:{tables[2].Entries.Count},"
                + $"User's CountryCode:{LeagueUser.Model.CountryCode}");
            return [];
        }

        // A club that stands in two tables enters once, and the best of the rest takes the free place.
        var qualified = tables.SelectMany(table => table.Entries.Take(table.Places));
        var reserve = tables.SelectMany(table => table.Entries.Skip(table.Places));
        return [.. qualified.Concat(reserve).DistinctBy(entry => entry.Id).Take(tables.Sum(table => table.Places))];
    }

    /// <summary>The knockout names the most valuable player; the honour itself is given at the award ceremony.</summary>
    public override void SelectSeasonMVP()
    {
        if (!StatisticsHelper.HaveUserPlayerData || LeagueUser.Club is null || _league.MvpPlayerId != LeagueUser.Id) return;

        if (LeagueUser.HonorRows.For(Lid, HonorConditionType.MVP_AWARD).Any()) AppEvent.GetSeasonMvp();
    }

    public void SelectHonor() => SelectSeasonMVP();

    /// <summary>Withdraws the tournament's most valuable player.</summary>
    public void SelectLeagueMvp() => _league.ClearHonor();

    public CLSeasonSaveData PackData() => new()
    {
        Id = Id,
        SeasonRound = SeasonRound,
        NowRoundId = NowRoundId,
        BeginTime = BeginTime,
        EndTime = EndTime,
        State = State,
        StatisticsHelper = StatisticsHelper,
        GroupStage = GroupStage.PackData(),
        EliminationStage = EliminationStage?.PackData(),
    };

    public void LoadData(CLSeasonSaveData? data)
    {
        if (data is null) return;

        (Id, SeasonRound, NowRoundId, State) = (data.Id, data.SeasonRound, data.NowRoundId, data.State);
        (BeginTime, EndTime) = (data.BeginTime, data.EndTime);
        StatisticsHelper = data.StatisticsHelper ?? StatisticsHelper;
        if (data.GroupStage is not null)
        {
            GroupStage = new CLGroupStage(this);
            GroupStage.LoadData(data.GroupStage);
        }

        if (data.EliminationStage is not null) RestoreKnockout(data.EliminationStage);

        ClubList = [.. GroupStage.Groups.Values.SelectMany(group => group.ClubGrouped.Values).Select(entry => entry.Club)];
        ClubList.ForEach(_league.AddClub);
        EliminationStage?.InitAllClubs.ForEach(entry => _league.AddClub(entry.Club));
    }

    protected override void OnSeasonBegin() => GroupStage = new CLGroupStage(this);

    protected override void OnSeasonEnd()
    {
        SelectSeasonMVP();
        foreach (var club in ClubList) club.SeasonEnd(Lid, Id);
        _league.SeasonEnd();
    }

    private void PlayGroupDay(long date)
    {
        if (!GroupStage.BattleByDate(date)) return;

        GroupStage.UpdateRank();
        GroupStage.CheckEnd();
    }

    private void PlayKnockoutDay(long date)
    {
        if (EliminationStage is not { IsEnd: false } stage) return;

        // The college series count their days also when all of them are already decided.
        if (stage.BattleByDate(date) || LeagueIds.IsACAALeague(Lid)) stage.CheckUpgrade();
    }

    /// <summary>Makes the tournament's kind of knockout and answers with its field.</summary>
    private List<CLClub>? GetClubsBasedOnLeagueType()
    {
        var field = GetNoticedPlayerList();
        if (LeagueIds.IsNationalHighSchoolBaseballChampionship(Lid) && field is [])
            throw new InvalidOperationException("没有找到高中联赛的俱乐部");

        if (LeagueIds.IsNotNeedLoadClubLeague(Lid))
        {
            _league.Clubs.Clear();
            field?.ForEach(entry => _league.AddClub(entry.Club));
        }

        EliminationStage = EliminationStageFactory.Create(Lid, this);
        EliminationStage?.UserIn = CheckUserIn(field);
        return field;
    }

    // New entries, so that the tournament does not write over the bracket of the regional knockout.
    private List<CLClub>? GetCollegeClubs() =>
        LeagueManager.Instance.GetRegularSeason(Lid - LeagueIds.CollegeTournamentOffset)?.Top4ClubsFromEachRegion
            ?.ConvertAll(entry => new CLClub(entry.GroupId, entry.Club));
}
