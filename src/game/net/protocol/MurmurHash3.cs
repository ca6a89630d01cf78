/*
 * Mixes a text's UTF-8 bytes into the number that becomes a message's type id, so changing a
 * constant, a shift or the byte order here changes the wire format.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace DiamondYears.Net.Protocol;

/// <summary>The 32-bit x86 form of the hash that type ids are made with.</summary>
public static class MurmurHash3
{
    public static uint Hash(string text, uint seed)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Hash(bytes, bytes.Length, seed);
    }

    public static uint Hash(byte[] data, int length, uint seed)
    {
        var hash = seed;
        var rest = data.AsSpan(0, length);
        for (; rest.Length >= 4; rest = rest[4..])
            hash = rotl32(hash ^ Scramble(BinaryPrimitives.ReadUInt32LittleEndian(rest)), 13) * 5 + 0xE6546B64;

        // Gathers the last one to three bytes, lowest first: 0x61, 0x62 give 0x6261. With none
        // left, the tail stays 0, scrambles to 0 and leaves the hash as it was.
        var tail = 0u;
        for (var i = 0; i < rest.Length; i++)
            tail |= (uint)rest[i] << (8 * i);
        return fmix32(hash ^ Scramble(tail) ^ (uint)length);
    }

    private static uint Scramble(uint block) => rotl32(block * 0xCC9E2D51, 15) * 0x1B873593;

    private static uint rotl32(uint value, int bits) => BitOperations.RotateLeft(value, bits);

    private static uint fmix32(uint hash)
    {
        hash = (hash ^ (hash >> 16)) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return hash ^ (hash >> 16);
    }
}
