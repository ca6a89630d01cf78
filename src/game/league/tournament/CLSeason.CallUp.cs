/*
 * Opens the group stage of a tournament of national teams and, if the user qualifies, gives him a
 * team in it first. BeginGroupStage looks the league id up in NationalTournaments, and the entry's
 * delegate decides by age or present club whether the user is called up. CallUp then gives him
 * either the team with his country's flag or the weakest team, renamed. ClubManager, User and
 * LeagueUser are shared state, so the call-up changes the user's club for the whole game.
 */
namespace DiamondYears.Leagues;

// The opening of a tournament of national teams, and the human player's call-up to it.
public sealed partial class CLSeason
{
    private static readonly Dictionary<int, NationalTournament> NationalTournaments = new()
    {
        [LeagueIds.U16BaseballWorldCup] = new("U16BaseballWorldCup", 12, AssignUserToU16NationalTeam),
        [LeagueIds.U18BaseballWorldCup] = new("U18BaseballWorldCup", 12, AssignUserToU18NationalTeam),
        [LeagueIds.U23BaseballWorldCup] = new("U23BaseballWorldCup", 12, AssignUserToU23NationalTeam),
        [LeagueIds.OlympicBaseballTournament] = new("OlympicBaseballTournament", 8, AssignUserToOlympicTeam),
        [LeagueIds.GlobalBaseballClassic] = new("WorldBaseballClassic", 20, AssignUserToWBCTeam),
    };

    private static int UsersAge => User.Instance.GetAge();

    /// <summary>
    /// Works only for the leagues in NationalTournaments: with another Lid, clubs stays empty and
    /// the method throws.
    /// </summary>
    public void BeginGroupStage()
    {
        State = CLSeasonState.GROUP_STAGE;
        Dictionary<int, Club> clubs = [];
        var log = $"CLSeason LeagueId is {Lid} ,";
        if (NationalTournaments.TryGetValue(Lid, out var tournament))
        {
            clubs = GetClubsByLeagueId(Lid);
            // A wrong number of teams does not stop the tournament. It only adds to the text that
            // the exception below would carry.
            if (!CheckClubCount(clubs, tournament.Teams)) log += $"{tournament.Name},没有足够的俱乐部";
            log += $"{tournament.Name},";
            tournament.CallUp(clubs);
        }

        ClubList = [.. clubs.Values];
        if (clubs.Count == 0) throw new InvalidOperationException($"BeginGroupStage没有找到俱乐部,{log}");

        // The fixtures are drawn from the groups, so they are made only when the grouping reports
        // success.
        if (GroupStage.GroupedClub(clubs)) GroupStage.InitBattleCourse();
    }

    private static Dictionary<int, Club> GetClubsByLeagueId(int leagueId) =>
        LeagueManager.Instance.GetLeague(leagueId)?.Clubs ?? [];

    private static bool CheckClubCount(Dictionary<int, Club> clubs, int count) => clubs.Count == count;

    private static void AssignUserToU16NationalTeam(Dictionary<int, Club> teams)
    {
        if (UsersAge < 17) CallUp(teams, LocaleManager.IsU18LeagueCountry, "U16 世界杯");
    }

    private static void AssignUserToU18NationalTeam(Dictionary<int, Club> teams)
    {
        if (UsersAge == 17) CallUp(teams, LocaleManager.IsU18LeagueCountry, "U18 世界杯");
    }

    private static void AssignUserToU23NationalTeam(Dictionary<int, Club> teams)
    {
        // Both ends count: 18 and 23 qualify, 24 does not, and the user's club must also be a
        // college club.
        if (UsersAge is >= 18 and <= 23 && LeagueUser.Club?.IsInCollege() == true)
            CallUp(teams, LocaleManager.IsU23LeagueCountry, "U23 世界杯");
    }

    private static void AssignUserToOlympicTeam(Dictionary<int, Club> teams)
    {
        if (UsersAge > 18) CallUp(teams, LocaleManager.IsOlympicLeagueCountry, "奥林匹克");
    }

    private static void AssignUserToWBCTeam(Dictionary<int, Club> teams)
    {
        if (LeagueUser.Club?.LeagueId == LeagueIds.BigBaseballLeague) CallUp(teams, LocaleManager.IsWbcLeagueCountry, "WBC");
        // Runs whether or not the user was called up, and reads LeagueUser.Club afresh after any
        // call-up.
        LeagueUser.Club?.UserInDUVFinalStage = false;
    }

    private static void CallUp(Dictionary<int, Club> teams, bool countryTakesPart, string tournament)
    {
        GiveUserClub(teams, countryTakesPart);
        GameDebug.Log($"{tournament}，玩家进入国家队");
    }

    private static void GiveUserClub(Dictionary<int, Club> teams, bool countryTakesPart)
    {
        // The default also serves a country that takes part but whose flag no team carries.
        if (countryTakesPart && teams.Values.FirstOrDefault(team => team.Icon == User.Instance.CountryFlag) is { } own)
            GiveSpecifiedClub(own);
        else
            GiveDefaultClub(teams);
    }

    private static void GiveSpecifiedClub(Club team)
    {
        User.Instance.ClubManager.GiveClub(team.Id);
        LeagueUser.AnnounceClubChange();
    }

    // A country that has no team of its own takes the place of the weakest.
    private static void GiveDefaultClub(Dictionary<int, Club> teams)
    {
        // With prestiges of 70, 40 and 55 the team with 40 is taken; on a tie, the first one
        // found. Without teams MinBy gives null, and only the announcement below is made.
        if (teams.Values.MinBy(team => team.Prestige) is { } weakest)
        {
            User.Instance.ClubManager.GiveClub(weakest.Id);
            weakest.SetClubIcon(User.Instance.CountryFlag);
            weakest.NameAfterCountry(User.Instance.CountryName, User.Instance.CountryCode);
            EventManager.Instance.Dispatch(EventConfig.SetPlayerTeammateName);
        }

        LeagueUser.AnnounceClubChange();
    }

    private sealed record NationalTournament(string Name, int Teams, Action<Dictionary<int, Club>> CallUp);
}
