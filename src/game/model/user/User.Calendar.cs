using System.Globalization;
using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Model;

public sealed partial class User
{
    private const int LastPromotionRank = 3;
    private const int PromotionBonusWeeks = 10;
    private const long ShortCoolDown = GameConst.HOUR / 2;
    private const long LongCoolDown = 8 * GameConst.HOUR;

    /// <summary>Runs once after each advance of the calendar, however many days it covered.</summary>
    public void OnTimeChange(int days)
    {
        AddHp(GetDayHPBack() * days, false, Reason.CHANGE_HP_BY_DAY_BACK);
        CheckInjured();
        TrainManager.OnTimeChange(days);
        ClubManager.OnTimeChange();
        MessageManager.OnTimeChange();
        Raise(EventConfig.TimeChange);
    }

    public void OnWeekChange()
    {
        AddSalaryWeek();
        AddFansWeek();
        ClubManager.OnWeekChange();
    }

    public void AddFansWeek()
    {
        if (Tables.Get<UserPrestigeConfigTable>().GetConfigByID(Model.Prestige) is { } level)
            Model.AddFans(level.GetWeekAddFansRand());
    }

    /// <summary>The season of the player's own league is over.</summary>
    public void SeasonEnd(int seasonId, int beginYear)
    {
        ClubManager.GetSalaryAdjustmentInfo(seasonId);
        var leagueId = ClubManager.GetBelongLeagueId();
        if (leagueId is > LeagueIds.BigBaseballLeague
            and not (LeagueIds.CollegeRegularSeasonDI or LeagueIds.HighSchoolRegionalLeagueDI))
            CheckSeasonEndUpAndDown();
        CheckSeasonInjury(beginYear);
    }

    /// <summary>Has no effect: pay and the injury-free run are settled by league seasons alone.</summary>
    public void ChampionLeagueSeasonEnd(int seasonId, int beginYear) { }

    /// <summary>Pays the bonus for finishing in a promotion place.</summary>
    public void CheckSeasonEndUpAndDown()
    {
        if (ClubManager.Club is not { } club || club.GetBelongLeague() is not { } league)
            return;

        if (club.Rank <= LastPromotionRank && LeagueManager.Instance.GetUpLeague(league) is not null)
            AddMoney((long)PromotionBonusWeeks * club.GetSalaryBase(), MoneyReason.ClubUpgrade);
    }

    /// <summary>Extends or ends the run of seasons without an injury.</summary>
    public void CheckSeasonInjury(int beginYear)
    {
        var season = StatisticsManager.NormalLeagueGameDataManager.GetYearAllRecord(beginYear)
            + StatisticsManager.ChampionsLeagueGameDataManager.GetYearAllRecord(beginYear);
        if (season.HurtCount < 1)
            StatisticsManager.AddContinuousHealthSeasonCount();
        else
            StatisticsManager.MissContinuousHealthSeasonCount();
    }

    /// <summary>The seconds of the wait after a season: a long one after seasons 3, 6, 10, 14 and so on.</summary>
    public static long CoolDownAfter(int season) =>
        (season <= 6 ? season % 3 == 0 : (season - 2) % 4 == 0) ? LongCoolDown : ShortCoolDown;

    /// <summary>Starts the real-time wait between seasons.</summary>
    public bool AddSeasonCd()
    {
        var calendar = TimeManager.Instance;
        var season = Year(calendar.GetNowTimeYear()) - Year(calendar.GetStartTimeYear()) + 1;
        BattleManager.SeasonCdEndTime = TimeStamp.GetNowUnixTime() + CoolDownAfter(season);
        return true;

        static int Year(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
    }

    public void ClearSeasonCd()
    {
        ForceClearSeasonCd();
        BattleManager.TodaySeasonEndCount = 0;
    }

    public void ForceClearSeasonCd() => BattleManager.SeasonCdEndTime = 0;
}
