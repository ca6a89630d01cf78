/*
 * Gives competitions their own names for achievement ids from the config, singly for titles and
 * results and as two lists for the checks after awards and after the player's season.
 */
using static DiamondYears.Config.AchievementConst.BaseBallAchievement;

namespace DiamondYears.Leagues;

/// <summary>Rows of the achievement table that competitions ask to have checked.</summary>
internal static class LeagueAchievements
{
    public const int HighSchoolTitle = HighSchoolHero;
    public const int CollegeTitle = CollegeChampion;
    public const int WorldClassicTitle = WorldSeriesChampion;
    public const int TournamentResult = WorldSeriesLegend;
    public const int ReachedPlayoffs = LeadATeamIntoThePlayoffs;

    public static readonly int[] AfterSeasonAwards =
        [LeagueMVP, LeagueGlory, HeroOfTheNation, HomeRunMaster, TopHitter, BestPlayerOfTheSeason, ClocklessWorker, LegendScorer];

    /// <summary>
    /// League passes this list as the final step of closing the player's season.
    /// </summary>
    public static readonly int[] AfterUsersSeason = [FrequentInjuries, InjuryFreeStreak, UndefeatedGlory];
}
