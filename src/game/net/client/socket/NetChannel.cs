using System.Buffers;
using System.IO.Pipelines;
using System.Net.Sockets;
using DiamondYears.Net.Protocol;
using System.Text;
using Newtonsoft.Json;

namespace DiamondYears.Net;

/// <summary>One open connection: writes frames on the caller's thread, and reads them on workers.</summary>
public class NetChannel(TcpClient socket, Action<Message> onMessage, Action? onClose)
{
    public const int LargestFrame = 1 << 20;

    private const int OutgoingHeader = 20;
    private const int ReadSize = 2048;

    // The pipe must hold a whole frame before it holds its writer back, or the frame would never be complete.
    private readonly Pipe recvPipe = new(new PipeOptions(
        pauseWriterThreshold: 2 * LargestFrame, resumeWriterThreshold: LargestFrame + 1, useSynchronizationContext: false));

    private readonly CancellationTokenSource closeSrc = new();
    private int count;

    /// <summary>The socket has found its peer gone.</summary>
    public bool IsLost => !socket.Connected;

    private static int Magic => Settings.GetInt("socket.check_a");

    private static int CheckMask => Settings.GetInt("socket.check_b");

    /// <summary>Reads until the connection ends, however it ends, and then reports that once.</summary>
    public Task StartAsync() => Task.Run(async () =>
    {
        _ = ReceiveAsync();
        try
        {
            await CutFramesAsync();
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                Log.Error(LogLine.Bounded(WithCauses(error)));
        }

        Close();
        onClose?.Invoke();
    });

    public void Write(Message msg)
    {
        if (IsClose())
            return;
        if (Log.PassesInfo)
            Log.Info("打包消息:" + Describe(msg));
        var body = Payload.Write(msg);
        var (length, offset) = (body.Length + OutgoingHeader, 0);
        using var rented = MemoryPool<byte>.Shared.Rent(length);
        var frame = rented.Memory.Span;
        frame.WriteInt(length, ref offset);
        frame.WriteLong(Clock.UtcNow.Ticks, ref offset);
        frame.WriteInt(length ^ (++count + Magic) ^ CheckMask, ref offset);
        frame.WriteInt(msg.MsgId, ref offset);
        frame.WriteBytesWithoutLength(body, ref offset);
        socket.GetStream().Write(frame[..length]);
    }

    public virtual void Close()
    {
        closeSrc.Cancel();
        socket.Dispose();
    }

    public virtual bool IsClose() => closeSrc.IsCancellationRequested;

    /// <summary>Takes one frame off the front of the buffer; false while it does not hold a whole one.</summary>
    public virtual bool TryParseMessage(ref ReadOnlySequence<byte> buffer)
    {
        var reader = new SequenceReader<byte>(buffer);
        if (!reader.TryReadBigEndian(out int length))
            return false;
        if (length > LargestFrame)
            throw new InvalidDataException($"A frame of {length} bytes is too large.");
        if (buffer.Length < length)
            return false;
        if (length < 2 * sizeof(int) || !reader.TryReadBigEndian(out int id))
            throw new InvalidDataException("消息长度不够");

        var message = Payload.Read(buffer.Slice(reader.Position, length - reader.Consumed))
            ?? throw new InvalidDataException("A frame is empty.");
        if (Log.PassesInfo)
            Log.Info("收到消息:" + Describe(message));
        if (message.MsgId != id)
            throw new InvalidDataException(
                FormattableString.Invariant($"解析消息错误，注册消息id和消息无法对应.real:{message.MsgId}, register:{id}"));
        onMessage(message);
        buffer = buffer.Slice(length);
        return true;
    }

    /// <summary>The message as JSON, without its sign-in tokens, cut off at a log line's length.</summary>
    private static string Describe(Message message)
    {
        using var text = new LogLine.Writer();
        // Not closed: closing would finish the JSON, past the end of a full line.
        var json = new TokenMaskingWriter(text) { AutoCompleteOnClose = false, CloseOutput = false };
        try
        {
            Describer.Serialize(json, message);
            json.Flush();
        }
        catch (LogLine.FullException)
        {
            // The line says enough already.
        }

        return text.ToString();
    }

    /// <summary>What went wrong and every error beneath it, since a failed decode says why only in its inner error.</summary>
    private static string WithCauses(Exception error)
    {
        var line = new StringBuilder(error.Message);
        for (var cause = error.InnerException; cause is not null && line.Length < LogLine.Longest; cause = cause.InnerException)
            line.Append(" <- ").Append(cause.GetType().Name).Append(": ").Append(cause.Message);
        return line.ToString();
    }

    private static readonly JsonSerializer Describer = JsonSerializer.CreateDefault();

    /// <summary>Writes "***" for the value of any sign-in token, however deep it lies.</summary>
    private sealed class TokenMaskingWriter(TextWriter text) : JsonTextWriter(text)
    {
        private bool _masking;

        public override void WritePropertyName(string name)
        {
            _masking = name is "CustomToken" or "SdkToken";
            base.WritePropertyName(name);
        }

        public override void WritePropertyName(string name, bool escape)
        {
            _masking = name is "CustomToken" or "SdkToken";
            base.WritePropertyName(name, escape);
        }

        public override void WriteValue(string? value)
        {
            base.WriteValue(_masking ? "***" : value);
            _masking = false;
        }
    }

    private async Task CutFramesAsync()
    {
        for (var ended = false; !ended && !IsClose();)
        {
            var offered = await recvPipe.Reader.ReadAsync(closeSrc.Token);
            var rest = offered.Buffer;
            while (TryParseMessage(ref rest)) { }
            recvPipe.Reader.AdvanceTo(rest.Start, rest.End);
            ended = offered.IsCompleted || offered.IsCanceled;
        }
    }

    private async Task ReceiveAsync()
    {
        var bytes = new byte[ReadSize];
        try
        {
            var stream = socket.GetStream();
            while (await stream.ReadAsync(bytes, closeSrc.Token) is > 0 and var read)
                await recvPipe.Writer.WriteAsync(bytes.AsMemory(0, read), closeSrc.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or InvalidOperationException)
        {
            // The frame loop reports the end of the connection.
        }
        finally
        {
            await recvPipe.Writer.CompleteAsync();
        }
    }
}
