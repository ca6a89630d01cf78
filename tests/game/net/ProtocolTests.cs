/*
 * Checks the wire format of the game's messages, from type ids and exact bytes to the refusal of
 * hostile input. MsgFactory maps ids to types, Payload writes and reads a message, and NetChannel
 * takes one from a frame. Samples builds a filled message of each registered type for the round
 * trip and the damage test, while Envelope and Compress build payloads that expand to a huge size.
 * Allocation limits are measured on the calling thread, so the parsing under test has to run
 * there. The constructor runs Startup.Initialize before each test, and the serializer options are
 * taken after it.
 */
using System.Buffers;
using System.Collections;
using System.Numerics;
using Baseball.Server.Proto;
using ClientProto;
using DiamondYears.Net.Protocol;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;
using Newtonsoft.Json;

namespace DiamondYears.Tests.Net;

public sealed class ProtocolTests
{
    public ProtocolTests() => Startup.Initialize();

    /// <summary>
    /// A property, so the default options are read at each use and not before Startup.Initialize
    /// has run.
    /// </summary>
    private static MessagePackSerializerOptions Plain =>
        MessagePackSerializer.DefaultOptions.WithCompression(MessagePackCompression.None);

    [Fact]
    public void Type_ids_are_those_that_the_server_knows()
    {
        // A ScoutingPlayer has two ids: its static Sid is 98563006, but an instance's MsgId gives
        // 28890212, the id of PlayerBaseInfo.
        Assert.Equal(
            [1925753743, 1177583424, 667869091, 28890212, 98563006, 28890212],
            new[] { HeartBeat.MsgID, ReqAccountLogin.Sid, new NetConnectMessage().MsgId, PlayerBaseInfo.MsgID, ScoutingPlayer.Sid, new ScoutingPlayer().MsgId });
        // Pins the number of registered types, so adding or losing a message fails here first.
        Assert.Equal(132, MsgFactory.Types.Count);
        Assert.IsType<HeartBeat>(MsgFactory.CreateMsg(1925753743));
        Assert.Null(MsgFactory.CreateMsg(12345));
        Assert.Equal("can not find msg type :12345",
            Assert.Throws<KeyNotFoundException>(() => MsgFactory.GetType(12345)).Message);
    }

    [Fact]
    public void Every_message_survives_the_trip_with_or_without_compression()
    {
        foreach (var message in Samples())
        {
            // The reader is not told which form it gets; it must recognise compressed and plain
            // bytes by itself.
            foreach (var bytes in new[] { Payload.Write(message), MessagePackSerializer.Serialize(message, Plain) })
            {
                var read = Payload.Read(new(bytes));
                // IsType demands the exact type, so a message read back as its base type fails.
                Assert.IsType(message.GetType(), read);
                Assert.Equal(JsonConvert.SerializeObject(message), JsonConvert.SerializeObject(read));
            }
        }
    }

    public static TheoryData<Message?, string> KnownBytes => new()
    {
        { null, "C0" },
        { new HeartBeat(), "92D272C8AB8F82A854696D655469636B00A5556E69496400" },
        { new ReqDeletePlayerRankInfo { Id = 5, UniId = -1 }, "82A2496405A5556E694964FF" },
        { new ResNextGameLeftTime { NextGameLeftSeconds = 80 }, "CB4054000000000000" },
        { new ResNotifyReward { RewardDicWithBigInteger = new() { [1] = new() { [2] = 255 } } }, "81018102C402FF00" },
        { new ResGameResultInfo { HomePlayerScores = new() { [7] = (1, 2.5, 3) } }, "81079301CB400400000000000003" },
        { new ResSeasonTime { BeginTime = new(2024, 3, 1, 0, 0, 0, DateTimeKind.Utc) }, "9201D6FF65E11A80" },
        { new ResAddPlayer { Player = new ScoutingPlayer() }, "92D205DFF3BEDE0013AA546F6B656E507269636500A943617368507269636500A24964" },
        { new HonorInfo(), "4C69737490A5556E69496400" },
    };

    /// <summary>
    /// Each row gives only the bytes it is about, and Contains finds them anywhere in the message.
    /// The rows are built when the test runs, not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(KnownBytes), DisableDiscoveryEnumeration = true)]
    public void Values_have_their_wire_form(Message? message, string hex) =>
        Assert.Contains(hex, Convert.ToHexString(MessagePackSerializer.Serialize(message, Plain)));

    [Fact]
    public void Compression_begins_at_64_bytes()
    {
        // Lengths 0 to 59 give plain sizes on both sides of the threshold: 63 bytes must stay
        // plain and 64 must be compressed. A plain message begins with 0x92, the header of a
        // two-element array, so any other first byte means compression.
        var sizes = Enumerable.Range(0, 60).Select(length => new ResPrompt { Content = new('a', length) })
            .Select(prompt => (Plain: MessagePackSerializer.Serialize<Message>(prompt, Plain).Length,
            Compressed: Payload.Write(prompt)[0] != 0x92));

        Assert.All(sizes, size => Assert.Equal(size.Plain >= 64, size.Compressed));
    }

    [Fact]
    public void The_reader_takes_named_and_bare_records_and_passes_over_unknown_keys()
    {
        // The type is given by name, and UserInfo is a bare map. The unknown key "x" is skipped
        // with all it holds, "level" differs in case and so leaves Level at 3, the second Code
        // replaces the first, and a missing CustomToken stays null.
        var reply = Assert.IsType<ResAccountLogin>(Read("""["ResAccountLogin",{"Code":1,"x":{"y":[1]},"UserInfo":{"Level":3,"level":4},"Code":2}]"""));

        Assert.Equal((2, 3, null), (reply.Code, reply.UserInfo?.Level, reply.CustomToken));
    }

    /// <summary>
    /// In order: an id that is not registered, a registered type that does not fit the Player
    /// field, a third element in the envelope, and a number above the int maximum of 2,147,483,647.
    /// The reason may lie in an inner exception, so the test searches the text of the whole chain.
    /// </summary>
    [Theory]
    [InlineData("[12345,{}]", "Cannot find Type Id: 12345 registered in PolymorphicTypeMapper")]
    [InlineData("""["ResAddPlayer",{"Player":["HeartBeat",{}]}]""", "Cannot find Type Id: HeartBeat registered")]
    [InlineData("[1925753743,{},0]", "Invalid polymorphic array count")]
    [InlineData("""["ResLogin",{"Code":5000000000}]""", "overflow")]
    public void A_malformed_message_is_refused(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<MessagePackSerializationException>(() => Read(json)).ToString());

    [Fact]
    public void A_peer_chosen_type_name_is_cut_short_in_the_error()
    {
        var error = Assert.Throws<MessagePackSerializationException>(() => Read($"[\"{new string('x', 100_000)}\",{{}}]"));

        // Every exception in the chain is checked, since a wrapped one could repeat the
        // 100,000-character name.
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
            Assert.InRange(cause.Message.Length, 0, 500);
    }

    [Fact]
    public void A_received_message_is_described_only_when_plain_lines_pass_and_never_at_length()
    {
        var channel = new NetChannel(new(), _ => { }, null);
        var frame = SocketTests.Frame(new ResAddPlayers
        {
            Players = [new() { Name = new('n', 5_000) }, .. Enumerable.Range(0, 4_000).Select(_ => new PlayerBaseInfo())],
        });
        var lines = new List<string>();
        void Keep(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Keep;
        try
        {
            // With information lines off, nothing may be logged; with them on, exactly one line.
            // Both passes must stay within 4 MiB, so the description cannot be built in full and
            // cut afterwards.
            foreach (var passes in new[] { false, true })
            {
                Log.PassesInfo = passes;
                var before = GC.GetAllocatedBytesForCurrentThread();
                Parse(channel, frame);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
            }
        }
        finally
        {
            Log.Written -= Keep;
            // The switch is static and would silence later tests if it stayed off.
            Log.PassesInfo = true;
        }

        Assert.StartsWith("收到消息:{\"Players\":[{", Assert.Single(lines));
        // Only a mark of at most 10 characters may follow the cut at LogLine.Longest.
        Assert.InRange(lines[0].Length, LogLine.Longest, LogLine.Longest + 10);
    }

    [Fact]
    public void Deep_nesting_and_impossible_lengths_are_refused()
    {
        // 0x91 opens an array of one element, so this nests 200,000 levels deep. Following it by
        // recursion could overflow the stack, which .NET cannot catch, so the reader must refuse
        // by depth.
        byte[] nested = [.. Convert.FromHexString("92D272C8AB8F81A178"), .. Enumerable.Repeat<byte>(0x91, 200_000), 0];
        foreach (var bytes in new[] { nested, Convert.FromHexString("C70663D27FFFFFFF00"), Convert.FromHexString("C70663D2FFFFFFFF00") })
            Assert.Throws<MessagePackSerializationException>(() => Payload.Read(new(bytes)));
    }

    // A few kilobytes on the wire each, and hundreds of megabytes to gigabytes once expanded and decoded.
    private static readonly byte[][] bombs =
    [
        Compress(Envelope("ResAddPlayers", "Players", element: 0x80, count: 4_000_000), MessagePackCompression.Lz4Block),
        Compress(Envelope("ResSeasonInfo", "GameIds", element: 0x00, count: 64_000_000), MessagePackCompression.Lz4BlockArray),
        Compress(Envelope("ResAddPlayers", "Players", element: 0xC0, count: Payload.LargestMessage), MessagePackCompression.Lz4Block),
    ];

    [Fact]
    public void A_payload_that_would_expand_past_the_largest_message_is_refused_before_it_is_expanded()
    {
        // The third payload holds as many element bytes as the largest message allows, and its
        // envelope head pushes it just over.
        foreach (var bomb in bombs)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Xunit.Record.Exception(() => Payload.Read(new(bomb)));
            // Taken straight after the call, so that the assertions' own allocations are not
            // counted. Even the smallest payload here expands to about 4 MB, well over the 1 MiB
            // allowed.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.IsType<MessagePackSerializationException>(error);
            Assert.InRange(allocated, 0, 1 << 20);
        }
    }

    [Fact]
    public void A_damaged_frame_gives_a_message_or_a_clean_error_and_never_a_large_allocation()
    {
        // The fixed seed makes a failing frame come up again on the next run.
        var random = new Random(1);
        var channel = new NetChannel(new(), _ => { }, null);
        // Long runs of equal values compress well, so a damaged length in them can ask for much
        // more than was sent.
        var runs = new Message[]
        {
            new ResSeasonInfo { GameIds = [.. Enumerable.Repeat(7L, 5_000)] },
            new ResAddPlayers { Players = [.. Enumerable.Range(0, 300).Select(_ => new PlayerBaseInfo { Name = "Hal" })] },
        };
        var frames = Samples().Concat(runs).SelectMany(message => new[]
        {
            SocketTests.Frame(message), SocketTests.Frame(message.MsgId, MessagePackSerializer.Serialize(message, Plain)),
        }).ToArray();
        // The intact frames must parse without an error. This also gets first-use setup out of the
        // way before allocations are measured.
        Array.ForEach(frames, frame => Parse(channel, frame));
        // Added only after the intact pass, as these frames are refused even undamaged.
        frames = [.. frames, .. bombs.Select(bomb => SocketTests.Frame(0, bomb))];

        for (var i = 0; i < 100_000; i++)
        {
            // Works on a copy, so damage does not pile up in the shared frames. Between 1 and 3
            // bytes are overwritten, as the upper bound 4 is exclusive.
            byte[] frame = [.. frames[random.Next(frames.Length)]];
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                frame[random.Next(frame.Length)] = (byte)random.Next(256);

            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Xunit.Record.Exception(() => Parse(channel, frame));
            // A change may leave a readable message, so no error is allowed too; any type other
            // than these two means that a failure escaped the parser's own checks.
            Assert.True(error is null or MessagePackSerializationException or InvalidDataException, error?.GetType().Name);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    private static void Parse(NetChannel channel, byte[] frame)
    {
        // The parser gets a local view of the frame, and its result is dropped: callers look only
        // at exceptions, log lines and allocations.
        var buffer = new ReadOnlySequence<byte>(frame);
        channel.TryParseMessage(ref buffer);
    }

    /// <summary>A message envelope holding one array of <paramref name="count"/> one-byte elements.</summary>
    private static byte[] Envelope(string type, string field, byte element, int count)
    {
        var head = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(head);
        writer.WriteArrayHeader(2);
        writer.Write(type);
        writer.WriteMapHeader(1);
        writer.Write(field);
        writer.WriteArrayHeader(count);
        // The writer keeps its last bytes to itself until flushed, and WrittenCount below would
        // miss them.
        writer.Flush();
        // Each element is one byte, so the array needs exactly count bytes after the head, filled
        // directly and not written one by one.
        var bytes = new byte[head.WrittenCount + count];
        head.WrittenSpan.CopyTo(bytes);
        bytes.AsSpan(head.WrittenCount).Fill(element);
        return bytes;
    }

    /// <summary>The bytes as a compressed payload, as a peer's serializer would send them.</summary>
    private static byte[] Compress(byte[] raw, MessagePackCompression compression) =>
        MessagePackSerializer.Serialize(new RawBytes(raw), MessagePackSerializerOptions.Standard
            .WithResolver(CompositeResolver.Create([new RawBytesFormatter()], [StandardResolver.Instance]))
            .WithCompression(compression));

    /// <summary>
    /// Wraps bytes that are already encoded; a plain byte[] would be written as a binary value with
    /// a header of its own.
    /// </summary>
    internal sealed record RawBytes(byte[] Bytes);

    /// <summary>
    /// Kept out of the generated resolver because Compress names it explicitly. It only writes, so
    /// reading is not supported.
    /// </summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class RawBytesFormatter : IMessagePackFormatter<RawBytes?>
    {
        public void Serialize(ref MessagePackWriter writer, RawBytes? value, MessagePackSerializerOptions options) =>
            writer.WriteRaw(value!.Bytes);

        public RawBytes? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>
    /// Going through JSON lets a test send messages that the game's own serializer would not
    /// produce, such as repeated keys or a wrong element count.
    /// </summary>
    private static Message? Read(string json) => Payload.Read(new(MessagePackSerializer.ConvertFromJson(json, Plain)));

    private static IEnumerable<Message> Samples() => MsgFactory.Types.Select(Filled).Cast<Message>();

    /// <summary>A value of the type with nothing left at its default.</summary>
    private static object Filled(Type type)
    {
        // Types that need a chosen value come first, since the general path below would build them
        // empty or fail on them.
        if (type == typeof(string))
            return "héros";
        if (type == typeof(DateTime))
            return new DateTime(2031, 6, 25, 1, 2, 3, 4, DateTimeKind.Utc);
        // Far beyond the range of long and negative, so both size and sign must survive.
        if (type == typeof(BigInteger))
            return -BigInteger.Pow(10, 30);
        // 40,000 becomes true for bool but overflows byte and short, so a message property of such
        // a type would throw here.
        if (type.IsPrimitive)
            return Convert.ChangeType(40_000, type);
        // Gives a long[] whatever the element type, so a property with another kind of array would
        // fail when it is set.
        if (type.IsArray)
            return new[] { long.MinValue, 7 };

        // One argument for a list, two for a dictionary, several for a tuple. Value types take
        // these parts in their constructor; lists and dictionaries are created empty and get one
        // entry each.
        var parts = type.GetGenericArguments().Select(Filled).ToArray();
        var value = Activator.CreateInstance(type, type.IsValueType ? parts : [])!;
        (value as IList)?.Add(parts[0]);
        (value as IDictionary)?.Add(parts[0], parts[1]);
        // Only messages have their writable properties filled, each by recursion. A message type
        // that held itself, even through a list, would never end.
        foreach (var property in type.GetProperties().Where(property => value is Message && property.CanWrite))
            property.SetValue(value, Filled(property.PropertyType));
        return value;
    }
}
