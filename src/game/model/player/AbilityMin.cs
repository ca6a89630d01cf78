namespace DiamondYears.Model;

/// <summary>An ability and its level, without the experience behind it.</summary>
public sealed class AbilityMin(int id, int level)
{
    /// <summary>Goes up whenever any ability changes, so that sums of abilities know when to work themselves out again.</summary>
    public static int Revision { get; private set; }

    public int Id
    {
        get;
        set => (field, Revision) = (value, Revision + 1);
    } = id;

    public int Level
    {
        get;
        set => (field, Revision) = (value, Revision + 1);
    } = level;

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
