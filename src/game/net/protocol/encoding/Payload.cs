using System.Buffers;
using MessagePack;

namespace DiamondYears.Net.Protocol;

/// <summary>A whole message as it lies in a frame: its envelope, compressed from 64 bytes on.</summary>
public static class Payload
{
    private const sbyte OneBlock = 99;
    private const sbyte ManyBlocks = 98;

    // No byte of an LZ4 block can stand for more than this many.
    private const long GreatestExpansion = 255;

    /// <summary>The most bytes a payload may hold once expanded; no real message comes near it.</summary>
    public const int LargestMessage = 1 << 20;

    public static byte[] Write(Message? message) => MessagePackSerializer.Serialize(message);

    /// <exception cref="MessagePackSerializationException">The bytes are no message.</exception>
    public static Message? Read(ReadOnlySequence<byte> payload)
    {
        try
        {
            var declared = DeclaredLength(payload);
            if (declared > payload.Length * GreatestExpansion)
                throw new MessagePackSerializationException("The payload cannot expand to the length that it declares.");
            if (declared > LargestMessage)
                throw new MessagePackSerializationException(
                    FormattableString.Invariant($"The payload would expand to {declared} bytes, more than a message may hold."));
            return MessagePackSerializer.Deserialize<Message?>(payload);
        }
        catch (Exception error) when (error is EndOfStreamException or OverflowException)
        {
            throw new MessagePackSerializationException("The payload's compression header is damaged.", error);
        }
    }

    /// <summary>The bytes that decompression would allocate. A negative length overflows.</summary>
    private static long DeclaredLength(ReadOnlySequence<byte> payload)
    {
        var reader = new MessagePackReader(payload);
        var blocks = reader.NextMessagePackType == MessagePackType.Array ? reader.ReadArrayHeader() - 1 : 1;
        if (blocks < 1 || reader.NextMessagePackType != MessagePackType.Extension
            || reader.ReadExtensionFormatHeader().TypeCode is not (OneBlock or ManyBlocks))
            return 0;

        var total = 0L;
        for (; blocks > 0; blocks--)
            total += reader.ReadUInt32();
        return total;
    }
}
