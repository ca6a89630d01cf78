using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace DiamondYears.Core;

/// <summary>The format of the save files: compact JSON, encrypted.</summary>
public sealed class JsonEncyptSerializer : ISerializer
{
    // Chars; the writer's byte buffer is three times that, and both stay below the size that the collector keeps apart.
    private const int WriterBuffer = 16 * 1024;

    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    public byte[] Serialize<T>(T obj)
    {
        using var bytes = new MemoryStream();
        Serialize(obj, bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Writes the same bytes as <see cref="Serialize{T}(T)"/> as they are made, so that a large record never stands in
    /// memory as a whole text, its bytes and their cipher text. Leaves the stream open.
    /// </summary>
    public void Serialize<T>(T obj, Stream destination)
    {
        using var cipher = DesEncryptor.CreateCipher(DesEncryptor.DEFAULT_KEY);
        using var encryptor = cipher.CreateEncryptor();
        using var encrypted = new CryptoStream(destination, encryptor, CryptoStreamMode.Write, leaveOpen: true);
        using (var text = new StreamWriter(encrypted, Utf8WithoutMark, WriterBuffer, leaveOpen: true))
        using (var json = new JsonTextWriter(text))
        {
            var serializer = JsonSerializer.CreateDefault();
            json.Formatting = serializer.Formatting;
            serializer.Serialize(json, obj);
        }
        encrypted.FlushFinalBlock();
    }

    public T? Deserialize<T>(byte[] data) =>
        JsonConvert.DeserializeObject<T>(DesEncryptor.DecryptToString(data, DesEncryptor.DEFAULT_KEY));
}
