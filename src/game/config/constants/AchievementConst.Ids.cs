/*
 * Numbers the achievement screen in three nested levels: tab, group and achievement. A group is
 * its tab times 100 plus a running number, and an achievement is its group times 1000 plus a
 * running number. CoachSalaryCutback, 105002, thus lies in group 105, Player_Gold, under tab 1,
 * Player. A new id must keep to this scheme for its digits to agree with its place.
 */
namespace DiamondYears.Config;

public static partial class AchievementConst
{
    /// <summary>The tabs of the achievement screen.</summary>
    public static class AchievementModel
    {
        /// <summary>
        /// The hundreds digit of the group ids: 1 leads to 101 through 107.
        /// </summary>
        public const int Player = 1;
        public const int Coach = 2;
        public const int System = 3;
    }

    /// <summary>The groups within a tab.</summary>
    public static class AchievementType
    {
        /// <summary>
        /// AchievementTypeName is keyed by these same numbers, written there as literals, so a new
        /// or changed group needs its entry there as well.
        /// </summary>
        public const int Player_Experience = 101;
        public const int Player_Challenge = 102;
        public const int Player_Property = 103;
        public const int Player_Team = 104;
        public const int Player_Gold = 105;
        public const int Player_Adventure = 106;
        public const int Player_General = 107;
        /// <summary>
        /// The text keys do not follow the names here: 201 shows Achievement_Coach_Match, 202
        /// Achievement_Coach_Club and 203 Achievement_Coach_Life.
        /// </summary>
        public const int Coach_Experience = 201;
        public const int Coach_Challenge = 202;
        public const int Coach_Adventure = 203;
        /// <summary>
        /// A group, not to be confused with AchievementModel.System, which is tab 3.
        /// </summary>
        public const int System = 301;
    }

    /// <summary>The five loot boxes, named for what they hold; the first holds extra training points.</summary>
    public static class LootBoxType
    {
        public const int BattelSkin = 1;
        public const int Money = 2;
        public const int UnlockTraing = 3;
        public const int Medal = 4;
        public const int ReduceTrainingTime = 5;
    }

    /// <summary>The ids of the achievements.</summary>
    public static class BaseBallAchievement
    {
        /// <summary>
        /// This group counts from 000, while the other groups below start at 001.
        /// </summary>
        public const int HomeRunRookie = 101000;
        public const int MVPPerformance = 101001;
        public const int HighSchoolHero = 101002;
        public const int CollegeChampion = 101003;
        public const int HatTrickHero = 101004;
        public const int PitchingMaster = 101005;
        public const int StrikeoutGame = 101006;
        public const int DraftDayDreams = 101007;
        public const int LeagueGlory = 101008;
        public const int LeagueMVP = 101009;
        public const int WorldSeriesChampion = 101010;
        public const int WorldSeriesMVP = 101011;
        public const int BattingLeader = 101012;
        public const int HomeRunLeader = 101013;
        public const int RBILeader = 101014;
        public const int Superfan = 101015;
        public const int WorldSeriesLegend = 101016;
        public const int LeadATeamIntoThePlayoffs = 101017;
        public const int KeyPlayer = 102001;
        public const int HeroOfTheNation = 102002;
        public const int HomeRunMaster = 102003;
        public const int TopHitter = 102004;
        public const int BestPlayerOfTheSeason = 102005;
        public const int ClocklessWorker = 102006;
        public const int Restless = 102007;
        public const int FanFavorite = 102008;
        public const int LegendScorer = 102009;
        public const int MasteryAchieved = 103001;
        public const int UltimateAllRounder = 103002;
        public const int SupremeSkill = 103003;
        public const int PerfectTen = 104001;
        public const int ClubHopper = 104002;
        public const int UndefeatedGlory = 104003;
        public const int DominantVictory = 104004;
        public const int RevengeOfTheProdigal = 104005;
        public const int SeasonGoalAchiever = 105001;
        /// <summary>
        /// Checked by UserTrainManager.StopPT when a trainer leaves unpaid; firing one returns
        /// before that check.
        /// </summary>
        public const int CoachSalaryCutback = 105002;
        public const int FiveYearBonusStreak = 105003;
        public const int MillionaireAthlete = 105004;
        /// <summary>
        /// The number alone places an achievement: the prefix 105 puts this one in Player_Gold,
        /// whatever its name suggests.
        /// </summary>
        public const int ExpertSurgery = 105005;
        public const int ExperienceMedalist = 105006;
        public const int DiamondSpender = 105007;
        public const int BenchedBytheCoach = 106001;
        public const int AllNighterTraining = 106002;
        public const int StarstruckSuccess = 106003;
        public const int ConservativeTreatmentDropout = 106004;
        public const int FrequentInjuries = 106005;
        public const int InjuryFreeStreak = 106006;
        public const int SkillMastery = 106007;
        /// <summary>
        /// Prefix 107 is the last group with achievements listed here; the ids all belong to the
        /// Player tab, none to groups 201 to 203 or 301.
        /// </summary>
        public const int AdViewer = 107001;
        public const int AdAficionado = 107002;
        public const int VersatileMVP = 107003;
        public const int PlayerRetirementExpert = 107004;
    }
}
