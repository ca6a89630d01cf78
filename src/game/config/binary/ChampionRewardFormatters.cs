using MessagePack;
using MessagePack.Formatters;

namespace DiamondYears.Config.Binary;

/// <summary>Writes an object as a map with text keys; reading takes the keys in any order and skips unknown ones.</summary>
public abstract class MapFormatter<T>(params string[] keys) : IMessagePackFormatter<T?> where T : class, new()
{
    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteMapHeader(keys.Length);
        foreach (var key in keys)
        {
            writer.Write(key);
            if (typeof(T).GetProperty(key) is { } member)
                MessagePackSerializer.Serialize(member.PropertyType, ref writer, member.GetValue(value), Uncompressed(options));
        }
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        options.Security.DepthStep(ref reader);
        var value = new T();
        for (var entries = reader.ReadMapHeader(); entries > 0; entries--)
        {
            if (typeof(T).GetProperty(reader.ReadString() ?? "") is { } member)
                member.SetValue(value, MessagePackSerializer.Deserialize(member.PropertyType, ref reader, Uncompressed(options)));
            else
                reader.Skip();
        }
        reader.Depth--;
        return value;
    }

    // Compression wraps the whole resource, never a member.
    private static MessagePackSerializerOptions Uncompressed(MessagePackSerializerOptions options) =>
        options.WithCompression(MessagePackCompression.None);
}

/// <summary>The wire form of the reward resource.</summary>
public sealed class t_championRewardBeanDeserializeProxyFormatter()
    : MapFormatter<t_championRewardBeanDeserializeProxy>("sheetName", "datas");

/// <summary>The wire form of the reward table's columns.</summary>
public sealed class t_championRewardBeanDeserializeProxyDataFormatter() : MapFormatter<t_championRewardBeanDeserializeProxyData>(
    "t_id", "t_itemId", "t_count", "t_type", "t_rewardDesc", "t_stageDesc", "t_rewardName");
