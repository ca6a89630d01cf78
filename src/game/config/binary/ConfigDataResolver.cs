using MessagePack;
using MessagePack.Formatters;

namespace DiamondYears.Config.Binary;

/// <summary>Answers the serializer for the types of the binary tables, and leaves all others to the next resolver.</summary>
public sealed class ConfigDataResolver : IFormatterResolver
{
    public static readonly ConfigDataResolver Instance = new();

    private ConfigDataResolver()
    {
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    private static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter =
            (IMessagePackFormatter<T>?)ConfigDataResolverGetFormatterHelper.GetFormatter(typeof(T));
    }
}

/// <summary>Makes the formatter of each type that <see cref="ConfigDataResolver"/> answers for.</summary>
public static class ConfigDataResolverGetFormatterHelper
{
    private static readonly Dictionary<Type, Func<object>> Makers = new()
    {
        [typeof(List<int>)] = () => new ListFormatter<int>(),
        [typeof(List<string>)] = () => new ListFormatter<string>(),
        [typeof(t_championRewardBeanDeserializeProxy)] = () => new t_championRewardBeanDeserializeProxyFormatter(),
        [typeof(t_championRewardBeanDeserializeProxyData)] = () => new t_championRewardBeanDeserializeProxyDataFormatter(),
    };

    public static object? GetFormatter(Type type) => Makers.GetValueOrDefault(type)?.Invoke();
}
