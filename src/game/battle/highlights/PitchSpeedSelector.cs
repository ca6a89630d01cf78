namespace DiamondYears.Battles;

/// <summary>How often, and how fast, the user threw one type of pitch in a match.</summary>
public readonly record struct PitchInfo(int Id, int Count, int SpeedMph, int SpeedKph);

/// <summary>Shares the user's pitches of a match among his best pitch types and gives each a radar reading.</summary>
public static class PitchSpeedSelector
{
    private const int PitchTypeCount = 10;

    // A professional's fastball tops out here on most days.
    private const int UsualTopSpeed = 106;
    private const float UsualDayPercent = 70;

    /// <summary>Miles per hour of pitch types 1 to 10: at high school, at college, as a professional.</summary>
    private static readonly (int Min, int Max)[] s_PitchSpeedRanges =
    [
        (80, 85), (80, 85), (65, 70), (70, 75), (65, 70), (78, 83), (75, 80), (75, 80), (70, 75), (65, 70),
        (90, 96), (85, 92), (70, 80), (75, 82), (70, 75), (83, 90), (80, 85), (80, 85), (75, 82), (70, 75),
        (96, 108), (92, 108), (75, 85), (80, 87), (70, 80), (90, 95), (85, 92), (85, 90), (80, 88), (75, 80),
    ];

    /// <summary>Three to five entries, the fastball first; those beyond the user's repertoire stay empty.</summary>
    public static PitchInfo[] Allocate(BaseballBattlePlayer userPlayer, int leagueId)
    {
        var pitches = new PitchInfo[Rng.Range(3, 6)];
        var types = User.Instance.PitchTypeAbilityManager.GetTopXAbilities(pitches.Length);
        var age = User.Instance.GetAge();
        var total = userPlayer.totalPitchCount;
        var mainCount = Rng.Range((int)(total * 0.5), (int)(total * 0.7));
        if (types.Count == 0)
        {
            return pitches;
        }

        pitches[0] = Reading(types[0], mainCount, DrawMainSpeed(types[0], age));
        HandleSpeedBallNewRecordUI(leagueId, pitches[0].SpeedMph, pitches[0].SpeedKph);

        var rest = total - mainCount;
        var otherLevels = types.Skip(1).Sum(type => type.Level);
        for (var i = 1; i < types.Count; i++)
        {
            var (min, max) = GetSpeedRange(age, types[i].Id - 1);
            var speed = DrawSpeed(min + Math.Min(types[i].Level / 10, 5), max);
            var count = ShareOfRest(rest, types[i].Level, otherLevels, typesAfter: types.Count - 1 - i);
            rest -= count;
            pitches[i] = Reading(types[i], count, speed);
        }

        return pitches;
    }

    /// <summary>The speed range of a pitch type, counted from 0, at an age.</summary>
    public static (int Min, int Max) GetSpeedRange(int age, int pitchTypeId) => s_PitchSpeedRanges[pitchTypeId + age switch
    {
        <= AgeGroup.LastHighSchoolAge => 0,
        <= AgeGroup.LastCollegeAge => PitchTypeCount,
        _ => 2 * PitchTypeCount,
    }];

    /// <summary>Offers the speed as the user's fastest pitch; records are kept in miles per hour.</summary>
    public static void HandleSpeedBallNewRecordUI(int leagueId, int randomSpeed, int randomSpeedKph) =>
        User.Instance.StatisticsManager.TrySetBallSpeedNewRecordBenchmark(randomSpeed, leagueId);

    private static PitchInfo Reading(UserPitchTypeAbility type, int count, int speed) =>
        new(type.Id, count, speed, speed.ToIntKilometersPerHour());

    private static int DrawMainSpeed(UserPitchTypeAbility type, int age)
    {
        var (min, max) = GetSpeedRange(age, type.Id - 1);
        var isUsualDay = age > AgeGroup.LastCollegeAge && Rng.Range(0f, 100f) < UsualDayPercent;
        return DrawSpeed(min + Math.Min(type.Level / 10, 10), isUsualDay ? UsualTopSpeed : max);
    }

    // A level bonus can lift the floor past the ceiling; the ceiling holds.
    private static int DrawSpeed(int floor, int ceiling) => Rng.Range(Math.Min(floor, ceiling), ceiling + 1);

    private static int ShareOfRest(int rest, int level, int otherLevels, int typesAfter)
    {
        if (typesAfter == 0)
        {
            return rest;
        }

        var count = otherLevels == 0 ? 0 : (int)Math.Round((double)level / otherLevels * rest);
        var starvesLastType = typesAfter == 1 && rest - count < 1 && count >= 2;
        return starvesLastType ? count - Rng.Range(1, count) : count;
    }
}
