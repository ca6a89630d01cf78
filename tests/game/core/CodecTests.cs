/*
 * Checks the storage cipher, the digests, the compressor and the binary buffer against fixed
 * outputs, so that a change to any format on disk shows up even when the code can still read its
 * own data. The JSON tests go through JsonEncyptSerializer and compare its bytes with
 * DesEncryptor, Des and a hex constant. The buffer tests pass one offset by reference through a
 * run of calls, so the order of reads has to repeat the order of writes.
 */
using System.Security.Cryptography;
using System.Text;

namespace DiamondYears.Tests.Core;

public sealed class CodecTests : FreshProcess
{
    // Made by `openssl enc -des-cbc` from {"Name":"Ōta","Speed":5.0,"Club":null} with the shipped key.
    private const string Reference = "b742d56e5edafa463def7ef39835ecb6981ceee267595ff4c31dc6200cb51083f8e8cca0a7e4473a";

    /// <summary>
    /// The JSON is 39 bytes, as Ō takes two, and one byte of padding fills the fifth block of
    /// eight, hence 80 hex digits.
    /// </summary>
    [Fact]
    public void Encrypted_json_is_byte_for_byte_what_another_cipher_program_makes()
    {
        var (serializer, scout) = (new JsonEncyptSerializer(), new Scout("Ōta", 5, null));

        Assert.Equal(Reference, CodecUtils.Hex(serializer.Serialize(scout)));
        Assert.Equal(scout, serializer.Deserialize<Scout>(CodecUtils.UnHex(Reference)));
        // The added "f" is half a byte, which Decrypt has to ignore for the round trip to hold.
        // Des gives its hex in upper case, unlike CodecUtils.Hex.
        Assert.Equal(Reference.ToUpperInvariant(), Des.Encrypt(Des.Decrypt(Reference + "f", Des.key), Des.key));
    }

    [Fact]
    public void A_long_record_streams_to_the_cipher_text_of_its_whole_text()
    {
        // Long enough to pass through the writer's buffers many times, with characters of two, three and four bytes that
        // fall on their edges.
        var name = string.Concat(Enumerable.Range(0, 20_000).Select(i => i % 7 == 0 ? "Ōta😀" : i % 5 == 0 ? "김" : "x"));
        // Each slice starts one char later, which moves the wide characters against the buffer
        // edges. The slice at 4 even starts on the second half of the emoji, and both routes must
        // encode that lone half alike.
        var scouts = Enumerable.Range(0, 50).Select(i => new Scout(name[i..], i / 3f, i % 2 == 0 ? null : "Club")).ToList();

        var streamed = new JsonEncyptSerializer().Serialize(scouts);

        Assert.Equal(DesEncryptor.Encrypt(Newtonsoft.Json.JsonConvert.SerializeObject(scouts), Des.key), streamed);
    }

    /// <summary>
    /// The last text is exactly 16 bytes, two whole blocks, so its length alone does not give it
    /// away.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"plain\":\"json\"}")]
    public void What_was_never_encrypted_does_not_decrypt(string text) =>
        Assert.ThrowsAny<CryptographicException>(() => DesEncryptor.Decrypt(Encoding.UTF8.GetBytes(text), Des.key));

    [Fact]
    public void The_key_comes_from_the_settings_and_must_be_eight_bytes()
    {
        // These are nine bytes, one more than a DES key has. The serializer is made inside the
        // lambda, so the error may come from its constructor or from Serialize.
        Settings.Set("storage.key", "too short");

        Assert.Throws<CryptographicException>(() => new JsonEncyptSerializer().Serialize(1));
    }

    [Fact]
    public void Digests_match_their_published_values()
    {
        var abc = "abc"u8.ToArray();

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CodecUtils.Hex(CodecUtils.Md5(abc)));
        Assert.StartsWith("a9993e364706816a", CodecUtils.Hex(CodecUtils.SHA_1(abc)));
        Assert.StartsWith("ba7816bf8f01cfea", CodecUtils.Hex(CodecUtils.SHA_256(abc)));
        Assert.StartsWith(
            "5bdcc146bf60754e", CodecUtils.Hex(CodecUtils.HmacSha256("Jefe", [.. "what do ya want for nothing?"u8])));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3000)]
    public void Compressed_bytes_come_back_whole_and_a_stream_cut_anywhere_is_an_error(int length)
    {
        // The cast keeps the low eight bits, so 16 * 16 = 256 becomes 0.
        var bytes = Enumerable.Range(0, length).Select(i => (byte)(i * i)).ToArray();

        var packed = ZipUtils.Compress(bytes);

        Assert.Equal(bytes, ZipUtils.Uncompress(packed));
        // Runs from no bytes at all to one byte short of the whole.
        for (var kept = 0; kept < packed.Length; kept++)
            Assert.Throws<InvalidDataException>(() => ZipUtils.Uncompress(packed[..kept]));
    }

    [Fact]
    public void A_pass_over_an_empty_array_measures_the_big_endian_data_that_reads_back()
    {
        // With an empty target the writers only move the offset, so the first pass returns the 37
        // bytes that the second needs.
        var buffer = new byte[WriteAll([])];

        WriteAll(buffer);

        // A string is preceded by its length in bytes as two bytes (é is 0002 c3a9), an array by
        // its count as four (00000001 07).
        Assert.Equal("00000001fffe00000000000000033f800000c00000000000000001ff0002c3a90000000107", CodecUtils.Hex(buffer));
        var at = 0;
        // Tuple elements are evaluated from left to right, which keeps these reads in the order of
        // the writes.
        Assert.Equal((1, -2), (XBuffer.ReadInt(buffer, ref at), XBuffer.ReadShort(buffer, ref at)));
        Assert.Equal(3, XBuffer.ReadLong(buffer, ref at));
        Assert.Equal((1f, -2d), (XBuffer.ReadFloat(buffer, ref at), XBuffer.ReadDouble(buffer, ref at)));
        Assert.Equal((true, -1), (XBuffer.ReadBool(buffer, ref at), (int)XBuffer.ReadSByte(buffer, ref at)));
        Assert.Equal("é", XBuffer.ReadString(buffer, ref at));
        Assert.Equal([7], XBuffer.ReadBytes(buffer, ref at));

        static int WriteAll(byte[] target)
        {
            var offset = 0;
            XBuffer.WriteInt(1, target, ref offset);
            XBuffer.WriteShort(-2, target, ref offset);
            XBuffer.WriteLong(3, target, ref offset);
            XBuffer.WriteFloat(1, target, ref offset);
            XBuffer.WriteDouble(-2, target, ref offset);
            XBuffer.WriteBool(true, target, ref offset);
            XBuffer.WriteSByte(-1, target, ref offset);
            XBuffer.WriteString("é", target, ref offset);
            XBuffer.WriteBytes([7], target, ref offset);
            return offset;
        }
    }

    [Fact]
    public void Nothing_is_read_or_written_past_the_end()
    {
        byte[] buffer = [0x7F, 0xFF, 0xFF, 0xFF, 1];
        // Four bytes from 2 would end at 6 in a buffer of 5, the two numbers in the message. The
        // offset must still be 2 after all three failures.
        var offset = 2;

        var write = Assert.Throws<ArgumentException>(() => buffer.AsSpan().WriteInt(1, ref offset));
        Assert.Throws<ArgumentException>(() => XBuffer.ReadInt(buffer, ref offset));
        Assert.Throws<ArgumentException>(() => XBuffer.WriteString(new string('x', 32_768), buffer, ref offset));
        Assert.Equal(("xbuffer write out of index 6, 5", 2), (write.Message, offset));

        // Read from 0, the length is 0x7FFFFFFF with one byte left, and adding it to the offset
        // would overflow an int. The result is empty and only the four length bytes are consumed.
        offset = 0;
        Assert.Empty(XBuffer.ReadBytes(buffer, ref offset));
        Assert.Equal(4, offset);
    }

    /// <summary>
    /// Value equality lets the test compare a deserialized copy, and the order of the parameters is
    /// the order of the JSON members.
    /// </summary>
    private sealed record Scout(string Name, float Speed, string? Club);
}
