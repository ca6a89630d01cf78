using static DiamondYears.Leagues.LeagueIds;

namespace DiamondYears.Model;

// Grades rank the leagues from 1, the top league, to 10, the lowest school league.
public sealed partial class ClubManager
{
    private const int TopGrade = 1;
    private const int BestCollegeGrade = 5;
    private const int BestSchoolGrade = 8;
    private const int LowestGrade = 10;
    private const int SchoolSeasons = 3;
    private const int LastAmateurSeason = 6;
    private const int TaiwanTopClubCount = 6;

    /// <summary>The clubs that may offer the user a contract.</summary>
    /// <param name="grade">The grade of league wanted; 0 for the one that fits the career so far.</param>
    public List<Club> GetPlayerContractClubList(int grade)
    {
        var user = User.Instance;
        if (user.Model is not { } player)
        {
            CrashReport.Error("GetPlayerContractClubList Error, User is or User.Model is null");
            return [];
        }

        var ownId = user.GetClubId() is not 0 and var current ? current : player.LastClubId;
        if (ownId == 0)
            return [];

        var own = GetClub(ownId);
        if (grade == 0)
            grade = FittingGrade(player, user.ClubManager?.Club?.LeagueId ?? player.LastLeagueId, own);

        var leagueId = GameConst.GradeLeague.GetValueOrDefault(grade);
        return [.. _AllClubs.Values.Where(club =>
            club.GetBelongLeague() is { Type: LeagueType.NORMAL } league && league.Lid == leagueId
            && club.Id != ownId && club.GetConfig()?.Grade == grade)];
    }

    private static int FittingGrade(UserModel player, int leagueId, Club? club)
    {
        if (!GameConst.LeagueGrade.TryGetValue(leagueId, out var current))
            current = GameConst.LeagueGrade.GetValueOrDefault(club?.LeagueId ?? 0);

        var seasons = player.AssignedSeasons;
        var byExperience = Math.Max(LowestGrade - seasons, TopGrade);
        if (player.IsPickedUp)
        {
            // Half of a minor leaguer's offers come from one level up.
            if (leagueId is >= TripleALeague and <= SingleALeague)
                return Rng.Range(0, 100) < 50 ? current - 1 : current;
            return current == TopGrade ? TopGrade : byExperience;
        }

        var allowed = seasons switch
        {
            < SchoolSeasons => Math.Max(byExperience, BestSchoolGrade),
            <= LastAmateurSeason => Math.Max(byExperience, BestCollegeGrade),
            _ => current,
        };
        return current == 0 ? allowed : Math.Min(current, allowed);
    }

    /// <summary>The top league's clubs, of which Taiwan has only the first six.</summary>
    public List<Club> GetDUVContractClubListForKorAndJp() => [.. _AllClubs.Values.Where(club =>
        club.GetBelongLeague()?.Lid == BigBaseballLeague
        && (!LocaleManager.IsLocalTaiwanUser || club.Id - FirstLeagueClubId is >= 0 and < TaiwanTopClubCount))];

    /// <summary>The grade that the user's abilities merit, held back while he is too young for it.</summary>
    public int GetClubGradeListByLevel()
    {
        var level = User.Instance.AbilityManager.GetTotalAbilityLevel();
        var bands = Tables.Get<MatchClubGradeConfigTable>();
        if (bands.FirstOrDefault(row => row.MinLevel <= level && level <= row.MaxLevel) is not { } band)
            return 0;

        Log.Info($"total ability is:{level}");
        var seasons = User.Instance.Model.AssignedSeasons;
        if (seasons < SchoolSeasons && band.Grade < BestCollegeGrade)
            return BestCollegeGrade;
        if (seasons <= LastAmateurSeason && band.Grade <= TopGrade)
            return TopGrade + 1;

        Log.Info($"grade returned is:{band.Grade}");
        return band.Grade;
    }

    /// <summary>The league that fits the user's age and, once grown up, his rating.</summary>
    public int GetLeagueIdByAgeAndOvr()
    {
        var player = User.Instance.Model;
        var leagueId = player.GetAge() switch
        {
            15 => HighSchoolRegionalLeagueDIII,
            16 => HighSchoolRegionalLeagueDII,
            <= 20 when player.IsPickedUp => SingleALeague,
            17 => HighSchoolRegionalLeagueDI,
            18 => CollegeRegularSeasonDIII,
            19 => CollegeRegularSeasonDII,
            20 => CollegeRegularSeasonDI,
            21 => SingleALeague,
            _ => player.GetOVR() switch
            {
                >= 140 => BigBaseballLeague,
                >= 120 => TripleALeague,
                >= 100 => DoubleALeague,
                _ => SingleALeague,
            },
        };

        // Taiwan has one minor league only.
        return LocaleManager.IsLocalTaiwanUser && leagueId is DoubleALeague or SingleALeague ? TripleALeague : leagueId;
    }
}
