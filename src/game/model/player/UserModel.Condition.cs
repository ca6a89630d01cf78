/*
 * Keeps what decides whether the user can take part in a match, along with his fans, his prestige
 * and a temporary tactical buff. SetHurt and SetYellowCard write the injury and the league ban
 * that CanPlay later weighs against the coach's mood and the stamina a match costs. Champions
 * League cards have their own tally. The club's league, read through ClubLeagueId, sets the
 * stamina cost, the protection after an injury and the buff's last day.
 */
namespace DiamondYears.Model;

public sealed partial class UserModel
{
    private const int MostTacticalExpertMatches = 4;
    private const string TacticalExpertLastDay = "0330";
    private const string TacticalExpertLastDayInTopLeague = "0211";

    // At or below this standing with the club, the coach starts leaving the player out.
    private const int DoubtfulGoodFeeling = 70;

    // A tired player goes easier, so he only ever picks up light injuries.
    private const int TiredStamina = 40;

    // Professionals play several times a week, so each match takes less out of them.
    private const float ProfessionalStaminaShare = 0.25f;

    private const int ProtectedProfessionalMatches = 7;
    private const int ProtectedSchoolMatches = 3;

    /// <summary>Stamina.</summary>
    public double HP { get; set; }

    public int InjuredType { get; set; } = InjuryType.NORMAL;
    public long InjuredEndTime { get; set; }
    public int TreatedType { get; set; }
    public bool IsTreatedEnd { get; set; }

    /// <summary>Matches for which a player back from injury cannot be hurt again.</summary>
    public int NoInjuredBattleCount { get; set; }

    public int YellowCard { get; set; }
    public int RedCardBanCount { get; set; }
    public int CLYellowCard { get; set; }
    public int CLRedCardBanCount { get; set; }

    public bool TacticalExpertActivated { get; set; }

    public int TacticalExpertBuffCount
    {
        get;
        // Only the top is capped; a reduction may take the count below zero, which
        // ReduceTacticalExpertBuffCount treats like zero.
        set => field = Math.Min(value, MostTacticalExpertMatches);
    }

    /// <summary>
    /// Null while he has no club, which callers must handle: the stamina cost is then the full one,
    /// the injury protection stays unchanged and the buff ends.
    /// </summary>
    private static int? ClubLeagueId => User.Instance.ClubManager.Club?.LeagueId;

    public void AddFans(int addon)
    {
        Fans += addon;
        CheckPrestige();
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.Superfan, Fans);
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.FanFavorite, Fans);
    }

    public void DelFans(int delon)
    {
        Fans = Math.Max(Fans - delon, 0);
        CheckPrestige();
    }

    /// <summary>Moves the prestige to the level whose range holds the fans. Exactly on a boundary it stays.</summary>
    public void CheckPrestige()
    {
        var before = Prestige;
        foreach (var level in Tables.Get<UserPrestigeConfigTable>())
        {
            // Both ends are exclusive: with totalFans 100 and upFans 50, this level takes 101 to
            // 149 fans. The sum is made as a long because it could overflow an int.
            if (level.totalFans < Fans && Fans < (long)level.totalFans + level.upFans)
                Prestige = level.id;
        }

        // Losing fans can lower the prestige silently. A rise is announced once, however many
        // levels it skips.
        if (Prestige > before)
            User.Instance.PrestigeUp();
    }

    /// <summary>The stamina that one match costs.</summary>
    public int GetBattleHPSpend()
    {
        if (Rows.Position(User.Instance.GetPositionInfoWithReadPositionId().PositionId) is null)
            return 0;

        var cost = (int)RemoteConfigManager.Instance.ConfigHpCost;
        // Both casts round down, so a cost of 30 becomes 7 for a professional.
        return ClubLeagueId is { } league && LeagueIds.IsASeriesNormalLeague(league)
            ? (int)(cost * ProfessionalStaminaShare)
            : cost;
    }

    /// <summary>
    /// The order of the checks decides which reason is given when several apply. The coach's
    /// decision is drawn anew on each call and can trigger an achievement, so two calls in a row
    /// may disagree; ask once per match and keep the answer.
    /// </summary>
    public int CanPlay()
    {
        if (CoachLeavesOut())
        {
            AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.BenchedBytheCoach);
            return Availability.LeftOut;
        }

        if (RedCardBanCount > 0)
            return Availability.Suspended;
        // The end time alone lifts the injury here, so InjuredType may still name one after he is
        // able to play again. The end moment itself still counts as injured.
        if (InjuredType != InjuryType.NORMAL && InjuredEndTime >= TimeManager.Instance.NowTime)
            return Availability.Injured;
        return HP < GetBattleHPSpend() ? Availability.Exhausted : Availability.Available;
    }

    private static bool CoachLeavesOut()
    {
        var feeling = User.Instance.ClubManager.ClubGoodFeeling;
        // The chance jumps from nothing at 71 to 54 percent at 70, since the root of 0.3 is about
        // 0.548, and climbs to 100 percent at 0.
        return feeling <= DoubtfulGoodFeeling && XShake.PercentageResult((int)(100 * Math.Sqrt((100 - feeling) / 100f)));
    }

    /// <summary>Injures the player. Endurance shifts the odds from a severe injury to a light one.</summary>
    public void SetHurt()
    {
        var resilience = User.Instance.AbilityManager.GetEnduranceLevel() / 5;
        // The two odds add up to 100 at any endurance. Level 50 gives a resilience of 10 and even
        // odds; from level 150 on they stay at 70 to 30.
        var lightOdds = Math.Min(40 + resilience, 70);
        var severeOdds = Math.Max(60 - resilience, 30);
        var isLight = XShake.GetPoint(lightOdds + severeOdds) <= lightOdds || HP < TiredStamina;
        var weeks = isLight ? XShake.GetPointBetween(2, 3) : XShake.GetPointBetween(4, 6);

        InjuredType = isLight ? InjuryType.SLIGHT_INJURY : InjuryType.SERIOUS_INJURY;
        InjuredEndTime = TimeManager.Instance.NowTime + weeks * GameConst.WEEK;
        TreatedType = TreatmentType.YET_TO_BE_TREATED;
        IsTreatedEnd = false;
        // The protection is set at the moment of injury, from the league he is in then. In a
        // league of neither kind below, the old count stays.
        SetupNoInjuredBattleCount();
        EventManager.Instance.Dispatch(EventConfig.Injury);
    }

    public void SetupNoInjuredBattleCount()
    {
        if (ClubLeagueId is not { } league)
            return;

        if (LeagueIds.IsASeriesNormalLeague(league))
            NoInjuredBattleCount = ProtectedProfessionalMatches;
        else if (LeagueIds.IsCollegeLeague(league) || LeagueIds.IsHighSchoolLeague(league))
            NoInjuredBattleCount = ProtectedSchoolMatches;
    }

    public void InjuredTreatment(int treatmentType, long endTime)
    {
        TreatedType = treatmentType;
        InjuredEndTime = endTime;
    }

    public void SetYellowCard(int battleType, int count)
    {
        // Each competition books into its own pair of fields, and other battle types leave no
        // trace. In either pair, one more card on top of two carried gives a ban of 1 and no
        // cards.
        if (battleType == BattleType.LEAGUE)
            (YellowCard, RedCardBanCount) = CardRule.Book(YellowCard, RedCardBanCount, count);
        else if (battleType == BattleType.CHAMPIONS_LEAGUE)
            (CLYellowCard, CLRedCardBanCount) = CardRule.Book(CLYellowCard, CLRedCardBanCount, count);
    }

    public void ClearBanState(int battleType)
    {
        if (battleType == BattleType.LEAGUE)
            RedCardBanCount = 0;
        else if (battleType == BattleType.CHAMPIONS_LEAGUE)
            CLRedCardBanCount = 0;
    }

    public bool CheckTacticalExpertActivated() => TacticalExpertActivated;

    public void SetTacticalExpertActivated(bool activated)
    {
        TacticalExpertActivated = activated;
        TacticalExpertBuffCount = activated ? MostTacticalExpertMatches : 0;
        EventManager.Instance.Dispatch(EventConfig.ActivateTacticalExpert);
        RecordManager.Instance.SaveRecord();
    }

    public void ReduceTacticalExpertBuffCount(int num)
    {
        // The buff goes off on the call that finds the count used up, not on the one that empties
        // it: after activation, four calls with 1 bring it to 0 and the fifth ends it, unless the
        // date does so first.
        if (TacticalExpertBuffCount < 1)
        {
            SetTacticalExpertActivated(false);
            return;
        }

        TacticalExpertBuffCount -= num;
        OnCheckTacticalExpertExpire(TimeManager.Instance.Today);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Ends the buff once its last day (as "MMdd") has passed, or when the player has no club.</summary>
    public void OnCheckTacticalExpertExpire(string dateString)
    {
        // Month-first text sorts like the calendar within one year, so "0331" ends the buff, and
        // so does any later date up to "1231".
        var lastDay = ClubLeagueId == LeagueIds.BigBaseballLeague ? TacticalExpertLastDayInTopLeague : TacticalExpertLastDay;
        if (ClubLeagueId is null || string.CompareOrdinal(dateString, lastDay) > 0)
            SetTacticalExpertActivated(false);
    }
}
