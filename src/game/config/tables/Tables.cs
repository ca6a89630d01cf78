namespace DiamondYears.Config;

/// <summary>The tables, for code that runs after start-up has loaded them all.</summary>
public static class Tables
{
    public static T Get<T>() where T : class, IConfigTable =>
        ConfigManager.Instance.GetTable<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");
}
