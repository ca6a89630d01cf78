using System.Text;

namespace DiamondYears.Net;

/// <summary>What a POST sends: bytes as they are, or a text as UTF-8.</summary>
public readonly record struct HttpBody(byte[] Bytes)
{
    public static implicit operator HttpBody(byte[] bytes) => new(bytes);

    public static implicit operator HttpBody(string text) => new(Encoding.UTF8.GetBytes(text));
}
