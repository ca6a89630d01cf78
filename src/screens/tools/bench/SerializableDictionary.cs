namespace DiamondYears.Tools;

/// <summary>A map that mirrors its entries into two lists, for a serializer that only knows lists.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys { get; private set; } = [];

    public List<TValue> values { get; private set; } = [];

    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidOperationException($"There are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
