namespace DiamondYears.Career;

// What the player asks of the club: a transfer or a raise.
public sealed partial class UserClubManager
{
    private const long SettlingInTime = 12L * GameConst.WEEK;
    private const long SalaryRequestInterval = 4L * GameConst.WEEK;

    // A raise needs an average match rating above this, and grows with the square of the margin.
    private const double RaiseRating = 5;

    private const int SeasonRaiseMatches = 20;
    private const int SeasonRaiseMvps = 11;

    public long LastJobHoppingTime { get; set; }

    public long LastSalaryAdjustmentTime { get; set; }

    public long LastSalaryAdjustmentSuccessTime { get; set; }

    /// <summary>0 when the player may ask for a transfer, else the <see cref="Reason"/> why not.</summary>
    public int CheckCanJobHopping()
    {
        if (Club is null)
            return Reason.JOBHOPPING_ERROR_CLUB_NULL;
        if (Now <= CurContractStartTime + SettlingInTime)
            return Reason.JOBHOPPING_ERROR_12_WEEK;
        return GameTime.ToDate(LastJobHoppingTime).Date == GameTime.ToDate(Now).Date ? Reason.JOBHOPPING_ERROR_TODAY : 0;
    }

    /// <summary>A player in form draws more offers.</summary>
    public int GetJobHoppingContractCount()
    {
        if (Club is null)
            return 1;
        if (Player.BattleManager.CheckBattleScore(Club.Id, 3, 8))
            return 3;
        return Player.BattleManager.CheckBattleScore(Club.Id, 2, 7) ? 2 : 1;
    }

    public void TriggerContractJobHopping()
    {
        if (CheckCanJobHopping() != 0)
            return;

        TriggerContract(ContractType.JOB_HOPPING, GetJobHoppingContractCount(), SuitableGrade);
        DelGoodFeeling(GoodFeelingConst.JOB_HOPPING);
        LastJobHoppingTime = Now;
        ScreenEvents.OpenPanel(ScreenIds.UserTalksUI);
        RecordManager.Instance.SaveRecord();
    }

    public bool EnableToApplySalaryAdjustment(out string errorKey)
    {
        if (Now - LastSalaryAdjustmentTime > SalaryRequestInterval)
            return Player.BattleManager.CheckRecentFiveBattlesForAdjustSalary(out errorKey);

        errorKey = "ErrorSalaryAdjustmentMonth";
        return false;
    }

    /// <summary>Asks for a raise, which sours the club a little when granted and more when refused.</summary>
    public bool ApplySalaryAdjustment()
    {
        LastSalaryAdjustmentTime = Now;
        var granted = JudgeApplySalaryAdjustment();
        if (granted)
        {
            SetSalary(GetApplySalaryAdjustmentSalary());
            LastSalaryAdjustmentSuccessTime = Now;
        }

        DelGoodFeeling(
            granted ? GoodFeelingConst.APPLY_SALARY_ADJUSTMENT_SUCCESS : GoodFeelingConst.APPLY_SALARY_ADJUSTMENT_FAIL);
        RecordManager.Instance.SaveRecord();
        return granted;
    }

    /// <summary>The club grants one raise a year, to a player in form.</summary>
    public bool JudgeApplySalaryAdjustment() =>
        GameTime.ToDate(LastSalaryAdjustmentSuccessTime).Year != GameTime.GetYearInt() && FindRecentRating() > RaiseRating;

    public long GetApplySalaryAdjustmentSalary()
    {
        var margin = FindRecentRating() - RaiseRating ?? 0;
        return (long)(Player.Model.Salary * (1 + margin * margin / 9));
    }

    /// <summary>Raises the salary of a regular whose club met its season target; null when there is no raise.</summary>
    public SalaryAdjustmentProperties? GetSalaryAdjustmentInfo(int seasonId)
    {
        var counts = Player.BattleManager.GetClubSeasonPlayingCount(seasonId, GetClubId());
        var (played, mvps) = (counts[0], counts[1]);
        if (Club is not { TargetAchieve: true } || played < SeasonRaiseMatches)
            return null;

        var forRank = Club.Rank switch
        {
            <= 3 => 10,
            <= 6 => 5,
            _ => 0,
        };
        var percent = 10 + (mvps >= SeasonRaiseMvps ? 10 : 0) + forRank;
        var oldSalary = Player.Model.Salary;
        SetSalary((100 + percent) * oldSalary / 100);
        return new SalaryAdjustmentProperties(played, mvps, Club.Rank, oldSalary, Player.Model.Salary);
    }

    private double? FindRecentRating() =>
        GetLeagueBase()?.GetNowSeason() is { } season ? Player.BattleManager.GetTenBattleScoreAve(season.Id, GetClubId()) : null;
}
