/*
 * Shows nominees for the college honor and later names a winner, each step working from fresh
 * data. Nominees come from the strikeout list of the player's own league; the winner comes from
 * the statistics of league 2022 if the player is in its elimination stage, and from a random draw
 * otherwise. As the steps share no state, the winner need not be among the names shown. Outside
 * the college leagues the player gets made-up nominees and no reward.
 */
namespace DiamondYears.Career;

/// <summary>The college player of the year, named when the first division's tournament ends.</summary>
public sealed class USABaseballChecker
{
    private const int leagueId = 2022;
    private const int Nominees = 5;
    private const int MadeUpNominees = 4;

    private static readonly PlayerPool Students = new(1021, Clubs: 32, PlayersPerClub: 29);

    private static LeagueBase? league => LeagueManager.Instance.GetLeague(leagueId) as ChampionsLeague;

    private static Club? UserClub => User.Instance.ClubManager.Club;

    public int GetHonorId() => HonorId.USA_BASEBALL;

    /// <summary>
    /// A missing league or season counts as not being in.
    /// </summary>
    public bool IsUserIn() => league?.GetNowSeason()?.CheckUserInEliminationStage() ?? false;

    /// <summary>The ten best strikeout pitchers of the player's league.</summary>
    public List<int> MakePlayerList() =>
        LeagueManager.Instance.GetLeague(UserClub?.LeagueId ?? 0)?.GetStatisticsHelper()?.GetTop10KPlayerId() ?? [];

    public List<string> MakePlayerNameList(List<int> ids) => Awards.Names(ids, ZevIvoRuve.Players.PlayerName);

    public void DoNotice()
    {
        if (UserClub is not { } club)
            return;

        if (LeagueIds.IsCollegeNormalLeague(club.LeagueId))
            Nominate(MakePlayerList());
        else
            Awards.Screens.AddUSABaseballHonorNotice(false, MakePlayerNameList(Students.Draw(MadeUpNominees)));
    }

    public void DoReward()
    {
        if (UserClub is not { } club || !LeagueIds.IsCollegeNormalLeague(club.LeagueId))
            return;

        var userIn = IsUserIn();
        var winnerId = userIn ? BestOfTournament() : Students.Draw();
        // The honor is added before the announcement and doesn't depend on it; TryAnnounce passes
        // over a winner without a club name.
        if (winnerId == User.Instance.GetID())
            DoUserGetHonor();
        if (Awards.TryAnnounce(GetHonorId(), winnerId))
            Awards.Screens.AddUSABaseballHonorReward(userIn, winnerId);
    }

    public void DoUserGetHonor()
    {
        User.Instance.HonorManager.AddHonor(GetHonorId(), 1);
        User.Instance.StatisticsManager.USABaseballCount++;
    }

    /// <summary>
    /// The player when he is among the best pitchers or hitters, else the strikeout leader; 0 without statistics.
    /// </summary>
    private static int BestOfTournament()
    {
        if (league?.GetStatisticsHelper() is not { } statistics)
            return 0;

        var userId = User.Instance.GetID();
        // A place in either list is enough, so a player ninth in strikeouts wins ahead of the
        // leader.
        var best = statistics.GetTop10KPlayerId().Concat(statistics.GetTop5OPSPlayerId());
        return best.Contains(userId) ? userId : statistics.GetMaxKPlayerId();
    }

    private void Nominate(List<int> best)
    {
        // With fewer than five names there is no notice at all, and the slice below would throw.
        if (best.Count < Nominees)
            return;

        var userId = User.Instance.GetID();
        var nominees = best[..Nominees];
        // A player listed below the first five takes the last place: seventh has index 6 and
        // replaces the fifth nominee. An absent player has index -1 and changes nothing. The slice
        // is a separate list, so best can still be searched afterwards.
        if (best.IndexOf(userId) >= Nominees)
            nominees[^1] = userId;
        Awards.Screens.AddUSABaseballHonorNotice(best.Contains(userId), MakePlayerNameList(nominees));
    }
}
