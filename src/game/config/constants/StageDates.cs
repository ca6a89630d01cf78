/*
 * Calendar days that bound the stages of each competition, held as four-digit strings without a
 * year. Because month comes first and both parts are zero-padded, ordinal comparison orders them
 * within one year: "0909" comes before "0911". The names do not match one to one across the three
 * classes, so a competition's dates cannot be paired by name alone.
 */
namespace DiamondYears.Config;

/// <summary>The first day, as "MMdd", of each regular season or group stage.</summary>
public static class GroupStageTime
{
    public const string BIG_BASEBALL_LEAGUE = "0401";
    public const string SINGLE_A_LEAGUE = "0401";
    public const string DOUBLE_A_LEAGUE = "0401";
    public const string TRIPLE_A_LEAGUE = "0401";
    public const string COLLEGE_REGULAR_SEASON = "0401";
    public const string HIGH_SCHOOL_REGIONAL_LEAGUE = "0301";
    public const string GLOBAL_BASEBALL_CLASSIC = "0301";
    /// <summary>
    /// The three age groups have separate constants here but share one end date, so moving one
    /// start changes only that group's length.
    /// </summary>
    public const string U_16_BASEBALL_WORLD_CUP = "0701";
    public const string U_18_BASEBALL_WORLD_CUP = "0701";
    public const string U_23_BASEBALL_WORLD_CUP = "0701";
    public const string OLYMPIC_BASEBALL_TOURNAMENT = "0720";
}

/// <summary>The last day, as "MMdd", of each regular season or group stage.</summary>
public static class GroupStageEndTime
{
    /// <summary>
    /// Play stops on 9 September and the knockout stage opens on "0911", which leaves the 10th
    /// free.
    /// </summary>
    public const string BIG_BASEBALL_LEAGUE_ASeries = "0909";
    public const string COLLEGE_REGULAR_SEASON = "0423";
    public const string HIGH_SCHOOL_REGIONAL_LEAGUE = "0506";
    /// <summary>
    /// Counting both ends, "0301" to "0310" gives ten days, and the knockout stage follows on
    /// "0311".
    /// </summary>
    public const string GLOBAL_BASEBALL_CLASSIC = "0310";
    public const string OLYMPIC_BASEBALL_TOURNAMENT = "0730";
    public const string U_16_U18_U23BASEBALL_WORLD_CUP = "0705";
}

/// <summary>The first day, as "MMdd", of each knockout stage.</summary>
public static class KnockoutStageTime
{
    public const string BIG_BASEBALL_LEAGUE = "0911";
    public const string SINGLE_A_LEAGUE = "0911";
    public const string DOUBLE_A_LEAGUE = "0911";
    public const string TRIPLE_A_LEAGUE = "0911";
    /// <summary>
    /// No group-stage start or end is given under this name; the same holds for ACAA_TOURNAMENT and
    /// NATIONAL_HIGH_SCHOOL_BASEBALL_CHAMPIONSHIP.
    /// </summary>
    public const string TAIWAN_BIG_BASEBALL_LEAGUE = "1012";
    public const string COLLEGE_REGULAR_SEASON = "0524";
    public const string HIGH_SCHOOL_REGIONAL_LEAGUE = "0507";
    public const string GLOBAL_BASEBALL_CLASSIC = "0311";
    public const string ACAA_TOURNAMENT = "0616";
    public const string OLYMPIC_BASEBALL_TOURNAMENT = "0801";
    public const string U_16_BASEBALL_WORLD_CUP = "0706";
    public const string U_18_BASEBALL_WORLD_CUP = "0706";
    public const string U_23_BASEBALL_WORLD_CUP = "0706";
    public const string NATIONAL_HIGH_SCHOOL_BASEBALL_CHAMPIONSHIP = "0620";
}
