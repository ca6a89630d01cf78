using MessagePack;
using MessagePack.Formatters;

namespace DiamondYears.Net.Protocol;

/// <summary>Answers for date-times only.</summary>
public sealed class FormatterExtensionResolver : IFormatterResolver
{
    private FormatterExtensionResolver() { }

    public static FormatterExtensionResolver Instance { get; } = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() => LocalDateTimeFormatter.Instance as IMessagePackFormatter<T>;
}

/// <summary>Sends a local time as its wall-clock reading in standard time, and any other time together with its kind.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class LocalDateTimeFormatter : IMessagePackFormatter<DateTime>
{
    public static LocalDateTimeFormatter Instance { get; } = new();

    public void Serialize(ref MessagePackWriter writer, DateTime value, MessagePackSerializerOptions options)
    {
        if (value.Kind == DateTimeKind.Local)
        {
            // The writer takes the zone's offset off again.
            writer.Write(value + TimeZoneInfo.Local.BaseUtcOffset);
            return;
        }

        writer.WriteArrayHeader(2);
        writer.Write((byte)value.Kind);
        writer.Write(value);
    }

    public DateTime Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        var kind = reader.TryReadPair() ? (DateTimeKind)reader.ReadByte() : DateTimeKind.Local;
        return new DateTime(reader.ReadDateTime().Ticks, kind);
    }
}
