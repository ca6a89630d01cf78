using System.Globalization;
using MessagePack;
using MessagePack.Formatters;

namespace DiamondYears.Net.Protocol;

/// <summary>
/// The envelope: a value travels as its class's type id and its body, so that the reader can rebuild that class.
/// </summary>
[ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class PolymorphicFormatter<T> : IMessagePackFormatter<T>
{
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        var type = value.GetType();
        if (!PolymorphicTypeMapper.TryGet(type, out var id))
            throw new MessagePackSerializationException(
                $"Type '{type.FullName}' is not registered in {nameof(PolymorphicTypeMapper)}");
        writer.WriteArrayHeader(2);
        writer.WriteInt32(id);
        PolymorphicResolver.Instance.InnerSerialize(type, ref writer, value, options);
    }

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return default!;
        options.Security.DepthStep(ref reader);
        try
        {
            var type = reader.TryReadPair() ? ReadTag(ref reader) : typeof(T);
            return (T)PolymorphicResolver.Instance.InnerDeserialize(type, ref reader, options)!;
        }
        finally
        {
            reader.Depth--;
        }
    }

    private static Type ReadTag(ref MessagePackReader reader)
    {
        if (reader.NextMessagePackType == MessagePackType.String)
        {
            var name = reader.ReadString() ?? "";
            return PolymorphicTypeMapper.TryGet(name, typeof(T), out var named) ? named : throw Unknown(name);
        }

        var id = reader.ReadInt32();
        return PolymorphicTypeMapper.TryGet(id, out var type) ? type : throw Unknown(id);
    }

    // A type's name is never longer; a longer tag is a peer's text and is cut before it reaches a log line.
    private const int LongestTag = 100;

    private static MessagePackSerializationException Unknown(object tag) =>
        new(FormattableString.Invariant(
            $"Cannot find Type Id: {LogLine.Bounded(Convert.ToString(tag, CultureInfo.InvariantCulture) ?? "", LongestTag)} registered in {nameof(PolymorphicTypeMapper)}"));
}
