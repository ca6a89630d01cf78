using DiamondYears.Config.Binary;

namespace DiamondYears.Net.Protocol;

/// <summary>What has to happen before the first scene loads.</summary>
public static class Startup
{
    public static void Initialize() => PolymorphicRegister.Load();
}

/// <summary>Registers the messages and makes their envelope the serializer's default, once for the process.</summary>
public static class PolymorphicRegister
{
    private static bool serializerRegistered;

    static PolymorphicRegister()
    {
        Console.WriteLine("***PolymorphicRegister Init***");
        Register();
    }

    public static void Load() => Init();

    public static void Init()
    {
        if (serializerRegistered)
            return;
        PolymorphicResolver.AddInnerResolver(ConfigDataResolver.Instance, 0);
        PolymorphicResolver.AddInnerResolver(GeneratedResolver.Instance, 0);
        PolymorphicTypeMapper.Register<Message>();
        PolymorphicResolver.Init();
        serializerRegistered = true;
    }

    public static void Register()
    {
        foreach (var type in MsgFactory.Types)
            PolymorphicTypeMapper.Register(type);
    }
}
