namespace DiamondYears.Core;

/// <summary>Turns objects into bytes and back.</summary>
public interface ISerializer
{
    byte[] Serialize<T>(T obj);

    T? Deserialize<T>(byte[] data);
}
