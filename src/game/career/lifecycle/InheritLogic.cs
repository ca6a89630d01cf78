namespace DiamondYears.Career;

/// <summary>The levels a reborn player starts with: a tenth of the old ones, and one percent more for every rebirth.</summary>
public static class InheritLogic
{
    private const int BasePercent = 10;

    public static Dictionary<int, int> PlayerRebornAbility(Dictionary<int, UserAbility> abilities, int reborn) =>
        abilities.ToDictionary(entry => entry.Key, entry => StartLevel(entry.Value.Level, reborn));

    public static Dictionary<int, int> PlayerRebornAbility(Dictionary<int, UserPitchTypeAbility> pitchTypes, int reborn) =>
        pitchTypes.ToDictionary(entry => entry.Key, entry => StartLevel(entry.Value.Level, reborn));

    private static int StartLevel(int level, int reborn) => Math.Max(1, level * (reborn + BasePercent) / 100);
}
