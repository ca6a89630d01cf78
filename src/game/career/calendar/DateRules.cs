/*
 * Applies the fixed dates of the year to the player's career, from the season's start and call-ups
 * to honors, contract offers, the draft and data promotion. Run hands one date to the rules in
 * turn, and they compare it with their own dates. The league year goes first and needs no club,
 * while the other rules are skipped without one. The rules act through the shared managers and by
 * opening panels, and CallUps helps to decide which tournaments concern the player.
 */
using static DiamondYears.Career.TutorialEnums;
using static DiamondYears.Leagues.LeagueIds;

namespace DiamondYears.Career;

/// <summary>What happens on the fixed dates of a baseball year, before the day's matches are played.</summary>
internal static class DateRules
{
    private const int LastSeasonAge = 38;
    private const int OlympicAge = 19;

    // A college tournament's id is that of its division plus this.
    private const int CollegeTournamentOffset = 1001;

    private const string CareerTutorialDate = "0512";
    private const string CollegeTournamentDraw = "0610";
    private const string YouthCallUpDate = "0630";
    private const string CollegeOffersDate = "0809";
    private const string BracketResetDate = "1115";

    private static User Player => User.Instance;

    // Read afresh by every rule: a tournament that starts today may have just called the player up.
    private static int League => Player.ClubManager.GetBelongLeagueId();

    /// <summary>
    /// The date is four digits, month first: "0512" is 12 May.
    /// </summary>
    public static void Run(string date)
    {
        RunLeagueYear(date);
        // Checked only after the league year has run, so the leagues move on even while the player
        // has no club.
        if (Player.ClubManager.Club is null)
            return;

        if (date == GameConst.SEASON_BEGIN_DATE)
            Player.StatisticsManager.YearLog();
        // Runs ahead of the rules below because it can change the league that they read through
        // League.
        TimeChecker.CheckTime(date);
        OfferCareerTutorial(date);
        AnnounceTournaments(date);
        AwardYouthHonors(date);
        AwardProfessionalHonors(date);
        if (date == BracketResetDate)
            Player.KnockoutStageManager.ClearData();
        if (date == GameConst.USABASEBALL_NOTICE_DATE && IsCollegeLeague(League))
            new USABaseballChecker().DoNotice();
        MakeOffers(date);
        OpenDraftUI(date);
        RunDataPromotion(date);
    }

    /// <summary>
    /// StopDates calls this as well, for the high school championship.
    /// </summary>
    public static void AnnounceQualification(int tournament) => ScreenEvents.OpenPanel(
        ScreenIds.RiseInRankOrGetChampionUI, new RiseInRankOrGetChampionUIProperties(tournament, FourShowState.Join, false));

    private static void RunLeagueYear(string date)
    {
        var leagues = LeagueManager.Instance;
        // At 38 the player still sees a season begin; from 39 on, both the season start and the
        // promotion and relegation below are left out.
        var playsOn = Player.GetAge() <= LastSeasonAge;
        if (date == GameConst.SEASON_BEGIN_DATE && playsOn)
        {
            BaseballBattleResultUIManager.Instance.AddNewSeasonBeginUI();
            leagues.DoSeasonBegin();
            Player.ClubManager.DoClubTarget();
        }

        // League is read here before the club check in Run, so an id of 0 has to be ruled out
        // along with the two top school divisions.
        if (date == GameConst.UpgradeAndDowngradeTIME && playsOn
            && League is not (0 or HighSchoolRegionalLeagueDI or CollegeRegularSeasonDI))
        {
            leagues.DoUpgradeAndDowngrade();
        }

        // Gets every date at any age, unlike the two steps above.
        leagues.HandleTaiwanSeasonHalfWinner(date);
    }

    private static void OfferCareerTutorial(string date)
    {
        var tutorial = TutorialManager.Instance;
        // The career tutorial waits for the first-match one, which MatchExperience.Finish records.
        // As long as it is not recorded itself, the same date can offer it again in a later year.
        if (date == CareerTutorialDate && Player.Model.AssignedSeasons > 0
            && tutorial.IsTutored(TutorialId.FirstMatch) && !tutorial.IsTutored(TutorialId.Carrer))
        {
            ScreenEvents.OpenPanel(ScreenIds.TutorialUI, new TutorialUIProperties(TutorialId.Carrer));
        }
    }

    private static void AnnounceTournaments(string date)
    {
        var age = Player.GetAge();
        switch (date)
        {
            case YouthCallUpDate:
                // Ages 15 and 16 are called up without asking whether the cup is held this year,
                // as the older groups are.
                if (age is 15 or 16)
                    AnnounceCallUp(HonorId.U16_CHAMPION, U16BaseballWorldCup);
                if (age == 17 && TimeChecker.ShouldCreateNewSeason(U18BaseballWorldCup))
                    AnnounceCallUp(HonorId.U18_CHAMPION, U18BaseballWorldCup);
                // This goes by league and not by age, so a player of 17 in a college league can
                // get this notice on top of the U18 one.
                if (IsCollegeLeague(League) && TimeChecker.ShouldCreateNewSeason(U23BaseballWorldCup))
                    AnnounceCallUp(HonorId.U23_CHAMPION, U23BaseballWorldCup);
                break;
            case CollegeTournamentDraw when IsCollegeLeague(League) && IsAmongRegionsBest():
                // Only a normal college league has a tournament id to derive: its own id plus
                // 1001. Any other college league passes 0.
                AnnounceQualification(IsCollegeNormalLeague(League) ? League + CollegeTournamentOffset : 0);
                break;
            case GameConst.OLYMPIC_START_DATE
                when age >= OlympicAge && TimeChecker.ShouldCreateNewSeason(LeagueIds.OlympicBaseballTournament):
                AnnounceCallUp(HonorId.GOLDEN_MEDAL, LeagueIds.OlympicBaseballTournament);
                break;
            // ForClassic alone would also accept a player whose league is already the Classic, so
            // the league is compared first.
            case GameConst.GBC_START_DATE when League == BigBaseballLeague && CallUps.ForClassic(League):
                AnnounceCallUp(HonorId.GBC_CHAMPION, GlobalBaseballClassic);
                break;
        }
    }

    /// <summary>
    /// False when there is no league, no current season of type Season or no list of top clubs yet.
    /// </summary>
    private static bool IsAmongRegionsBest() =>
        Player.ClubManager.GetLeague()?.GetNowSeason() is Season { Top4ClubsFromEachRegion: { } field }
        && field.Any(entry => entry.Club.UserIn);

    private static void AnnounceCallUp(int honorId, int tournament) =>
        ScreenEvents.OpenPanel(ScreenIds.WorldLeagueNoticeUI, new WorldLeagueNoticeUIProperties(honorId, tournament, true));

    private static void AwardYouthHonors(string date)
    {
        if (date == GameConst.U18_NOTICE_DATE && CallUps.ForHighSchool)
        {
            // Both checkers are run for every high school call-up; no age is tested here to pick
            // one.
            U18Checker.Instance.DoNotice();
            U16Checker.Instance.DoNotice();
        }

        if (date == GameConst.U18_AWARD_DATE && CallUps.ForHighSchool)
        {
            U18Checker.Instance.DoReward();
            U16Checker.Instance.DoReward();
        }

        if (date == GameConst.U23_NOTICE_DATE && CallUps.ForCollege)
            U23Checker.Instance.DoNotice();
        if (date == GameConst.U23_AWARD_DATE && CallUps.ForCollege)
            U23Checker.Instance.DoReward();
    }

    private static void AwardProfessionalHonors(string date)
    {
        // By now the Classic itself may be the player's league, and ForClassic accepts that too.
        if (date == GameConst.GBC_NOTICE_DATE && CallUps.ForClassic(League))
            GBCChecker.Instance.DoNotice();
        if (date == GameConst.GBC_AWARD_DATE && CallUps.ForClassic(League))
            GBCChecker.Instance.DoReward();
        if (FindTrophyLeague(date) is { } league)
            new CommissionersTrophyChecker(league).NewDoReawrd();
    }

    // Until they play abroad, players from a country with its own league follow the title race at home.
    private static int? FindTrophyLeague(string date)
    {
        // Compares league ids as numbers, so it relies on their order. A player in DoubleALeague
        // with a local league follows that league, on the TW date if he is from Taiwan and on the
        // common date otherwise. Below DoubleALeague he follows BigBaseballLeague on the common
        // date.
        var followsHome = LocaleManager.HasLocalLeague && League >= DoubleALeague;
        var trophyDate = followsHome && LocaleManager.IsTaiwan
            ? GameConst.COMMISSIONERS_TROPHY_REWARD_DATE_TW
            : GameConst.COMMISSIONERS_TROPHY_REWARD_DATE;
        if (date != trophyDate)
            return null;
        return followsHome ? DoubleALeague : BigBaseballLeague;
    }

    private static void MakeOffers(string date)
    {
        if (date == CollegeOffersDate)
            Player.ClubManager.GiveUserCollegeContract();
        // Offers can come again on a later contract date until one is agreed.
        if (GameConst.OFFSEASON_CONTRACT_DATE.Contains(date) && !Player.Model.HasAgreeOffSeasonContract)
            Player.ClubManager.TriggerOffseasonContractPoaching();
    }

    private static void OpenDraftUI(string date)
    {
        // The brackets matter: the league test has to hold for special draft days as well as the
        // regular one.
        if ((date == GameConst.PLayerDraftDay || TimeManager.Instance.IsSpecialDraftDay(date)) && !IsASeriesLeague(League))
            BaseballBattleResultUIManager.Instance.AddDraftUI(date);
    }

    private static void RunDataPromotion(string date)
    {
        var model = Player.Model;
        switch (date)
        {
            case GameConst.DATA_PROMOTION_NOTICE_DATE:
                // The count starts afresh with each year's notice, before the player is asked to
                // choose.
                model.PlayerWatchADCountInSeason = 0;
                ScreenEvents.OpenPanel(ScreenIds.DataPromotionConfirmUI);
                break;
            // Each plan has its own check date, so a player sees only the completion panel of the
            // plan he is on. A state that is neither plan opens nothing.
            case GameConst.DATA_PROMOTION_CHECK_DATE0 when model.DataPromotionState == DataPromotionManager.PlanA:
                ScreenEvents.OpenPanel(ScreenIds.DataPromotionCompletedUI);
                break;
            case GameConst.DATA_PROMOTION_CHECK_DATE1 when model.DataPromotionState == DataPromotionManager.PlanB:
                ScreenEvents.OpenPanel(ScreenIds.DataPromotionCompletedUI_PlanB);
                break;
        }
    }
}
