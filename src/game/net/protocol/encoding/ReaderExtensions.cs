using MessagePack;

namespace DiamondYears.Net.Protocol;

internal static class ReaderExtensions
{
    /// <summary>Steps into a tag-and-value array; false when the next value is no array at all.</summary>
    public static bool TryReadPair(this ref MessagePackReader reader)
    {
        if (reader.NextMessagePackType != MessagePackType.Array)
            return false;
        return reader.ReadArrayHeader() == 2
            ? true
            : throw new MessagePackSerializationException("Invalid polymorphic array count");
    }

    /// <summary>Passes over a value, under the same limit on nesting as reading it.</summary>
    public static void SkipValue(this ref MessagePackReader reader, MessagePackSecurity security)
    {
        var kind = reader.NextMessagePackType;
        if (kind is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }

        security.DepthStep(ref reader);
        for (var left = kind == MessagePackType.Array ? reader.ReadArrayHeader() : 2L * reader.ReadMapHeader(); left > 0; left--)
            reader.SkipValue(security);
        reader.Depth--;
    }
}
