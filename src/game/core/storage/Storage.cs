namespace DiamondYears.Core;

/// <summary>A private place for named files.</summary>
public abstract class Storage
{
    public abstract void Delete(string file);

    public abstract bool Exists(string file);

    public abstract void CreateDirectory(string dir);

    public abstract void Store(string file, string data);

    public abstract void StoreBytes(string file, byte[] data);

    /// <summary>Null when the file cannot be read.</summary>
    public abstract string? Load(string file);

    /// <summary>Throws when the file cannot be read.</summary>
    public abstract byte[] LoadBytes(string file);

    /// <summary>Gives the file another name, however large it is and whatever it holds.</summary>
    public abstract void MoveAside(string file, string keptAs);
}
