/*
 * Writes values in big-endian order at an offset that the caller passes by reference and that
 * moves past each value. The span overloads do the writing, in room that they take from Reserve.
 * The array overloads compute the size first and go through WriteOrMeasure, which calls the span
 * overload of the same name only when the value fits. A caller can thus run the same writes twice,
 * once to learn the total and once on an array of that size.
 */
using System.Buffers.Binary;
using System.Text;

namespace DiamondYears.Core;

// A value that does not fit a span is an error. One that does not fit an array is skipped, but the offset
// moves on, so a pass over an empty array measures the data.
public static partial class XBuffer
{
    public static void WriteInt(int value, Span<byte> buffer, ref int offset) =>
        BinaryPrimitives.WriteInt32BigEndian(Reserve(buffer, ref offset, IntSize), value);

    public static void WriteShort(short value, Span<byte> buffer, ref int offset) =>
        BinaryPrimitives.WriteInt16BigEndian(Reserve(buffer, ref offset, ShortSize), value);

    public static void WriteLong(long value, Span<byte> buffer, ref int offset) =>
        BinaryPrimitives.WriteInt64BigEndian(Reserve(buffer, ref offset, LongSize), value);

    public static void WriteFloat(float value, Span<byte> buffer, ref int offset) =>
        BinaryPrimitives.WriteSingleBigEndian(Reserve(buffer, ref offset, FloatSize), value);

    public static void WriteDouble(double value, Span<byte> buffer, ref int offset) =>
        BinaryPrimitives.WriteDoubleBigEndian(Reserve(buffer, ref offset, DoubleSize), value);

    public static void WriteByte(byte value, Span<byte> buffer, ref int offset) =>
        Reserve(buffer, ref offset, ByteSize)[0] = value;

    /// <summary>
    /// In the default unchecked context the cast keeps the bits, so -1 is written as 255.
    /// </summary>
    public static void WriteSByte(sbyte value, Span<byte> buffer, ref int offset) => WriteByte((byte)value, buffer, ref offset);

    public static void WriteBool(bool value, Span<byte> buffer, ref int offset) =>
        WriteByte(value ? (byte)1 : (byte)0, buffer, ref offset);

    public static void WriteBytes(byte[]? value, Span<byte> buffer, ref int offset)
    {
        value ??= [];
        // Length and content are reserved together, so a span that is too small throws before
        // either is written. Null goes out like an empty array, as a length of 0 alone.
        var target = Reserve(buffer, ref offset, IntSize + value.Length);
        BinaryPrimitives.WriteInt32BigEndian(target, value.Length);
        value.CopyTo(target[IntSize..]);
    }

    /// <summary>A missing array is written as the int 0.</summary>
    public static void WriteBytesWithoutLength(byte[]? value, Span<byte> buffer, ref int offset)
    {
        // Null takes the room of an int here, while an empty array takes none.
        if (value is null)
            WriteInt(0, buffer, ref offset);
        else
            value.CopyTo(Reserve(buffer, ref offset, value.Length));
    }

    public static void WriteString(string? value, Span<byte> buffer, ref int offset)
    {
        // The prefix counts UTF-8 bytes, not characters: "né" has 2 characters but 3 bytes, so the
        // prefix is 3. Null and empty text both give a prefix of 0 and cannot be told apart
        // afterwards.
        var count = CountBytes(value);
        var target = Reserve(buffer, ref offset, ShortSize + count);
        BinaryPrimitives.WriteInt16BigEndian(target, count);
        Encoding.UTF8.GetBytes(value.AsSpan(), target[ShortSize..]);
    }

    /// <summary>
    /// The delegate's parameter is a span, which selects the span overload, so this method does not
    /// call itself.
    /// </summary>
    public static void WriteInt(int value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteInt, value, IntSize, buffer, ref offset);

    public static void WriteShort(short value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteShort, value, ShortSize, buffer, ref offset);

    public static void WriteLong(long value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteLong, value, LongSize, buffer, ref offset);

    public static void WriteFloat(float value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteFloat, value, FloatSize, buffer, ref offset);

    public static void WriteDouble(double value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteDouble, value, DoubleSize, buffer, ref offset);

    public static void WriteByte(byte value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteByte, value, ByteSize, buffer, ref offset);

    public static void WriteSByte(sbyte value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteSByte, value, SbyteSize, buffer, ref offset);

    public static void WriteBool(bool value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteBool, value, BoolSize, buffer, ref offset);

    /// <summary>
    /// The size must equal what the span overload reserves, null included, or the measured total
    /// would differ from the bytes written.
    /// </summary>
    public static void WriteBytes(byte[]? value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteBytes, value, IntSize + (value?.Length ?? 0), buffer, ref offset);

    /// <summary>
    /// CountBytes runs in a measuring pass too, so a text that is too long already throws there.
    /// </summary>
    public static void WriteString(string? value, byte[] buffer, ref int offset) =>
        WriteOrMeasure(WriteString, value, ShortSize + CountBytes(value), buffer, ref offset);

    /// <summary>
    /// Action has no ref parameters, and the writers need one for the offset.
    /// </summary>
    private delegate void SpanWriter<in T>(T value, Span<byte> buffer, ref int offset);

    private static void WriteOrMeasure<T>(SpanWriter<T> write, T value, int size, byte[] buffer, ref int offset)
    {
        // With an empty array, an int moves the offset from 0 to 4 and the text "ab" moves it on
        // by 2 + 2 to 8. Once a value is skipped the offset lies past the end, so nothing later is
        // written, and an offset above buffer.Length tells that the data did not fit.
        if (size <= buffer.Length - offset)
            write(value, buffer, ref offset);
        else
            offset += size;
    }

    private static Span<byte> Reserve(Span<byte> buffer, scoped ref int offset, int size)
    {
        // The check comes before the offset moves, so a failed write leaves the offset where it
        // was.
        if (size > buffer.Length - offset)
            throw new ArgumentException($"xbuffer write out of index {offset + size}, {buffer.Length}");

        var reserved = buffer.Slice(offset, size);
        offset += size;
        return reserved;
    }

    private static short CountBytes(string? text)
    {
        var count = Encoding.UTF8.GetByteCount(text.AsSpan());
        // The prefix is a signed short, so 32767 bytes pass, while the cast would turn 32768 into
        // a negative length.
        return count <= short.MaxValue
            ? (short)count
            : throw new ArgumentException($"string length exceed short.MaxValue {count}, {short.MaxValue}");
    }
}
