/*
 * Presents a league's trophy through two entry points that both read the league's current season.
 * NewDoReawrd goes by the season's champion, while DoReward looks first at the champion club id
 * stored in the player's model. Either path ends in Present for a real champion or PresentMadeUp
 * for a drawn one, and both finish in Announce, which posts the message and queues the screen. The
 * checker keeps no record of having presented, so a second call presents again.
 */
namespace DiamondYears.Career;

/// <summary>Presents a professional league's trophy to its champion.</summary>
public sealed class CommissionersTrophyChecker(int leagueId)
{
    private const int Clubs = 30;
    private const int TaiwanClubs = 6;
    private const int PlayersPerClub = 24;
    private const int Contenders = 4;

    private readonly int _LeagueId = leagueId;

    private League? league => LeagueManager.Instance.GetLeague(_LeagueId) as League;

    public int GetHonorId() =>
        LocaleManager.HasLocalLeague && _LeagueId == LeagueIds.DoubleALeague
            ? HonorId.COMMISSIONERS_TROPHY_LOCALPROFESSIONAL
            : HonorId.COMMISSIONERS_TROPHY;

    public bool IsUserIn() => User.Instance.ClubManager.Club?.LeagueId == _LeagueId;

    public void DoUserGetHonor() => User.Instance.HonorManager.AddHonor(GetHonorId(), 1);

    /// <summary>Presents the trophy to the season's champion, or to a made-up one when there is none yet.</summary>
    public void NewDoReawrd()
    {
        if (league?.NowSeason is not { } season)
            return;

        // A player without a club sees no real champion presented, since neither branch then runs;
        // the made-up one needs no club.
        if (season.Champion is not { } champion)
            PresentMadeUp(LocaleManager.IsTaiwan && !LeagueIds.IsMajorLeague(_LeagueId) ? TaiwanClubs : Clubs);
        else if (User.Instance.ClubManager.Club is { } ownClub)
            Present(champion, IsUserIn(), userWins: champion.Id == ownClub.Id);
    }

    /// <summary>Presents the title that the player's record holds; without one, somebody else's.</summary>
    public void DoReward()
    {
        if (league?.NowSeason is not { } season)
            return;

        // The stored club id decides here, not the club the player belongs to now, so he keeps the
        // title after a move.
        if (ClubManager.Instance.GetClub(User.Instance.Model.WinDUVChampionClubId) is { } ownChampion)
            Present(ownChampion, userIn: true, userWins: true);
        else if (season.Champion is { } champion)
            Present(champion, userIn: false, userWins: false);
        else
            PresentMadeUp(LocaleManager.IsTaiwan ? TaiwanClubs : Clubs);
    }

    /// <summary>The names of the clubs at the top of the table.</summary>
    public List<string> DoNotice() => league?.GetRankList(Contenders).ConvertAll(club => club.Name) ?? [];

    public List<int> MakePalyerList() => league?.GetStatisticsHelper()?.GetTop10KPlayerId() ?? [];

    private void Present(Club champion, bool userIn, bool userWins)
    {
        // The first player stands for the whole club as the winner id. This test must precede the
        // honor, so that a champion without a usable player leads to neither honor nor
        // announcement.
        if (champion.Players is not [var first, ..] || first.GetID() < 1)
            return;

        if (userWins)
            DoUserGetHonor();
        Announce(userIn, first.GetID(), champion);
    }

    private void PresentMadeUp(int clubs)
    {
        // League 1011, club 7 and player 12 give 10110712, from which ClubOf cuts the last two
        // digits to get club 101107. If no such club exists, nothing is presented.
        var playerId = new PlayerPool(_LeagueId, clubs, PlayersPerClub).Draw();
        if (ClubManager.Instance.GetClub(PlayerPool.ClubOf(playerId)) is { } club)
            Announce(userIn: false, playerId, club);
    }

    private void Announce(bool userIn, int winnerId, Club club)
    {
        Awards.Announce(GetHonorId(), winnerId, club.Name);
        Awards.Screens.AddCommissionersTrophyHonorReward(userIn, winnerId, GetHonorId());
    }
}
