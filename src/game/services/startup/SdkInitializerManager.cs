namespace DiamondYears.Services;

/// <summary>Starts one outside kit.</summary>
public interface ISdkInitializer
{
    void Initialize();
}

/// <summary>Starts the outside kits when the game starts.</summary>
public static class SdkInitializerManager
{
    private static readonly List<ISdkInitializer> SInitializers = [new AdsSdkInitializer()];

    public static void InitializeAllSdk() => SInitializers.ForEach(initializer => initializer.Initialize());

    /// <summary>Starts every initializer declared beside this class, listed or not.</summary>
    public static void InitializeAllSdkByReflection()
    {
        foreach (var type in GetImplementations<ISdkInitializer>(typeof(ISdkInitializer).Namespace))
        {
            Log.Info("Initializing " + type.Name);
            ((ISdkInitializer?)Activator.CreateInstance(type))?.Initialize();
        }
    }

    public static List<Type> GetImplementations<T>(string? namespaceName) =>
    [
        .. typeof(SdkInitializerManager).Assembly.GetTypes().Where(type =>
            type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)) && type.Namespace == namespaceName),
    ];
}
