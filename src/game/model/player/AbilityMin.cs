namespace DiamondYears.Model;

/// <summary>An ability and its level, without the experience behind it.</summary>
public sealed class AbilityMin(int id, int level)
{
    public int Id { get; set; } = id;
    public int Level { get; set; } = level;

    public int GetAtk(ConfigManager configManager) =>
        Row(configManager)?.Attack * Level ?? Missing($"AbilityMin GetAtk cfg is null,Id:{Id}");

    public int GetDef(ConfigManager configManager) =>
        Row(configManager)?.Defense * Level ?? Missing($"AbilityMin GetDef cfg is null,Id:{Id}");

    public int GetAttackAndDefense(ConfigManager configManager) =>
        Row(configManager)?.AttackAndDefense * Level ?? Missing(
            $"GetAttackAndDefense: AbilityConfig is null for Id: {Id}. " +
            "Possible causes: invalid Id, missing config entry, or configManager not initialized properly.");

    private AbilityConfig? Row(ConfigManager configManager) =>
        configManager.GetAbilityConfigTable()?.Find(Id - 1);

    private static int Missing(string error)
    {
        Log.Error(error);
        return 0;
    }
}
