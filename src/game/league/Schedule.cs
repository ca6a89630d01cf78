namespace DiamondYears.Leagues;

/// <summary>Questions that seasons, group stages and knockouts all ask of their rounds.</summary>
internal static class Schedule
{
    public static long Today => TimeManager.Instance.NowTime;

    public static string TodayAsMonthDay => TimeStamp.GetUnixTimeString(Today, "MMdd");

    public static int YearOf(long time) => DateTimeOffset.FromUnixTimeSeconds(time).Year;

    public static bool IsUnplayed(this CourseBase round) => round.State == CourseRoundState.INIT;

    /// <summary>The rounds still to be played that are set for that very time.</summary>
    public static List<T> DueOn<T>(this IEnumerable<T> rounds, long date) where T : CourseBase =>
        [.. rounds.Where(round => round.IsUnplayed() && round.Time == date)];

    public static IEnumerable<BattleMiniData> Games(this IEnumerable<CourseBase> rounds) =>
        rounds.SelectMany(round => round.BattleDic.Values);

    public static BattleMiniData? UsersGame(this IEnumerable<BattleMiniData> games) =>
        games.FirstOrDefault(game => game.CheckUserIn() && game.CheckClub());

    public static List<BattleMiniData> GamesOf(this IEnumerable<CourseBase> rounds, int clubId) =>
        [.. rounds.Select(round => round.GetClubBattleMinData(clubId)).OfType<BattleMiniData>()];
}
