namespace DiamondYears.Leagues;

/// <summary>
/// The regular season of a national league. The round tables say which numbered slots meet on which day; the season decides
/// which club sits in which slot.
/// </summary>
public sealed partial class Season(League league, int seasonRound) : SeasonBase(league.Lid, seasonRound)
{
    public const string CONFERENCE_AL = "AL";
    public const string CONFERENCE_NL = "NL";

    private const int ProfessionalClubCount = 30;
    private const int TaiwanClubCount = 6;

    private readonly League _league = league;
    private readonly Dictionary<int, Club> _clubGrouped = [];
    private readonly Dictionary<string, List<Club>> _afcClubDic = [];
    private readonly Dictionary<string, List<Club>> _nfcClubDic = [];
    private readonly Dictionary<string, List<Club>> _CollegeRegionClubDic = [];
    private bool isNormalEndExecute;

    /// <summary>The divisions of the first conference by name, each in the order of its standings.</summary>
    public Dictionary<string, List<Club>> AfcClubDic => _afcClubDic;

    /// <summary>The divisions of the second conference.</summary>
    public Dictionary<string, List<Club>> NfcClubDic => _nfcClubDic;

    /// <summary>The regions of a college league.</summary>
    public Dictionary<string, List<Club>> CollegeRegionClubDic => _CollegeRegionClubDic;

    /// <summary>The field of a college league's two knockouts.</summary>
    public List<CLClub>? Top4ClubsFromEachRegion { get; set; }

    public Dictionary<int, CourseRound> Courses { get; } = [];

    public int SeasonFirstHalfWinner4TwId { get; set; }

    public int SeasonSecondHalfWinner4TwId { get; set; }

    /// <summary>The single table of a league in the Taiwan format, by win rate; null in every other league.</summary>
    public List<Club>? TaiwanProfessionalLeagueClubs { get; private set; }

    private bool HasTaiwanFormat => LocaleManager.IsLocalTaiwanUser && LeagueIds.IsTaiwanProfessionalLeague(Lid);

    /// <summary>Seats the clubs again after the league has reloaded them.</summary>
    public void ReGroupedClub(bool isLoadTaiwan)
    {
        _clubGrouped.Clear();
        ClubList.Clear();
        _afcClubDic.Clear();
        _nfcClubDic.Clear();
        TaiwanProfessionalLeagueClubs?.Clear();
        SeatClubs();
    }

    /// <summary>Schedules the season again. Results are dropped, and rounds already past are never played.</summary>
    public void ReloadBattleCourse()
    {
        Courses.Clear();
        AllCourses.Clear();
        InitBattleCourse();
    }

    protected override void OnSeasonBegin()
    {
        GroupedClub();
        InitBattleCourse();
        isNormalEndExecute = false;
    }

    private void GroupedClub()
    {
        var needed = HasTaiwanFormat ? TaiwanClubCount : ProfessionalClubCount;
        if (LeagueIds.IsASeriesNormalLeague(Lid) && _league.Clubs.Count < needed)
        {
            Log.Error($"当前联赛的ID是: {Lid} 当前 ids 的长度是: {_league.Clubs.Count}，小于 30，重新加载一次俱乐部");
            _league.LoadConfig();
        }

        SeatClubs();
    }

    // Professional clubs keep their slots from year to year; schools draw new ones.
    private void SeatClubs()
    {
        var ids = _league.Clubs.Keys.ToArray();
        if (!LeagueIds.IsASeriesNormalLeague(Lid)) Shuffler.Shuffle(ids);
        foreach (var (index, id) in ids.Index()) AddClub(index + 1, _league.GetClub(id));
    }

    private void AddClub(int slot, Club? club)
    {
        if (club is null) return;

        _clubGrouped.TryAdd(slot, club);
        ClubList.Add(club);
        if (HasTaiwanFormat) AddClubToTaiwanProfessionalLeagueClubs(club);
        else AddClubToConferenceDic(club);
        if (LeagueIds.IsCollegeNormalLeague(Lid)) AddClubToCollegeRegionClubDic(club);
    }

    private void AddClubToTaiwanProfessionalLeagueClubs(Club club) => (TaiwanProfessionalLeagueClubs ??= []).Add(club);

    private void AddClubToConferenceDic(Club club)
    {
        if (club.Conference == CONFERENCE_AL) AddToRegion(_afcClubDic, club);
        if (club.Conference == CONFERENCE_NL) AddToRegion(_nfcClubDic, club);
    }

    private void AddClubToCollegeRegionClubDic(Club club) => AddToRegion(_CollegeRegionClubDic, club);

    private static void AddToRegion(Dictionary<string, List<Club>> regions, Club club)
    {
        if (!regions.TryAdd(club.Region, [club])) regions[club.Region].Add(club);
    }

    // Dated by the year the season began in, which is last year for a career loaded in January.
    private void InitBattleCourse()
    {
        if (RoundHelp.GetRoundConfig(Lid) is not { } config) return;

        foreach (var (index, stage) in config.GroupStages.Index())
        {
            var round = new CourseRound(config, stage, index + 1, BeginTime);
            if (LocaleManager.IsLocalTaiwanUser) round.MakeBattleCourseForTW(_clubGrouped, Lid);
            else round.MakeBattleCourse(_clubGrouped, Lid);
            Courses.Add(round.RoundID, round);
            AllCourses.Add(round.RoundID, round);
        }
    }
}
