/*
 * Turns one side's counters into a TeamStat and copies each player's figures onto his
 * BaseballBattlePlayer. GetTeamStat drives it: it writes and rates the batting order, then the
 * pitchers who appeared, then sorts both lists by score and fills the box score columns from them.
 * Player.Score is the state that links these steps, since Rate sets it and AjustScore sorts by it
 * and caps it. The sort moves players in the lists that the match indexes by position, so none of
 * this may run while play goes on.
 */
namespace DiamondYears.Sim;

// After the last out: the counters become the box score and the players' match lines.
public sealed partial class Team
{
    /// <summary>
    /// An upper bound only; lower scores are not scaled towards it.
    /// </summary>
    private const double PerfectScore = 10;

    /// <summary>Call it once, after <see cref="PitchingStatsAnalyzer.Analyze"/>: it reorders the players by score.</summary>
    public TeamStat GetTeamStat(bool isWin)
    {
        var box = new TeamStat
        {
            BatterCount = BattingLineup.Count,
            PitcherCount = Pitchers.Count,
            InningScores = InningScores,
            InningHits = InningHits,
            InningErrors = InningErrors,
            InningOffensePlayerIds = InningOffensePlayerIds,
            PlayedPlayers = PlayedPlayers,
            RunsChargedTo = RunsChargedTo.ConvertAll(pitcher => pitcher.Player),
        };

        // Covers the batting order alone, while BatterCount above takes in the bench too.
        foreach (var batter in BatterStarting)
        {
            WriteBattingLine(batter.Player, batter.Stats);
            Rate(box, batter.Player, batter.Stats.RateBatter(batter.Player.IsUser()), isWin);
        }

        // Starts from an empty list so that it ends up holding only the pitchers used in this
        // match. They follow the order of Pitchers, not the order in which they came in.
        Club.PlayingPitchers = [];
        foreach (var pitcher in Pitchers.FindAll(pitcher => pitcher.Stats.IsActive))
        {
            Club.PlayingPitchers.Add(pitcher.Player);
            if (!pitcher.Stats.IsStarter)
            {
                // Relievers only; the starter gets no entry, so a reader must allow for a missing
                // key.
                box.InheritedRunners[pitcher.Player] = pitcher.Stats.EnteringBaseRunners;
            }

            WritePitchingLine(pitcher.Player, pitcher.Stats);
            Rate(box, pitcher.Player, pitcher.Stats.RatePitcher(pitcher.Player.IsUser()), isWin);
        }

        // Must come after every Rate call, which supplies the scores, and before the tabulation,
        // whose columns follow the order of the lists.
        AjustScore();
        TabulateBatters(box);
        TabulatePitchers(box);
        return box;
    }

    /// <summary>A batter or pitcher who broke the scale gets 10; everyone else keeps his own rating.</summary>
    public void AjustScore()
    {
        // Sorting comes before capping so that 11.3 still ranks ahead of 10.4 once both read 10.
        // The sort is stable, so equal scores keep their earlier order.
        BatterStarting.StableSortByDescending(batter => batter.Player.Score);
        CapScores(BatterStarting);
        Pitchers.StableSortByDescending(pitcher => pitcher.Player.Score);
        CapScores(Pitchers);
    }

    private static void CapScores<T>(List<T> players) where T : RatedPlayer
    {
        foreach (var entry in players)
        {
            if (entry.Player.IsActive && entry.Player.Score > PerfectScore)
            {
                // Changes the player's Score alone; the entry in PlayerScoreRating keeps the
                // uncapped rating.
                entry.Player.Score = PerfectScore;
            }
        }
    }

    // A two-way player keeps the better of his two ratings.
    private static void Rate(TeamStat box, BaseballBattlePlayer player, float rating, bool isWin)
    {
        player.IsWinGame = isWin;
        // Both roles share one entry, keyed by player id. A batting rating of 7.2 gives way to 8.5
        // for pitching but stands against 6.4; a tie keeps the earlier one.
        if (!box.PlayerScoreRating.TryGetValue(player.GetId(), out var earlier) || rating > earlier)
        {
            player.Score = box.PlayerScoreRating[player.GetId()] = rating;
        }
    }

    private static void WriteBattingLine(BaseballBattlePlayer player, PlayerStats stats)
    {
        // Batting and pitching lines go to separate fields, so a two-way player's second line does
        // not overwrite his first.
        player.B_AtBats = stats.AtBats;
        player.B_Runs = stats.RunsScored;
        player.B_Hits = stats.Hits;
        player.B_RunsBattedIn = stats.RBIs;
        player.B_HomeRuns = stats.HomeRuns;
        player.B_Walks = stats.Walks;
        player.B_Strikeouts = stats.Strikeouts;
        player.B_Average = (float)stats.BattingAverage;
        player.B_OnBasePlusSlugging = (float)stats.OPS;
        player.SBCount = stats.StolenBases;
        player.Errors = stats.Errors;
    }

    private static void WritePitchingLine(BaseballBattlePlayer player, PlayerStats stats)
    {
        // Scorebook notation, unlike the whole innings in the box score column: 20 outs are 6.2
        // here and 6 there.
        player.P_InningsPitched = stats.InningsPitched;
        player.P_Hits = stats.HitsAllowed;
        player.P_Runs = stats.RunsAllowed;
        player.P_EarnedRuns = stats.EarnedRuns;
        player.P_Walks = stats.WalksAllowed;
        player.P_Strikeouts = stats.StrikeoutsThrown;
        player.P_HomeRuns = stats.HomeRunsAllowed;
        player.P_EarnedRunAverage = (float)stats.ERA;
        player.totalPitchCount = stats.PitchesThrown;
        player.totalStrikeCount = stats.StrikesThrown;
        // The decisions are counters in PlayerStats and become yes-or-no flags here.
        player.IsWinningPitcher = stats.Wins > 0;
        player.IsLosingPitcher = stats.Losses > 0;
        player.IsSavePitcher = stats.Saves > 0;
        player.IsBlownSave = stats.BlownSaves > 0;
        player.IsCompleteGame = stats.CompleteGames > 0;
        player.IsShutout = stats.Shutouts > 0;
    }

    private void TabulateBatters(TeamStat box)
    {
        var total = box.BatterTotal;
        var columns = box.Batters = new BatterStatMembers(BatterStarting.Count);
        for (var i = 0; i < BatterStarting.Count; i++)
        {
            var stats = BatterStarting[i].Stats;
            // Each line stores the player's cell first and then adds the same value to the total.
            total.AtBats += columns.AtBats[i] = stats.AtBats;
            total.Runs += columns.Runs[i] = stats.RunsScored;
            total.Hits += columns.Hits[i] = stats.Hits;
            total.RunsBattedIn += columns.RunsBattedIn[i] = stats.RBIs;
            total.HomeRuns += columns.HomeRuns[i] = stats.HomeRuns;
            total.Walks += columns.Walks[i] = stats.Walks;
            total.Strikeouts += columns.Strikeouts[i] = stats.Strikeouts;
            // Averages get no running total, because adding them up would mean nothing.
            columns.Average[i] = (float)stats.BattingAverage;
            columns.OnBasePlusSlugging[i] = (float)stats.OPS;
        }
    }

    // A pitcher who stayed in the bullpen has a column of zeros.
    private void TabulatePitchers(TeamStat box)
    {
        var total = box.PitcherTotal;
        var columns = box.Pitchers = new PitcherStatMembers(Pitchers.Count);
        // One entry per inning, less entry 0, which holds the starting fielders: ten entries mean
        // nine innings.
        total.InningsPitched = InningDefensePlayerIds.Count - 1;

        // The side's own earned runs, which may be fewer than its pitchers': a reliever does not share the benefit of
        // the outs that errors cost before he came in.
        total.EarnedRuns = EarnedRunsAllowed;
        for (var i = 0; i < Pitchers.Count; i++)
        {
            var stats = Pitchers[i].Stats;
            total.Hits += columns.Hits[i] = stats.HitsAllowed;
            total.Runs += columns.Runs[i] = stats.RunsAllowed;
            // Kept out of the running total, which was set for the whole side before the loop.
            columns.EarnedRuns[i] = stats.EarnedRuns;
            total.Walks += columns.Walks[i] = stats.WalksAllowed;
            total.Strikeouts += columns.Strikeouts[i] = stats.StrikeoutsThrown;
            total.HomeRuns += columns.HomeRuns[i] = stats.HomeRunsAllowed;
            // Integer division drops a part inning, so pitchers with 20 and 7 outs show 6 and 2,
            // and the column need not add up to the total.
            columns.InningsPitched[i] = stats.InningsPitchedOuts / 3;
            columns.EarnedRunAverage[i] = (float)stats.ERA;
        }
    }
}
