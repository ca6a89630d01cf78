/*
 * Reads one HTTP request from a stream. Read collects bytes until the blank line that ends the
 * head, has Parse check the head and find the body's length, and then fetches the rest of the
 * body. A head that Parse refuses gives null, while a body over the limit gives a message whose
 * Body is null, so that the caller can still answer it.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Text;
using System.Web;

namespace DiamondYears.Server;

/// <summary>A request as the game sends it: a head, then a body of the declared length, and nothing after.</summary>
internal sealed class HttpMessage
{
    private const int MaxHeadBytes = 16 * 1024;
    private const int MaxBodyBytes = 64 * 1024;
    private const int MaxDrainedBytes = 1024 * 1024;
    private static readonly byte[] HeadEnd = "\r\n\r\n"u8.ToArray();

    private readonly Dictionary<string, string> _headers;
    private readonly NameValueCollection _query;

    private HttpMessage(string method, Uri target, Dictionary<string, string> headers)
    {
        (Method, Path, _headers) = (method, target.AbsolutePath, headers);
        _query = HttpUtility.ParseQueryString(target.Query);
    }

    public string Method { get; }

    public string Path { get; }

    /// <summary>Null when it is too long to be read.</summary>
    public string? Body { get; private set; }

    /// <summary>
    /// Parameters after the semicolon are ignored, so "application/json; charset=utf-8" counts; a
    /// missing header gives false.
    /// </summary>
    public bool IsJson => Header("Content-Type")?.Split(';')[0].Trim() is { } type
                          && type.Equals("application/json", StringComparison.OrdinalIgnoreCase);

    public string? Header(string name) => _headers.GetValueOrDefault(name);

    public string? Query(string name) => _query[name];

    /// <summary>Null when the peer sends something else than such a request, or hangs up.</summary>
    public static async Task<HttpMessage?> Read(Stream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxHeadBytes];
        var (filled, headLength) = (0, -1);
        // Searches from the start again after each read, because the four end bytes may be split
        // between two reads.
        while ((headLength = buffer.AsSpan(0, filled).IndexOf(HeadEnd)) < 0)
        {
            // A full buffer without an end counts as 0 bytes read, so an overlong head gives null
            // just as a hang-up does.
            var read = filled < buffer.Length ? await stream.ReadAsync(buffer.AsMemory(filled), cancel) : 0;
            if (read == 0)
                return null;
            filled += read;
        }

        if (Parse(Encoding.Latin1.GetString(buffer, 0, headLength)) is not var (request, bodyLength))
            return null;
        if (bodyLength > MaxBodyBytes)
        {
            // Read on, so that the refusal reaches a client that is still sending.
            await Drain(stream, Math.Min(bodyLength, MaxDrainedBytes) - (filled - headLength - HeadEnd.Length), cancel);
            return request;
        }

        var body = new byte[bodyLength];
        // Part of the body may have come with the head: with 300 bytes filled and a head of 200,
        // 96 belong to the body. Of a declared 150 bytes, 54 are then still to be read; of a
        // declared 50, only 50 are copied.
        var early = Math.Min(filled - headLength - HeadEnd.Length, body.Length);
        buffer.AsSpan(headLength + HeadEnd.Length, early).CopyTo(body);
        // Throws EndOfStreamException if the peer hangs up before the whole body has come; as an
        // IOException it is caught in LocalServer.Serve.
        await stream.ReadExactlyAsync(body.AsMemory(early), cancel);
        request.Body = Encoding.UTF8.GetString(body);
        return request;
    }

    private static async Task Drain(Stream stream, long count, CancellationToken cancel)
    {
        var sink = new byte[16 * 1024];
        // Starting read at 1 lets the loop begin; a later 0 means that the peer has hung up.
        for (var read = 1; count > 0 && read > 0; count -= read)
            read = await stream.ReadAsync(sink.AsMemory(0, (int)Math.Min(count, sink.Length)), cancel);
    }

    private static (HttpMessage, long)? Parse(string head)
    {
        var lines = head.Split("\r\n");
        // The base address only serves to make a full Uri of a target such as
        // "/game/api?command=x", from which path and query are then taken.
        if (lines[0].Split(' ') is not [var method, var target, var version] || !version.StartsWith("HTTP/1.", StringComparison.Ordinal)
            || !Uri.TryCreate(new Uri("http://127.0.0.1"), target, out var address))
        {
            return null;
        }

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            // Splitting at the first colon keeps later ones in the value. A header name that comes
            // twice, in whatever case, refuses the request, so there is never a choice between two
            // lengths.
            if (line.Split(':', 2) is not [var name, var value] || !headers.TryAdd(name.Trim(), value.Trim()))
                return null;
        }

        // The game declares the length of every body; a body in chunks is not what it sends.
        if (headers.ContainsKey("Transfer-Encoding"))
            return null;
        // Without the header the length stays 0 and the body is empty, not null. NumberStyles.None
        // takes digits alone, so "-5" and "+5" are refused, as is a number too large for a long.
        var length = 0L;
        if (headers.TryGetValue("Content-Length", out var declared)
            && !long.TryParse(declared, NumberStyles.None, CultureInfo.InvariantCulture, out length))
        {
            return null;
        }

        return (new HttpMessage(method, address, headers), length);
    }
}
