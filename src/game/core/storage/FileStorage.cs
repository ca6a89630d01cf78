namespace DiamondYears.Core;

/// <summary>A storage in one folder on disk.</summary>
public abstract class FileStorage : Storage
{
    public override void Delete(string file) => FileUtils.Delete(PathOf(file));

    public override bool Exists(string file) => FileUtils.Exists(PathOf(file));

    public override void CreateDirectory(string dir) => FileUtils.CreateDirectory(PathOf(dir));

    public override void Store(string file, string data) => FileUtils.WriteFile(PathOf(file), data);

    public override void StoreBytes(string file, byte[] data) => FileUtils.WriteFileBytes(PathOf(file), data);

    public override string? Load(string file) => FileUtils.ReadFile(PathOf(file));

    public override byte[] LoadBytes(string file) => FileUtils.ReadFileBytes(PathOf(file));

    // Only the game's own plain file is moved: a link or a pipe in its place stays where it is, as a copy could not read it.
    public override void MoveAside(string file, string keptAs)
    {
        if (DataFile.Problem(PathOf(file)) is { } problem)
            throw new UnusableFileException(PathOf(file), problem);
        DataFile.Move(PathOf(file), PathOf(keptAs));
    }

    public abstract string GetStoragePath();

    /// <summary>Makes a folder under the data folder and returns its path.</summary>
    protected static string CreateFolder(string subFolder) => PrivateFiles.CreateFolder(App.DataFolder + subFolder).FullName;

    private string PathOf(string name) => GetStoragePath() + "/" + name;
}

/// <summary>The storage that the game uses.</summary>
public sealed class InternalStorage : FileStorage
{
    private string? _storagePath;

    public override string GetStoragePath() => _storagePath ??= CreateFolder("/Storage");
}

/// <summary>A second storage, for files that are meant to be handed around.</summary>
public sealed class ExternalStorage : FileStorage
{
    private string? _storagePath;

    public override string GetStoragePath() => _storagePath ??= CreateFolder("/External/Storage");
}
