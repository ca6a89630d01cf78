namespace DiamondYears.Net.Protocol;

/// <summary>The catalogue of message classes, by id.</summary>
public static class MsgFactory
{
    private static readonly Dictionary<int, Type> lookup = typeof(Message).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Message)))
        .ToDictionary(PolymorphicTypeMapper.IdOf);

    public static IReadOnlyCollection<Type> Types => lookup.Values;

    public static Type GetType(int msgId) =>
        lookup.GetValueOrDefault(msgId)
            ?? throw new KeyNotFoundException(FormattableString.Invariant($"can not find msg type :{msgId}"));

    /// <summary>An empty message of that id; null when there is no such id.</summary>
    public static Message? CreateMsg(int msgId) =>
        lookup.TryGetValue(msgId, out var type) ? Activator.CreateInstance(type) as Message : null;
}
