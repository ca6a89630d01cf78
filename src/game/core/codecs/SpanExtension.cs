/*
 * Lets a frame be written as calls on a span by passing them on to XBuffer, which moves the offset
 * past each value, so that successive calls lay the fields end to end.
 */
using System.Runtime.InteropServices;

namespace DiamondYears.Core;

/// <summary>The big-endian writers that the frames of the server channel need.</summary>
public static class SpanExtension
{
    public const int IntSize = XBuffer.IntSize;
    public const int LongSize = XBuffer.LongSize;

    public static void WriteInt(this Span<byte> buffer, int value, ref int offset) => XBuffer.WriteInt(value, buffer, ref offset);

    public static void WriteLong(this Span<byte> buffer, long value, ref int offset) =>
        XBuffer.WriteLong(value, buffer, ref offset);

    /// <summary>
    /// The reader must learn the length in some other way, as none is written.
    /// </summary>
    public static void WriteBytesWithoutLength(this Span<byte> buffer, byte[]? value, ref int offset) =>
        XBuffer.WriteBytesWithoutLength(value, buffer, ref offset);

    /// <summary>
    /// The segment shares the memory's array instead of copying it, so readers must respect its
    /// Offset and Count.
    /// </summary>
    public static ArraySegment<byte> GetArray(this ReadOnlyMemory<byte> memory) =>
        MemoryMarshal.TryGetArray(memory, out var segment)
            ? segment
            : throw new InvalidOperationException("Buffer backed by array was expected");
}
