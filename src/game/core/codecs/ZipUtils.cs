using System.Buffers.Binary;
using System.IO.Compression;

namespace DiamondYears.Core;

/// <summary>Gzip in memory.</summary>
public static class ZipUtils
{
    private const int BufferSize = 1024;

    // The framework writes nothing at all for no input, which is not a gzip stream.
    private static ReadOnlySpan<byte> EmptyStream => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Compress(byte[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Length == 0)
            return EmptyStream.ToArray();

        using var result = new MemoryStream();
        using (var gzip = new GZipStream(result, CompressionMode.Compress))
            gzip.Write(array);
        return result.ToArray();
    }

    /// <exception cref="InvalidDataException">The input is not one whole gzip stream.</exception>
    public static byte[] Uncompress(byte[] array)
    {
        using var gzip = new GZipStream(new MemoryStream(array), CompressionMode.Decompress);
        using var result = new MemoryStream();
        gzip.CopyTo(result, BufferSize);

        // The framework takes a cut stream for a short one. A whole stream ends with the length of its content.
        if (array.Length < EmptyStream.Length || BinaryPrimitives.ReadUInt32LittleEndian(array.AsSpan(^4)) != result.Length)
            throw new InvalidDataException("The gzip stream ends early.");
        return result.ToArray();
    }
}
