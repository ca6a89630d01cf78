using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace DiamondYears.Net.Protocol;

/// <summary>
/// The registry between message classes and their type ids. It is filled at start-up and then read from any thread.
/// </summary>
public static class PolymorphicTypeMapper
{
    private const uint Seed = 27;

    private static readonly ConcurrentDictionary<Type, int> TypeToId = new();
    private static readonly ConcurrentDictionary<int, Type> IdToType = new();
    private static readonly ConcurrentDictionary<string, List<Type>> classBaseNameToType = new();

    /// <summary>The id that a class has, or would have if it were registered.</summary>
    public static int IdOf(Type type) =>
        TypeToId.TryGetValue(type, out var id) ? id : (int)MurmurHash3.Hash(type.FullName ?? "", Seed);

    public static void Register<T>() => Register(typeof(T));

    public static void Register(Type type)
    {
        var id = IdOf(type);
        if (IdToType.TryGetValue(id, out var earlier) && earlier.FullName != type.FullName)
            Logger.Error($"typemapper注册错误,不同类型,id相同{earlier.FullName}  {type.FullName}");
        IdToType[id] = type;
        TypeToId[type] = id;

        var namesakes = classBaseNameToType.GetOrAdd(type.Name, _ => []);
        namesakes.RemoveAll(other => other.FullName == type.FullName);
        namesakes.Add(type);
    }

    public static void UnRegister(Type type)
    {
        if (!IdToType.TryRemove(IdOf(type), out _))
            return;
        PolymorphicResolver.Instance.RemoveFormatterDelegateCache(type);
        TypeToId.TryRemove(type, out _);
        classBaseNameToType.GetValueOrDefault(type.Name)?.RemoveAll(other => other == type);
    }

    public static void UnRegister(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            UnRegister(type);
    }

    /// <summary>Forgets the ids; classes can still be found by name.</summary>
    public static void Clear()
    {
        TypeToId.Clear();
        IdToType.Clear();
    }

    public static bool Contains(Type type) => TypeToId.ContainsKey(type);

    public static bool TryGet(int id, [NotNullWhen(true)] out Type? type) => IdToType.TryGetValue(id, out type);

    public static bool TryGet(Type type, out int id) => TypeToId.TryGetValue(type, out id);

    /// <summary>The first class of this short name that is a <paramref name="baseType"/>.</summary>
    public static bool TryGet(string name, Type baseType, [NotNullWhen(true)] out Type? type) =>
        (type = classBaseNameToType.GetValueOrDefault(name)?.Find(baseType.IsAssignableFrom)) is not null;
}
