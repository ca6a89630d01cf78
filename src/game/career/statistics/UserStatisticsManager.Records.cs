/*
 * Keeps one best figure per benchmark type and decides whether a new figure beats it. Season
 * figures go through the general method, while pitch speeds have their own, which also demands a
 * minimum that depends on the league. Both store a figure that sets the first mark or beats the
 * old one. RecordBenchmarks is the shared state, and loading a save can replace it.
 */
namespace DiamondYears.Career;

// Personal bests.
public sealed partial class UserStatisticsManager
{
    // A pitch must be faster than this, in miles per hour, to be news at its level.
    private const int HighSchoolSpeedFloor = 84;
    private const int CollegeSpeedFloor = 91;
    private const int ProfessionalSpeedFloor = 106;

    public Dictionary<RecordBenchmarkType, float> RecordBenchmarks { get; private set; } =
        Enum.GetValues<RecordBenchmarkType>().ToDictionary(type => type, _ => 0f);

    /// <summary>Offers a season's figure. The first one only sets the mark to beat.</summary>
    public BenchmarkUpdateResult TrySetNewRecordBenchmark(RecordBenchmarkType type, float value)
    {
        if (!RecordBenchmarks.TryGetValue(type, out var best) || (best == 0 && value > 0))
            return SetFirstBenchmark(type, value);

        // A lower ER is better, so 2.8 beats a mark of 3.2. A 0 is refused, as it would otherwise
        // pass for the best.
        var isRecord = type == RecordBenchmarkType.ER ? value > 0 && value < best : value > best;
        if (isRecord)
            RecordBenchmarks[type] = value;
        return new(isRecord, best, value, type);
    }

    public BenchmarkUpdateResult TrySetBallSpeedNewRecordBenchmark(float speed, int leagueId)
    {
        const RecordBenchmarkType type = RecordBenchmarkType.BallSpeed;
        if (!RecordBenchmarks.TryGetValue(type, out var best))
            return SetFirstBenchmark(type, speed);

        var floor = GetBallSpeedBenchmarkValue(leagueId);
        // Both limits must be passed: a college pitch of 90 over a best of 88 fails on the floor
        // of 91, and the mark stays at 88.
        if (speed <= best || speed <= floor)
            return new(false, best, speed, type);

        RecordBenchmarks[type] = speed;
        return new(true, floor, speed, type);
    }

    public int GetBallSpeedBenchmarkValue(int leagueId) =>
        LeagueIds.IsHighSchoolLeague(leagueId) ? HighSchoolSpeedFloor
        : LeagueIds.IsCollegeLeague(leagueId) ? CollegeSpeedFloor
        : ProfessionalSpeedFloor;

    private BenchmarkUpdateResult SetFirstBenchmark(RecordBenchmarkType type, float value)
    {
        RecordBenchmarks[type] = value;
        return new(false, 0, value, type);
    }
}
