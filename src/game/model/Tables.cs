namespace DiamondYears.Model;

/// <summary>The configuration tables as a running career reads them: all loaded, or something is badly wrong.</summary>
internal static class Tables
{
    public static T Get<T>() where T : class, IConfigTable =>
        ConfigManager.Instance.GetTable<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");

    public static AbilityConfig? Ability(int abilityId) =>
        Get<AbilityConfigTable>().GetConfigData().ElementAtOrDefault(abilityId - 1);

    public static PositionConfig? Position(int positionId) =>
        Get<PositionConfigTable>().GetConfigData().ElementAtOrDefault(positionId - 1);

    public static LeagueConfig? League(int leagueId) => Get<LeagueConfigTable>().GetConfigByID(leagueId);
}
