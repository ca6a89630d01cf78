/*
 * Handles offers once they exist: accepting, refusing, renewing with the present club, and
 * removing those that ran out. An offer starts as INIT and can be answered only in that state.
 * Accepting it moves the player with GiveClub, refuses the rest and ends in Sign, which writes the
 * new terms. A renewal offer sits in ContractDic like any other and also in RenewalContract, which
 * keeps a second one from being made.
 */
namespace DiamondYears.Career;

// Answering offers, renewing, and withdrawing the offers that went unanswered.
public sealed partial class UserClubManager
{
    private const long RenewalWindow = 6L * GameConst.WEEK;

    // The club judges a renewal by the share of its last matches that the player took part in.
    private const int RenewalMatches = 15;
    private const int NeverRenewPercent = 40;
    private const int AlwaysRenewPercent = 60;

    // After these steps up, the offers of the level left behind are thrown away.
    private static readonly (int From, int To)[] Graduations =
    [
        (LeagueIds.HighSchoolRegionalLeagueDI, LeagueIds.CollegeRegularSeasonDIII),
        (LeagueIds.CollegeRegularSeasonDIII, LeagueIds.SingleALeague),
        (LeagueIds.TripleALeague, LeagueIds.BigBaseballLeague),
    ];

    /// <summary>The own club's pending offer to stay on.</summary>
    public Contract? RenewalContract { get; private set; }

    /// <summary>False once the club has refused to renew; it then keeps refusing until the next signing.</summary>
    public bool RenewalContractFlag { get; private set; } = true;

    public void AgreeContract(int contractId)
    {
        // Requiring INIT makes a second call for the same offer do nothing; an unknown id or club
        // also leaves everything as it was.
        if (GetContract(contractId) is not { State: ContractState.INIT } contract
            || ClubManager.Instance.GetClub(contract.ClubId) is not { } club)
        {
            return;
        }

        // Must run before GiveClub and Sign, since it reads the old club and the old start time,
        // which those two replace.
        AddClubStayTime();
        GiveClub(club.Id);
        RefuseAllContract();
        // RefuseAllContract has just refused this offer along with the others, so the accepted
        // state has to be set after it.
        contract.State = ContractState.AGREE;
        ChangeRedPointNotice(false);
        Player.MessageManager.AddMessage(new AgreeContractMessage(contract.Type, club.Name, club.Rank));
        ClearAllContract();

        EventManager.Instance.Dispatch(EventConfig.AgreeContract, club.Id);
        Sign(contract.Salary, EndOfNewContract());
        Raise(
            EventConfig.RefreshMessage, EventConfig.RefreshMainMenuClubUI, EventConfig.RefreshClubUI,
            EventConfig.RefreshMatchInfo, EventConfig.UpdateBackgroundScene);
    }

    public void RefuseContract(int contractId)
    {
        if (GetContract(contractId) is not { State: ContractState.INIT } contract)
            return;

        contract.State = ContractState.REFUSE;
        ChangeRedPointNotice(false);
        Raise(EventConfig.RefreshMessage);
    }

    public void RefuseAllContract()
    {
        RenewalContract = null;
        foreach (var contract in ContractDic.Values)
            contract.State = ContractState.REFUSE;
    }

    public void ClearAllContract()
    {
        // Compares the league last left with the league joined, so it has to run after GiveClub. A
        // move from TripleALeague to BigBaseballLeague empties ContractDic; a move within one
        // league leaves the refused offers there until they expire.
        if (Graduations.Contains((Player.Model.LastLeagueId, GetBelongLeagueId())))
            ContractDic.Clear();
    }

    public void TriggerRenewalContract()
    {
        if (Club is null || IsCalledUp || RenewalContract is not null)
            return;
        if (CurContractEndTime == 0 || Now < CurContractEndTime - RenewalWindow)
            return;

        RenewalContractFlag = CheckClubWillRenewal();
        if (RenewalContractFlag)
            RenewalContract = MakeClubContract(ContractType.RENEWAL, Club);
        else
            Player.MessageManager.AddMessage(new RefuseRenewMessage(Club.Id));
    }

    public bool CheckClubWillRenewal()
    {
        if (!RenewalContractFlag || HasOutgrownSchool())
            return false;

        // The division drops the fraction. 6 of 15 matches give 40, which is not above the lower
        // bound, so the club refuses; 7 give 46 and a draw at 46 * 100 / 60 = 76; 9 give 60 and a
        // draw at 100.
        var percent = Player.BattleManager.GetInClubPlayingCount(GetClubId(), RenewalMatches) * 100 / RenewalMatches;
        return percent > NeverRenewPercent && XShake.PercentageResult(percent * 100 / AlwaysRenewPercent);
    }

    public void CheckContractWeek()
    {
        // ToList copies the matches first, because removing from ContractDic while enumerating it
        // would throw. Only time counts, so signed and refused contracts go too, and one whose
        // deadline equals Now stays.
        foreach (var expired in ContractDic.Values.Where(contract => contract.RemoveContractTime < Now).ToList())
        {
            expired.State = ContractState.REMOVE;
            ContractDic.Remove(expired.Id);
        }

        if (RenewalContract?.EndTime < Now)
        {
            RenewalContract.State = ContractState.REMOVE;
            RenewalContract = null;
        }

        ChangeRedPointNotice(
            RenewalContract is not null || ContractDic.Values.Any(contract => contract.State == ContractState.INIT));
    }

    // While the player is of school age a contract runs to graduation, whoever offers it.
    private static long EndOfNewContract() => Now switch
    {
        < GameConst.END_HIGH_SCHOOL_TICK => GameConst.END_HIGH_SCHOOL_TICK,
        < GameConst.END_COLLEGE_TICK => GameConst.END_COLLEGE_TICK,
        _ => Now + TwoYears,
    };

    private bool HasOutgrownSchool() =>
        (LeagueIds.IsHighSchoolNormalLeague(GetBelongLeagueId()) && TimeManager.Instance.IsHighSchoolFinished())
        || (LeagueIds.IsCollegeNormalLeague(GetBelongLeagueId()) && TimeManager.Instance.IsColleagueFinished());
}
