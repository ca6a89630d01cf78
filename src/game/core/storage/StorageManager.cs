/*
 * Forwards file operations by name to one Storage back end, which OnCreate settles from
 * storageType. Callers see the back end's failure rules unchanged: Load answers null for an
 * unreadable file, while LoadBytes throws.
 */
namespace DiamondYears.Core;

/// <summary>The front of the game's private file storage.</summary>
public sealed class StorageManager : SceneSingleton<StorageManager>
{
    public enum StorageType
    {
        /// <summary>
        /// As the zero value, this is what storageType holds when no initialiser sets it.
        /// </summary>
        Inner,
        External,
    }

    private Storage _storage = new InternalStorage();

    public StorageType storageType { get; init; }

    public bool Exists(string file) => _storage.Exists(file);

    public void CreateDirectory(string dir) => _storage.CreateDirectory(dir);

    public void Store(string file, string data) => _storage.Store(file, data);

    public string? Load(string file) => _storage.Load(file);

    public byte[] LoadBytes(string file) => _storage.LoadBytes(file);

    public void MoveAside(string file, string keptAs) => _storage.MoveAside(file, keptAs);

    public void StoreBytes(string file, byte[] data) => _storage.StoreBytes(file, data);

    /// <summary>Always true: afterwards the file does not exist.</summary>
    public bool Delete(string file)
    {
        // A missing file skips the back end and still counts as deleted; an exception from the
        // back end passes to the caller.
        if (Exists(file))
            _storage.Delete(file);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (storageType == StorageType.External)
            _storage = new ExternalStorage();
    }
}
