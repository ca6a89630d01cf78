/*
 * Chooses the clubs that go on from the regular season and hands them to a new elimination stage.
 * The league kind decides the path: a field of sixteen for high schools, four clubs per region for
 * colleges, and either conference leaders with wild cards or half-season winners for professional
 * leagues. Region and division picks trust the order of their lists, so UpdateRank must have run
 * since the last result. CheckUserInEliminationStage makes comparable picks without creating a
 * stage.
 */
namespace DiamondYears.Leagues;

// Who enters the knockout that follows the regular season.
public sealed partial class Season
{
    private const int HighSchoolField = 16;
    private const int ClubsPerRegion = 4;
    private const int ChampionsPerConference = 2;
    private const int WildCardsPerConference = 4;

    public void BeginEliminationStage()
    {
        if (LeagueIds.IsHighSchoolNormalLeague(Lid)) BeginHighSchoolKnockout();
        else if (LeagueIds.IsCollegeNormalLeague(Lid)) BeginConferenceTournament();
        else if (LeagueIds.IsASeriesNormalLeague(Lid)) BeginPlayoffs();
    }

    public override bool CheckUserInEliminationStage()
    {
        // ClubList is in table order, so its first sixteen are the field; with fewer clubs the
        // answer is false.
        if (LeagueIds.IsHighSchoolNormalLeague(Lid))
            return ClubList.Count >= HighSchoolField && ClubList.Take(HighSchoolField).Any(club => club.UserIn);
        // The answer is also stored, so asking replaces the list held in Top4ClubsFromEachRegion.
        if (LeagueIds.IsCollegeNormalLeague(Lid))
            return LeagueUser.IsAmong(Top4ClubsFromEachRegion = GetTopFourClubsFromEachRegion());
        if (!LeagueIds.IsASeriesNormalLeague(Lid)) return false;

        // Outside the Taiwan format this selection writes SeedRank on the chosen clubs, even
        // though only a question is being asked.
        var (seeds, challengers) = HasTaiwanFormat ? GetTaiwanEliminationStageClubs() : GetProfessionalEliminationStageClubs();
        return LeagueUser.IsAmong(seeds) || LeagueUser.IsAmong(challengers);
    }

    /// <summary>
    /// RankClubsInRegion keeps each region sorted, so the first four are its best; a smaller region
    /// sends all it has.
    /// </summary>
    public List<CLClub> GetTopFourClubsFromEachRegion() =>
        Entries(1, _CollegeRegionClubDic.Values.SelectMany(region => region.Take(ClubsPerRegion)));

    public (List<CLClub> Champions, List<CLClub> WildCards) GetProfessionalEliminationStageClubs()
    {
        var al = Get2DivisionChampions4WildCardClubs(_afcClubDic);
        var nl = Get2DivisionChampions4WildCardClubs(_nfcClubDic);
        return ([.. Entries(1, al.Champions), .. Entries(2, nl.Champions)],
            [.. Entries(1, al.WildCards), .. Entries(2, nl.WildCards)]);
    }

    /// <summary>Picks and seeds a conference's six. The weakest division leader misses out: it is no wild card either.</summary>
    public static (List<Club> Champions, List<Club> WildCards) Get2DivisionChampions4WildCardClubs(
        Dictionary<string, List<Club>> conferenceClubDic)
    {
        var divisions = conferenceClubDic.Values;
        // Reads the first entry of each sorted division as its leader. With leaders at .600, .580
        // and .520, the first two get seeds 1 and 2, and Skip(1) below keeps the third out of the
        // wild cards.
        var champions = ByWinRate(divisions.SelectMany(division => division.Take(1))).Take(ChampionsPerConference).ToList();
        var wildCards = ByWinRate(divisions.SelectMany(division => division.Skip(1))).Take(WildCardsPerConference).ToList();
        foreach (var (index, club) in champions.Index()) club.SeedRank = index + 1;
        // Numbering continues from the champions: index 0 gives 2 + 0 + 1 = 3, and the fourth wild
        // card gets 6.
        foreach (var (index, club) in wildCards.Index()) club.SeedRank = ChampionsPerConference + index + 1;
        return (champions, wildCards);
    }

    /// <summary>
    /// The club that waits in the final and the two that play for the other place; both null until each half has a winner.
    /// A half-season title that earns no bye is worth one win in hand.
    /// </summary>
    public (List<CLClub>? Waiting, List<CLClub>? Challengers) GetTaiwanEliminationStageClubs()
    {
        // At level win rates HalfSeasonWinners names the second-half winner as the stronger, so
        // that club waits.
        if (HalfSeasonWinners() is not var (stronger, weaker)) return (null, null);

        var others = ByWinRate(TaiwanProfessionalLeagueClubs ?? []).Where(club => club != stronger && club != weaker);
        // A winner of both halves waits with the extra win while the next two by win rate play.
        // With two winners, the weaker one holds the extra win and meets the best of the rest.
        return stronger == weaker
            ? ([new CLClub(1, stronger) { WinCount = 1 }], Entries(1, others.Take(2)))
            : ([new CLClub(1, stronger)], [new CLClub(1, weaker) { WinCount = 1 }, .. Entries(1, others.Take(1))]);
    }

    private void BeginHighSchoolKnockout()
    {
        EliminationStage = new SingleEliminationStage(this);
        // The first round is made only if GroupedClub accepts the field.
        if (EliminationStage.GroupedClub(HighSchoolField)) EliminationStage.MakeFirstRound();
    }

    private void BeginConferenceTournament()
    {
        // The season and the stage are given the same list; a load later takes it back from
        // InitAllClubs.
        var field = Top4ClubsFromEachRegion = GetTopFourClubsFromEachRegion();
        EliminationStage = new ConferenceTournamentEliminationStage(this) { UserIn = LeagueUser.IsAmong(field) };
        EliminationStage.GroupedClub(field);
        EliminationStage.InitAllClubs = field;
        EliminationStage.MakeFirstRound();
    }

    private void BeginPlayoffs()
    {
        // Runs before the field is tried, so the bracket is cleared even when no playoff can be
        // made.
        if (Lid == LeagueIds.BigBaseballLeague) LeagueUser.Bracket.ClearData();
        if (!TryMakePlayoffs(out var userIn)) return;

        EliminationStage?.MakeFirstRound();
        if (LeagueIds.IsMinorLeague(Lid) && _league.UserIn())
            LeagueUser.Screens.AddRiseRankOrGetChampionUI(Lid, userIn ? FourShowState.Join : FourShowState.Out, true);
    }

    /// <summary>
    /// The big league uses one stage class in either format; TryFill, not this switch, picks the
    /// entrants by HasTaiwanFormat.
    /// </summary>
    private bool TryMakePlayoffs(out bool userIn) => Lid switch
    {
        LeagueIds.BigBaseballLeague => TryMakeProfessionalEliminationStage(out userIn),
        LeagueIds.DoubleALeague when HasTaiwanFormat => TryMakeCPBL1EliminationStage(out userIn),
        LeagueIds.SingleALeague when HasTaiwanFormat => TryMakeCPBL2EliminationStage(out userIn),
        _ => TryMakeSingleAPlayoffStage(out userIn),
    };

    private bool TryMakeProfessionalEliminationStage(out bool userIn) =>
        TryFill(new ProfessionalEliminationStage(this), out userIn);

    private bool TryMakeSingleAPlayoffStage(out bool userIn) => TryFill(new SingleAPlayoff(this), out userIn);

    private bool TryMakeCPBL1EliminationStage(out bool userIn) => TryFill(new CPBL1EliminationStage(this), out userIn);

    private bool TryMakeCPBL2EliminationStage(out bool userIn) => TryFill(new CPBL2EliminationStage(this), out userIn);

    private bool TryFill(PlayoffStage stage, out bool userIn)
    {
        var (seeds, challengers) = HasTaiwanFormat ? GetTaiwanEliminationStageClubs() : GetProfessionalEliminationStageClubs();
        userIn = LeagueUser.IsAmong(seeds) || LeagueUser.IsAmong(challengers);
        if (seeds is null || challengers is null) return false;
        // A full field is 4 champions and 8 wild cards. If one conference has a single division,
        // it yields one champion, the total is 3, and no stage is set.
        if (!HasTaiwanFormat && (seeds.Count, challengers.Count) != (2 * ChampionsPerConference, 2 * WildCardsPerConference))
            return false;

        // Assigned only after the checks, so a failed attempt leaves EliminationStage as it was.
        EliminationStage = stage;
        stage.UserIn = userIn;
        stage.GroupedClub(seeds);
        stage.InitAllClubs = [.. seeds, .. challengers];
        stage.SetWildCardClubs(challengers);
        return true;
    }

    /// <summary>
    /// Makes new entries on each call, so a WinCount set on one selection does not carry into the
    /// next.
    /// </summary>
    private static List<CLClub> Entries(int groupId, IEnumerable<Club> clubs) =>
        [.. clubs.Select(club => new CLClub(groupId, club))];
}
