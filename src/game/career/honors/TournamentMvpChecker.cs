namespace DiamondYears.Career;

/// <summary>
/// Names five nominees for a tournament's MVP and later the winner: the player when he really was the MVP, otherwise one
/// of the nominees, so that the two announcements agree.
/// </summary>
public abstract class TournamentMvpChecker<T>(int leagueId, int honorId) : Singleton<T> where T : class, new()
{
    protected const int Nominees = 5;

    private const int MostDraws = 100;

    private List<int> _candidateList = [];

    protected int leagueId { get; } = leagueId;

    // Looked up each time: the league objects are rebuilt whenever a career is entered.
    protected ChampionsLeague? league => LeagueManager.Instance.GetLeague(leagueId) as ChampionsLeague;

    public int GetHonorId() => honorId;

    public virtual bool IsUserIn() => league is { } tournament && User.Instance.ClubManager.GetChampionsLeague() == tournament;

    public abstract void DoNotice();

    public abstract void DoReward();

    public void DoUserGetHonor()
    {
        User.Instance.HonorManager.AddHonor(honorId, 1);
        CountWin(User.Instance.StatisticsManager);
    }

    /// <summary>
    /// Players of the two best clubs of each group, the player first when his is one; null before the tournament.
    /// </summary>
    public List<int>? MakePlayerList()
    {
        if (league?.GetNowSeason() is not { } season)
            return null;

        var clubs =
            (season.GetNoticedPlayerList() ?? []).Select(entry => entry.Club).Where(club => club.Players.Count > 0).ToList();
        List<int> ids = clubs.Exists(club => club.UserIn) ? [User.Instance.GetID()] : [];
        for (var draw = 0; clubs.Count > 0 && draw < MostDraws && ids.Count < Nominees; draw++)
        {
            var id = Rng.Pick(Rng.Pick(clubs).Players).GetID();
            if (!ids.Contains(id))
                ids.Add(id);
        }
        return ids;
    }

    public List<string> MakePlayerNameList(List<int> ids) => Awards.Names(ids, ZevIvoRuve.Players.Name);

    public void ForgetNominees() => _candidateList = [];

    protected abstract void CountWin(UserStatisticsManager statistics);

    protected abstract void QueueNotice(bool userIn, List<string> names);

    protected abstract void QueueReward(bool userIn, int winnerId);

    protected void Nominate(int fewestShown = Nominees)
    {
        if (MakePlayerList() is not { } ids)
            return;

        _candidateList = ids;
        if (ids.Count >= fewestShown)
            QueueNotice(userIn: true, MakePlayerNameList(ids));
    }

    protected void RewardNominee()
    {
        var nominees = _candidateList;
        ForgetNominees();
        if (league is not { MvpPlayerId: >= 1 and var mvp })
            return;

        if (mvp == User.Instance.GetID())
        {
            DoUserGetHonor();
            Announce(userIn: true, mvp);
        }
        else if (nominees.Count >= 2)
        {
            // The first place may be the player's, who cannot win by a draw.
            Announce(userIn: true, nominees[XShake.GetPointBetween(1, nominees.Count - 1)]);
        }
    }

    protected void Announce(bool userIn, int winnerId)
    {
        if (Awards.TryAnnounce(honorId, winnerId))
            QueueReward(userIn, winnerId);
    }
}
