using Newtonsoft.Json;

namespace DiamondYears.Core;

/// <summary>The format of the save files: compact JSON, encrypted.</summary>
public sealed class JsonEncyptSerializer : ISerializer
{
    public byte[] Serialize<T>(T obj) => DesEncryptor.Encrypt(JsonConvert.SerializeObject(obj), DesEncryptor.DEFAULT_KEY);

    public T? Deserialize<T>(byte[] data) =>
        JsonConvert.DeserializeObject<T>(DesEncryptor.DecryptToString(data, DesEncryptor.DEFAULT_KEY));
}
