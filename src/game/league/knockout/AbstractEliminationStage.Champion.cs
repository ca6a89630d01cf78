/*
 * Closes a knockout: MakeChampion takes the entries still marked IsUpgrade, flags the stage as
 * ended, crowns one of them and then names the most valuable player. Subclasses change the outcome
 * through ChooseChampion, Crown and SocialPost. The order matters, because the choice of player
 * reads the champion that Crown has stored in the season.
 */
namespace DiamondYears.Leagues;

// Crowning the champion and naming the most valuable player.
public abstract partial class AbstractEliminationStage
{
    /// <summary>The player's club, unless that is a national team, which has neither conference nor region.</summary>
    protected static Club? UsersLeagueClub =>
        LeagueUser.Club is { } club && !LeagueIds.IsInternationalLeague(club.LeagueId) ? club : null;

    protected virtual void MakeChampion()
    {
        var finalists = GetUpgradeClubs(AllList);
        // Set even when nobody is left to crown, so the stage ends either way.
        IsEnd = true;
        if (finalists.Count > 0) Crown(finalists);
        if (UserIn && SocialPost is { } post) LeagueUser.Screens.AddSocialAppUI(post);
        SelectLeagueMvpPlayer();
    }

    /// <summary>What the fans post once a knockout with the player in it is over.</summary>
    protected virtual SocialAppEnums.EventType? SocialPost => null;

    protected virtual CLClub? ChooseChampion(List<CLClub> finalists) => finalists[0];

    protected virtual void Crown(List<CLClub> finalists)
    {
        // An override may choose nobody; the season's champion then stays as it was and only the
        // count is synced.
        if (ChooseChampion(finalists)?.Club is { } champion)
        {
            Season.Champion = champion;
            champion.AddChampion(Season.Lid, 1);
            SetUserFinalStageStatus(finalists, champion);
        }

        RankingListReq.Instance.SyncLeagueMvpCount(Season.Lid);
    }

    private void SetUserFinalStageStatus(List<CLClub> clubList, Club champion)
    {
        CheckUserInFinalStage(clubList);
        if (LeagueIds.IsNationalHighSchoolBaseballChampionship(Season.Lid))
            champion.UserInHighSchoolNationalFinalStage = UserInFinalStage;
        if (LeagueIds.IsACAALeague(Season.Lid)) champion.UserInACAAFinalStage = UserInFinalStage;
        if (LeagueIds.IsBigBaseballLeague(Season.Lid)) champion.UserInDUVFinalStage = UserInFinalStage;
    }

    private void CheckUserInFinalStage(List<CLClub> clubList)
    {
        // Without the player in the knockout, the flag keeps its value.
        if (UserIn) UserInFinalStage = LeagueUser.IsAmong(clubList);
    }

    private void SelectLeagueMvpPlayer()
    {
        if (LeagueManager.Instance.GetLeague(Season.Lid) is not { } league) return;

        // The first match wins: the player on a champion U16 team, then the best of the current
        // battle if it belongs to this competition, then a random player of the champion. If none
        // applies, the old id stays.
        if (UserIn && LeagueIds.IsU16BaseballWorldCup(Season.Lid) && LeagueUser.PlaysFor(Season.Champion))
            league.MvpPlayerId = LeagueUser.Id;
        else if (User.Instance.BattleManager.CurBattle is { } battle && battle.LeagueId == Season.Lid)
            league.MvpPlayerId = BestOfTheWinners(battle);
        else if (Season.Champion?.Players is [_, ..] players)
            league.MvpPlayerId = players[Rng.Range(0, players.Count)].GetID();
    }

    private static int BestOfTheWinners(BattleBase battle)
    {
        // A level score counts for the visitors, as in Decide: 3-3 picks the away club. A club
        // without players gives 0.
        var winners = battle.HomeClubGoal > battle.AwayClubGoal ? battle.HomeClub : battle.AwayClub;
        return winners.Players.MaxBy(player => player.Score)?.GetId() ?? 0;
    }
}
