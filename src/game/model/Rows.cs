namespace DiamondYears.Model;

/// <summary>Table rows by the ids that the records hold.</summary>
internal static class Rows
{
    public static AbilityConfig? Ability(int abilityId) => Tables.Get<AbilityConfigTable>().Find(abilityId - 1);

    public static PositionConfig? Position(int positionId) => Tables.Get<PositionConfigTable>().Find(positionId - 1);

    public static LeagueConfig? League(int leagueId) => Tables.Get<LeagueConfigTable>().GetConfigByID(leagueId);
}
