/*
 * Decodes numbers, flags, byte blocks and strings from a span. Each read ends in Take, which
 * checks the bounds, slices the bytes and moves the caller's offset past them, so calls must
 * follow the order in which the fields lie in the buffer. Byte blocks carry an int count in front
 * and strings a short one, which limits a string to 32,767 bytes of UTF-8.
 */
using System.Buffers.Binary;
using System.Text;

namespace DiamondYears.Core;

/// <summary>Reads and writes big-endian values at an offset that the caller owns.</summary>
public static partial class XBuffer
{
    public const int IntSize = 4;
    public const int ShortSize = 2;
    public const int LongSize = 8;
    public const int FloatSize = 4;
    public const int DoubleSize = 8;
    public const int ByteSize = 1;
    public const int SbyteSize = 1;
    public const int BoolSize = 1;

    public static int ReadInt(ReadOnlySpan<byte> buffer, ref int offset) =>
        BinaryPrimitives.ReadInt32BigEndian(Take(buffer, ref offset, IntSize));

    public static short ReadShort(ReadOnlySpan<byte> buffer, ref int offset) =>
        BinaryPrimitives.ReadInt16BigEndian(Take(buffer, ref offset, ShortSize));

    public static long ReadLong(ReadOnlySpan<byte> buffer, ref int offset) =>
        BinaryPrimitives.ReadInt64BigEndian(Take(buffer, ref offset, LongSize));

    public static float ReadFloat(ReadOnlySpan<byte> buffer, ref int offset) =>
        BinaryPrimitives.ReadSingleBigEndian(Take(buffer, ref offset, FloatSize));

    public static double ReadDouble(ReadOnlySpan<byte> buffer, ref int offset) =>
        BinaryPrimitives.ReadDoubleBigEndian(Take(buffer, ref offset, DoubleSize));

    public static byte ReadByte(ReadOnlySpan<byte> buffer, ref int offset) => Take(buffer, ref offset, ByteSize)[0];

    public static sbyte ReadSByte(ReadOnlySpan<byte> buffer, ref int offset) => (sbyte)Take(buffer, ref offset, SbyteSize)[0];

    public static bool ReadBool(ReadOnlySpan<byte> buffer, ref int offset) => Take(buffer, ref offset, BoolSize)[0] != 0;

    /// <summary>Empty when the count is not positive or runs past the buffer; the count stays consumed.</summary>
    public static byte[] ReadBytes(ReadOnlySpan<byte> buffer, ref int offset) =>
        TakeOrEmpty(buffer, ReadInt(buffer, ref offset), ref offset).ToArray();

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadString(ReadOnlySpan<byte> buffer, ref int offset) =>
        Encoding.UTF8.GetString(TakeOrEmpty(buffer, ReadShort(buffer, ref offset), ref offset));

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> buffer, scoped ref int offset, int size)
    {
        // Subtracting keeps a huge size from overflowing, as offset + size could. The check
        // precedes the move, so a failed read leaves the offset alone: with 10 bytes and offset 8,
        // an int needs 4, has 2 and throws.
        if (size > buffer.Length - offset)
            throw new ArgumentException("xbuffer read out of index");

        var taken = buffer.Slice(offset, size);
        offset += size;
        return taken;
    }

    /// <summary>
    /// The callers read the count first, so the offset already stands behind it. A count of 50 with
    /// 10 bytes left gives an empty span and leaves the offset there, so the next read starts at
    /// those 10 bytes.
    /// </summary>
    private static ReadOnlySpan<byte> TakeOrEmpty(ReadOnlySpan<byte> buffer, int count, scoped ref int offset) =>
        count < 1 || count > buffer.Length - offset ? [] : Take(buffer, ref offset, count);
}
