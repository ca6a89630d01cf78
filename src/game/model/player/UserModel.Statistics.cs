/*
 * Holds the running totals of the user's career: matches, batting, pitching, titles and rings,
 * plus sums per calendar year. Most of it is plain state that callers count up themselves. Only
 * the yearly sums, the finished seasons and the key events have methods here, and those keep rules
 * that writing to the properties directly would bypass.
 */
namespace DiamondYears.Model;

public sealed partial class UserModel
{
    // Matches played and missed
    public int TotalPlayedMatches { get; set; }
    public int TotalHpNotEnoughCount { get; set; }
    public int TotalStateNotGoodCount { get; set; }
    public int TotalInjuredCount { get; set; }
    public int TotalWinCount { get; set; }
    public int TotalLoseCount { get; set; }
    public int PlayingCount { get; set; }
    public int HurtCount { get; set; }

    // Batting
    public int AtBats { get; set; }
    public int HitCount { get; set; }
    public int HomeRuns { get; set; }
    public int RBIs { get; set; }
    public int RunCount { get; set; }
    public int SBCount { get; set; }
    public int BatterStrikeOutCount { get; set; }

    // Pitching
    public int PitcherOutings { get; set; }
    public float PitcherIPCount { get; set; }
    public int StrikeOutCount { get; set; }
    public int ErCount { get; set; }
    public int PitcherHitCount { get; set; }
    public int PitcherWalkCount { get; set; }
    public int PitcherHomeRunsCount { get; set; }
    public int PitcherRunsCount { get; set; }
    public int StrikeoutsThrown { get; set; }
    public int EarnedRunCount { get; set; }
    public int TotalPitchCount { get; set; }
    public int TotalStrikeCount { get; set; }

    // Rates, each kept as a sum and the number of values in it
    public double ScoreValue { get; set; }
    public int ScoreValueCount { get; set; }
    public double AvgValue { get; set; }
    public int AvgValueCount { get; set; }
    public double OpsValue { get; set; }
    public int OpsValueCount { get; set; }
    public double KbbValue { get; set; }
    public int KbbValueCount { get; set; }
    public double EraValue { get; set; }
    public int EraValueCount { get; set; }
    public double WhipValue { get; set; }
    public int WhipValueCount { get; set; }

    // Titles and awards
    public int TotalMvpCount { get; set; }
    public int TotalChampionshipCount { get; set; }
    public int MVPAwards { get; set; }
    public int DUVChampionships { get; set; }
    public int AcaaChampionships { get; set; }
    public int NhsbcChampionships { get; set; }
    public int WbcChampionships { get; set; }
    public int OlyChampionships { get; set; }
    public int U23Championships { get; set; }
    public int U18Championships { get; set; }
    public int TripleAChampionships { get; set; }
    public int DoubleAChampionships { get; set; }
    public int SingleAChampionships { get; set; }

    // As last reported to the leaderboard
    public int GlobalChampionCount { get; set; }
    public int GlobalMvpCount { get; set; }
    public int DuvChampionCount { get; set; }
    public int DuvMvpCount { get; set; }
    public int LocalChampionCount { get; set; }
    public int LocalMvpCount { get; set; }

    /// <summary>The club with which the top league was won, -1 for none.</summary>
    public int WinDUVChampionClubId { get; set; } = -1;

    /// <summary>
    /// Both lists start as null rather than empty, so create them before adding a ring.
    /// </summary>
    public List<int>? SuperBowlRingSet { get; set; }
    public List<RingInfo>? ChampionRingSet { get; set; }

    /// <summary>Calendar year to statistic type to its sum.</summary>
    public Dictionary<int, Dictionary<int, double>> UserYearRecord { get; set; } = [];

    /// <summary>
    /// Add through AddKeyEventRecordsStaticsDic, since assigning by key would replace the first
    /// text.
    /// </summary>
    public Dictionary<int, string> KeyEventRecordsStaticsDic { get; set; } = [];

    /// <summary>
    /// Worked out from wins and losses, so it moves only with those two and is independent of
    /// TotalPlayedMatches.
    /// </summary>
    public int TotalMatches => TotalWinCount + TotalLoseCount;

    public void AddUserYearRecord(int year, int type, double value)
    {
        // A year gets its dictionary with its first value, and a type without a sum starts from 0.
        if (!UserYearRecord.TryGetValue(year, out var sums))
            UserYearRecord[year] = sums = [];
        var sum = sums.GetValueOrDefault(type);
        // Values are added to what is there, not put in its place: 3 and then 2 for the same year
        // and type give 5. Pass what one match brought, not a total so far. Innings pitched are
        // the exception to plain addition and are left to Innings.Add.
        sums[type] = type == StatisticsType.InningPitched ? Innings.Add(sum, value) : sum + value;
    }

    public void AddAssignedSeasons()
    {
        // The count goes up before the save and the event, so after two seasons the event reports
        // 3.
        AssignedSeasons++;
        RecordManager.Instance.SavePlayerSeasonFinished();
        AppEvent.SeasonFinished(AssignedSeasons);
    }

    /// <summary>Remembers a key event of the career. The first text for a key stays.</summary>
    public void AddKeyEventRecordsStaticsDic(int key, string value) => KeyEventRecordsStaticsDic.TryAdd(key, value);

    /// <summary>A championship ring, with the club and the season it was won in.</summary>
    public sealed class RingInfo(int ringId, string ringClubName, string ringSeasonText)
    {
        public int RingId { get; set; } = ringId;
        /// <summary>
        /// Club and season are kept as text, so the ring still reads the same if the club's own
        /// data changes later.
        /// </summary>
        public string RingClubName { get; set; } = ringClubName;
        public string RingSeasonText { get; set; } = ringSeasonText;
    }
}
