namespace DiamondYears.Harness;

/// <summary>Checks the hand-written career tables and their text sheets against what the rules expect of them.</summary>
public static class CareerContent
{
    /// <summary>One line for each fault found. The tables and sheets must be loaded.</summary>
    public static IEnumerable<string> Problems()
    {
        ContentCheck[] checks =
        [
            new GrowthCheck(), new RandomEventCheck(), new MessageCheck(), new HonorCheck(), new AchievementCheck(),
            new MiniGameCheck(), new CommonTextCheck(),
        ];
        return checks.SelectMany(check => check.Run());
    }
}
