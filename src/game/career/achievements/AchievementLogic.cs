/*
 * Turns game events and career tallies into achievement progress. Each public method receives the
 * achievement's data, in some cases with a value from the caller, and works out a progress figure.
 * Nearly all pass it to SetProgress, which ignores figures not above the stored one, so repeated
 * checks do no harm and a lower figure takes nothing back. AchievementData decides about
 * completion by comparing progress with the target. When, SeasonTotal and Sides hold the steps
 * that several conditions share.
 */
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The condition scripts. The achievement table names one of these public methods in each row.</summary>
public static class AchievementLogic
{
    private const int AllRounderLevel = 150;
    private const int DominantMargin = 5;
    private const int HatTrick = 3;
    /// <summary>
    /// Limits what one position can add in VersatileMVP, so that progress there has to come from
    /// several positions.
    /// </summary>
    private const int AwardsCountedPerPosition = 3;
    private const int AllNighterChoice = 93;
    private const int StarstruckChoice = 83;
    private const int AdViewerProgress = 10;
    private const int AdAficionadoProgress = 200;

    // The professional leagues, the summer games and the world classic.
    private static readonly int[] GreatLeagues = [1011, 1012, 1013, 1014, 2025, 2011];

    /// <summary>
    /// Looked up on each use, so the conditions follow the current User.Instance instead of holding
    /// on to an earlier career's statistics.
    /// </summary>
    private static UserStatisticsManager Career => User.Instance.StatisticsManager;

    private static UserClubManager Clubs => User.Instance.ClubManager;

    // Asked only when the thing has just happened.
    public static void HighSchoolHero(AchievementData data) => data.SetProgress(1);
    public static void CollegeChampion(AchievementData data) => data.SetProgress(1);
    public static void DraftDayDreams(AchievementData data) => data.SetProgress(1);
    public static void GBCChampion(AchievementData data) => data.SetProgress(1);
    public static void BattingLeader(AchievementData data) => data.SetProgress(1);
    public static void HomeRunLeader(AchievementData data) => data.SetProgress(1);
    public static void RBILeader(AchievementData data) => data.SetProgress(1);
    public static void SeasonGoalAchiever(AchievementData data) => data.SetProgress(1);
    public static void CoachSalaryCutback(AchievementData data) => data.SetProgress(1);
    public static void ExpertSurgery(AchievementData data) => data.SetProgress(1);
    public static void ExperienceMedalist(AchievementData data) => data.SetProgress(1);
    public static void BenchedBytheCoach(AchievementData data) => data.SetProgress(1);
    public static void ConservativeTreatmentDropout(AchievementData data) => data.SetProgress(1);
    public static void AdViewer(AchievementData data) => data.SetProgress(AdViewerProgress);
    public static void AdAficionado(AchievementData data) => data.SetProgress(AdAficionadoProgress);
    /// <summary>
    /// Adds to the stored progress, so every call counts, unlike the conditions above, where a
    /// second call changes nothing. The caller must ask once per event.
    /// </summary>
    public static void PlayerRetirementExpert(AchievementData data) => data.AddProgress(1);

    // One match.
    public static void HomeRunRookie(AchievementData data, BaseballBattlePlayer player) => When(data, player.B_HomeRuns > 0);
    public static void MVPPerformance(AchievementData data, BaseballBattlePlayer player) => When(data, player.Mvp);
    public static void HatTrickHero(AchievementData data, BaseballBattlePlayer player) =>
        When(data, player.B_HomeRuns >= HatTrick);
    public static void PitchingMaster(AchievementData data, BaseballBattlePlayer player) => When(data, player.P_Strikeouts > 0);
    /// <summary>
    /// Needs at least two strikeouts, whereas PitchingMaster is content with one.
    /// </summary>
    public static void StrikeoutGame(AchievementData data, BaseballBattlePlayer player) => When(data, player.P_Strikeouts > 1);

    // One season.
    public static void HeroOfTheNation(AchievementData data) => SeasonTotal(data, StatisticsType.Mvp);
    public static void HomeRunMaster(AchievementData data) => SeasonTotal(data, StatisticsType.B_HR);
    public static void TopHitter(AchievementData data) => SeasonTotal(data, StatisticsType.SeasonHit);
    public static void BestPlayerOfTheSeason(AchievementData data) => SeasonTotal(data, StatisticsType.RBI);
    public static void ClocklessWorker(AchievementData data) => SeasonTotal(data, StatisticsType.RBI);
    public static void FrequentInjuries(AchievementData data) => SeasonTotal(data, StatisticsType.SeasonHurtCount);
    /// <summary>
    /// Without a club the pattern fails and nothing is recorded. A club that has not lost yet
    /// already meets it, so the caller's timing decides what period is judged.
    /// </summary>
    public static void UndefeatedGlory(AchievementData data) => When(data, Clubs.Club is { LoseCount: 0 });
    public static void LeadATeamIntoThePlayoffs(AchievementData data, int battleType) =>
        When(data, battleType == BattleType.CHAMPIONS_LEAGUE);

    // The career's tallies.
    public static void LeagueGlory(AchievementData data) => When(data, GreatLeagues.Any(Career.LeagueChampion.ContainsKey));
    public static void LeagueMVP(AchievementData data) => When(data, GreatLeagues.Any(Career.LeagueMvpDic.ContainsKey));
    public static void GBCMVP(AchievementData data) => When(data, Career.GBCMVPCount > 0);
    public static void WorldSeriesLegend(AchievementData data) =>
        data.SetProgress(Career.GetLeagueChampionCount(LeagueIds.BigBaseballLeague));
    public static void KeyPlayer(AchievementData data) => data.SetProgress(Career.ContinuousFirst);
    public static void Restless(AchievementData data) => data.SetProgress(Career.FirstStartCount);
    public static void FiveYearBonusStreak(AchievementData data) => data.SetProgress(Career.ContinuousSeasonReward);
    public static void DiamondSpender(AchievementData data) => data.SetProgress(Career.diamondCost);
    public static void InjuryFreeStreak(AchievementData data) => data.SetProgress(Career.ContinuousHealthSeason);
    public static void PerfectTen(AchievementData data) => data.SetProgress(Clubs.Club is null ? 0 : Clubs.ContinuousWinCount);

    // A figure that the caller hands over.
    public static void Superfan(AchievementData data, long fans) => data.SetProgress(int.CreateSaturating(fans));
    /// <summary>
    /// Saturating matters for figures beyond the int range: 3,000,000,000 becomes 2,147,483,647,
    /// while a plain cast would wrap to a negative number and SetProgress would ignore it.
    /// </summary>
    public static void FanFavorite(AchievementData data, long fans) => data.SetProgress(int.CreateSaturating(fans));
    public static void MillionaireAthlete(AchievementData data, long money) => data.SetProgress(int.CreateSaturating(money));
    /// <summary>
    /// Capped at the target so that progress stops there: with a target of 100, level 120 is stored
    /// as 100, and later levels no longer raise or save it.
    /// </summary>
    public static void MasteryAchieved(AchievementData data, int level) => data.SetProgress(Math.Min(level, data.Cfg.target));
    public static void SupremeSkill(AchievementData data, int level) => data.SetProgress(Math.Min(level, data.Cfg.target));
    public static void SkillMastery(AchievementData data, int trainedSkills) => data.SetProgress(trainedSkills);
    public static void AllNighterTraining(AchievementData data, int chooseId) => When(data, chooseId == AllNighterChoice);
    public static void StarstruckSuccess(AchievementData data, int chooseId) => When(data, chooseId == StarstruckChoice);

    /// <summary>Counts a season whenever one of the great leagues has brought MVP awards that were not counted yet.</summary>
    public static void LegendScorer(AchievementData data)
    {
        // Picks the first league, in the order of GreatLeagues, whose award count exceeds the
        // count already settled. The result 0 can stand for none because no league in the list has
        // that id.
        var league =
            GreatLeagues.FirstOrDefault(id => Career.GetLeagueMvpCount(id) > Career.CountedLeagueMvps.GetValueOrDefault(id));
        if (league != 0)
        {
            // Storing the full count keeps the same awards from counting twice. With 3 awards and
            // 1 settled, this call stores 3 and adds one to the tally; asking again finds 3
            // against 3 and adds nothing.
            Career.CountedLeagueMvps[league] = Career.GetLeagueMvpCount(league);
            Career.ContinuousDuvMvp++;
        }
        data.SetProgress(Career.ContinuousDuvMvp);
    }

    public static void UltimateAllRounder(AchievementData data)
    {
        var (role, _) = User.Instance.GetPositionInfo();
        var skillIds = SkillIds.GetSinglePositionSkillIds(role);
        var skills = User.Instance.AbilityManager.AbilityDic.Values.Where(ability => skillIds.Contains(ability.Id)).ToList();
        // The count check is needed because TrueForAll is true for an empty list, which would
        // grant the achievement to a player with none of the role's abilities.
        When(data, skills.Count > 0 && skills.TrueForAll(skill => skill.Level >= AllRounderLevel));
    }

    /// <summary>
    /// The current club is appended in case ClubStayTime does not hold it yet, and Distinct keeps
    /// it from counting twice: stays at 3 and 7 give 2 while at club 7, and 3 while at club 9.
    /// </summary>
    public static void ClubHopper(AchievementData data) =>
        data.SetProgress(Clubs.ClubStayTime.Keys.Append(User.Instance.GetClubId()).Distinct().Count());

    public static void DominantVictory(AchievementData data, BattleBase battle)
    {
        var (own, other) = Sides(battle);
        // A win by 8 to 2 has a margin of 6 and records 5; one by 6 to 2 records nothing. The
        // fixed figure keeps progress from depending on how large the win was.
        if (own.TeamStat.BatterTotal.Runs - other.TeamStat.BatterTotal.Runs >= DominantMargin)
            data.SetProgress(DominantMargin);
    }

    /// <summary>Three home runs by the player's side against the club he came from.</summary>
    public static void RevengeOfTheProdigal(AchievementData data, BattleBase battle)
    {
        var (own, other) = Sides(battle);
        // Setting the target itself completes the achievement in one match, whatever target the
        // table gives.
        if (own.B_HomeRuns >= HatTrick && other.Club.Id == User.Instance.Model.LastClubId)
            data.SetProgress(data.Cfg.target);
    }

    public static void VersatileMVP(AchievementData data)
    {
        // With no awards saved under this achievement, progress stays as it is.
        if (!RecordManager.Instance.GetSpecialAchievementSave().TryGetValue(BaseBallAchievement.VersatileMVP, out var awards))
            return;

        var positions = Tables.Get<PositionConfigTable>().Where(position => position.id >= 1);
        // Five awards at one position and one at another give 3 + 1 = 4. Positions without an
        // award add 0.
        data.SetProgress(positions.Sum(position => Math.Min(awards.GetValueOrDefault(position.id), AwardsCountedPerPosition)));
    }

    /// <summary>
    /// A failed condition passes 0, which SetProgress ignores, so it cannot undo an earlier
    /// success.
    /// </summary>
    private static void When(AchievementData data, bool achieved) => data.SetProgress(achieved ? 1 : 0);

    /// <summary>
    /// A missing club, league or statistics helper gives 0 and leaves progress alone. Since
    /// progress does not fall, a weaker season keeps the best earlier figure instead of adding to
    /// it.
    /// </summary>
    private static void SeasonTotal(AchievementData data, int statisticsType)
    {
        var statistics = Clubs.Club is { } club ? LeagueManager.Instance.GetLeague(club.LeagueId)?.GetStatisticsHelper() : null;
        data.SetProgress((int)(statistics?.GetPlayerCountAndTotal(statisticsType, User.Instance.GetID()).Item1 ?? 0));
    }

    /// <summary>
    /// The away side is taken as the player's own whenever the home club is not his, so the battle
    /// handed in must be one that his club plays in.
    /// </summary>
    private static (BaseballBattleClub Own, BaseballBattleClub Other) Sides(BattleBase battle) =>
        battle.HomeClub.Club.Id == User.Instance.GetClubId()
            ? (battle.HomeClub, battle.AwayClub)
            : (battle.AwayClub, battle.HomeClub);
}
