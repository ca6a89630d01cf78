/*
 * Keeps the player's current club and running contract, and carries both through joining, signing,
 * leaving, saving and loading. GiveClub changes the club and Sign writes the terms, so a new
 * contract takes GiveClub first and Sign after it, while a player can enter a national team with
 * his contract still running. LeaveClub records the club and league left in Player.Model, where
 * the code for offers and stay times looks them up. OnTimeChange and OnWeekChange drive renewal,
 * expiry and new offers.
 */
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The player's club career: the club, the contract that binds the two, and the offers of others.</summary>
public sealed partial class UserClubManager : IDisposable
{
    private const long TwoYears = 2L * GameConst.YEAR;
    private const long ThreeYears = 3L * GameConst.YEAR;

    // A professional club that signs the player this early has, in effect, drafted him.
    private const int LastEarlySigningSeason = 4;

    /// <summary>The club the player is in now, which is a national team during a call-up.</summary>
    public Club? Club { get; private set; }

    public long CurContractStartTime { get; set; }

    public long CurContractEndTime { get; set; }

    /// <summary>Whether an offer waits for the player's answer.</summary>
    public bool RedPointNotice { get; private set; }

    private static User Player => User.Instance;

    private static long Now => TimeManager.Instance.NowTime;

    /// <summary>
    /// During a call-up Club is the national team, but the contract dates and the salary are still
    /// those agreed with the club in LastClubId.
    /// </summary>
    private bool IsCalledUp => LeagueIds.HasGroupLeague(GetBelongLeagueId());

    public int GetClubId() => Club?.Id ?? 0;

    public int GetBelongLeagueId() => Club?.LeagueId ?? 0;

    public int GetClubRank() => Club?.Rank ?? 0;

    public string GetClubName() => Club?.Name ?? "None";

    public string GetCustomizedClubIcon() => Club?.CustomizedIcon ?? "";

    public string GetCustomizedClubName() => Club?.CustomizedName ?? "";

    public long GetCurContractEndTime() => CurContractEndTime;

    public double GetClubPrestige() => Club is null ? 0 : Club.GetConfig()?.prestige ?? 1;

    public LeagueBase? GetLeagueBase() => Club is null ? null : LeagueManager.Instance.GetLeague(Club.LeagueId);

    public League? GetLeague() => GetLeagueBase() as League;

    public ChampionsLeague? GetChampionsLeague() => GetLeagueBase() as ChampionsLeague;

    public void OnTimeChange()
    {
        // Renewal comes first because CheckClubContractEndTime may clear the club, and without a
        // club no renewal is offered.
        TriggerRenewalContract();
        CheckClubContractEndTime();
    }

    public void OnWeekChange()
    {
        // Expired offers go before new ones are drawn, since a club with a contract still in
        // ContractDic is skipped.
        CheckContractWeek();
        TriggerContractWeek();
        AddGoodFeeling(GoodFeelingConst.WEEK_BACK);
    }

    public void ChangeRedPointNotice(bool flag)
    {
        if (RedPointNotice == flag)
            return;
        RedPointNotice = flag;
        Raise(EventConfig.MainUIRedPoint);
    }

    /// <summary>Moves the player into a club and leaves contract, salary and good feeling as they are.</summary>
    public bool GiveClub(int clubId)
    {
        if (ClubManager.Instance.GetClub(clubId) is not { } club)
            return false;
        // Signing a renewal takes this way out: the player is in the club already, so the win run,
        // the rookie flag and the last club stay untouched.
        if (Club?.Id == clubId)
            return true;

        // This check and the one for minor leagues below read the club being left, so they have to
        // come before LeaveClub sets Club to null.
        if (MakesRookie(club))
            Player.IsRookie = true;
        if (Player.Model.AssignedSeasons <= LastEarlySigningSeason && club.LeagueId <= LeagueIds.SingleALeague)
            Player.Model.IsPickedUp = true;
        if (LeagueIds.IsMinorLeague(GetBelongLeagueId()) && GetBelongLeagueId() != club.LeagueId)
            Player.Model.LastASeriesLeagueId = GetBelongLeagueId();

        LeaveClub();
        ContinuousWinCount = 0;
        Club = club;
        club.AddUser(Player.Model);
        Player.TrainManager.UpdateRoutineTrainClubLevel();
        Raise(EventConfig.Club);
        return true;
    }

    /// <summary>The first club of the career, which keeps the player to the end of high school.</summary>
    public void FirstGiveClub(int clubId)
    {
        if (!GiveClub(clubId))
            return;

        var model = Player.Model;
        // LeaveClub records a club only when one is left, so the first club is entered here. Sign
        // saves the record, so these fields are set before it.
        model.LastClubId = clubId;
        model.HighSchoolStartTime = Now;
        model.ColleagueStartTime = GameConst.COLLEGE_START_TIME_TICK;
        Sign(Club?.GetSalaryBase() ?? 0, GameConst.END_HIGH_SCHOOL_TICK);
    }

    public void DraftContract(int clubId)
    {
        if (GiveClub(clubId))
            Sign(GameConst.DRAFT_SALARY, Now + ThreeYears);
    }

    /// <summary>Makes the player a free agent.</summary>
    public void ClearClub()
    {
        // Runs while the club is still set, to record the league left, which ComesFromHighSchool
        // and ClearAllContract read later. Pending offers are not touched, so a free agent can
        // still accept them.
        LeaveClub();
        Player.Model.Salary = 0;
        CurContractStartTime = CurContractEndTime = 0;
        ClubGoodFeeling = 0;
        Player.TrainManager.ClearRoutineTrainLevel();
        Raise(EventConfig.Club, EventConfig.RefreshMainMenuClubUI, EventConfig.RefreshMatchInfo);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Releases a player whose contract has run out, but never in the middle of a call-up.</summary>
    public void CheckClubContractEndTime()
    {
        // A contract that ends on 15 February has run out the next day, but the player stays until
        // the first check from 1 April on. The comparison is strict, so he is not released on the
        // end date itself.
        if (Club is not null && !IsCalledUp && !TimeManager.Instance.IsInForbiddenClearClubPeriod() && CurContractEndTime < Now)
            ClearClub();
    }

    public void Dispose()
    {
        _contractCount = ClubGoodFeeling = ContinuousWinCount = 0;
        CurContractEndTime = LastSalaryAdjustmentTime = LastJobHoppingTime = 0;
        ContractDic.Clear();
        ClubStayTime.Clear();
    }

    /// <summary>
    /// The dictionaries are copied, so later additions and removals do not reach the save data; the
    /// Contract objects inside are shared with it.
    /// </summary>
    public UserClubSaveData PackData() => new()
    {
        ClubId = GetClubId(),
        ContractCount = _contractCount,
        CurContractEndTime = CurContractEndTime,
        ClubGoodFeeling = ClubGoodFeeling,
        LastSalaryAdjustmentTime = LastSalaryAdjustmentTime,
        LastJobHoppingTime = LastJobHoppingTime,
        CurContractStartTime = CurContractStartTime,
        RedPointNotice = RedPointNotice,
        ContinuousWinCount = ContinuousWinCount,
        RenewalContractFlag = RenewalContractFlag,
        ContractDic = new(ContractDic),
        ClubStayTime = new(ClubStayTime),
        LastSalaryAdjustmentSuccessTime = LastSalaryAdjustmentSuccessTime,
    };

    public void LoadData(UserClubSaveData? data)
    {
        if (data is null)
            return;

        // GiveClub can mark a player who had no club as a rookie, so the flag is put aside and
        // restored. It must hold its loaded value before this call.
        var isRookie = Player.IsRookie;
        GiveClub(data.ClubId);
        Player.IsRookie = isRookie;

        // These assignments follow GiveClub because it resets the win run to 0, which would wipe
        // the saved value.
        _contractCount = data.ContractCount;
        CurContractEndTime = data.CurContractEndTime;
        ClubGoodFeeling = data.ClubGoodFeeling;
        LastSalaryAdjustmentTime = data.LastSalaryAdjustmentTime;
        LastJobHoppingTime = data.LastJobHoppingTime;
        CurContractStartTime = data.CurContractStartTime;
        RedPointNotice = data.RedPointNotice;
        ContinuousWinCount = data.ContinuousWinCount;
        RenewalContractFlag = data.RenewalContractFlag;
        ContractDic = new(data.ContractDic);
        ClubStayTime = new(data.ClubStayTime);
        LastSalaryAdjustmentSuccessTime = data.LastSalaryAdjustmentSuccessTime;
    }

    private static void Raise(params ReadOnlySpan<string> events)
    {
        foreach (var name in events)
            EventManager.Instance.Dispatch(name);
    }

    // A step up the ladder makes a rookie; joining or leaving a national team does not.
    private bool MakesRookie(Club next) =>
        !IsCalledUp && !LeagueIds.HasGroupLeague(next.LeagueId) && (Club is null || next.LeagueId < Club.LeagueId);

    private void LeaveClub()
    {
        if (Club is null)
            return;

        var model = Player.Model;
        Club.UserLeave(model);
        // LastClubId must keep naming the employer during a call-up, since AddCurrentStay credits
        // the time to it; the national team therefore goes into a field of its own.
        if (IsCalledUp)
            model.LastNationalClubId = Club.Id;
        else
            model.LastClubId = Club.Id;
        model.LastLeagueId = Club.LeagueId;
        Club = null;
    }

    // Raises compound, so over a long career a star's salary would otherwise overflow.
    private static void SetSalary(long salary) => Player.Model.Salary = Math.Min(salary, (long)GameConst.MAX_MONEY);

    /// <summary>
    /// Expects Club to be the new club already. Good feeling starts again at its maximum and an
    /// earlier refusal to renew is forgotten. The record is saved after the terms are set, so that
    /// it holds them.
    /// </summary>
    private void Sign(long salary, long endTime)
    {
        SetSalary(salary);
        CurContractStartTime = Now;
        CurContractEndTime = endTime;
        ClubGoodFeeling = GoodFeelingConst.INIT_MAX;
        RenewalContractFlag = true;
        Raise(EventConfig.Club);
        RecordManager.Instance.SaveRecord();
        AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.ClubHopper);
    }
}
