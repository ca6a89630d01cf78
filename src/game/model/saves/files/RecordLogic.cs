using System.IO.Compression;

namespace DiamondYears.Model;

/// <summary>
/// The store of the achievement file, and tools for the save folder. Files are addressed by sub-folder (empty for the
/// save folder itself) and by name without the ending.
/// </summary>
public static class RecordLogic
{
    private const string Ending = ".json";

    static RecordLogic() => Runtime.Resetting += uploadFileList.Clear;

    public static Dictionary<string, bool> uploadFileList { get; } = [];

    private static string _baseDir => SaveFile.Folder;

    public static string MakeDir(string dir) => dir == "" ? _baseDir : $"{_baseDir}/{dir}";

    public static string MakeFileDir(string dir, string fileName) => MakeFileDirWithoutExt(dir, fileName + Ending);

    public static string MakeFileDirWithoutExt(string dir, string fileName) => $"{MakeDir(dir)}/{fileName}";

    public static bool IsFileExists(string dir, string file) => File.Exists(MakeFileDir(dir, file));

    /// <summary>Reads an encrypted or a plain file, and encrypts a plain one. A missing file gives nothing.</summary>
    public static T? GetData<T>(string dir, string file) where T : class
    {
        if (!IsFileExists(dir, file))
            return null;

        var bytes = SaveFile.Read(MakeFileDir(dir, file));
        if (SaveFile.TryDecrypt(bytes, out T? record))
            return record;

        record = SaveFile.ParsePlain<T>(bytes);
        try
        {
            if (record is not null)
                SaveData(dir, file, record);
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // The plain file is still good, and the next write encrypts it.
        }

        return record;
    }

    public static void SaveData<T>(string dir, string file, T data) => SaveFile.Write(MakeFileDir(dir, file), data);

    public static void DeleteFile(string dir, string fileName) => SaveFile.Delete(MakeFileDir(dir, fileName));

    // These three take full paths.
    public static void CreateDirectory(string dirName) => FileUtils.CreateDirectory(dirName);
    public static void CreateFile(string fileName) => FileUtils.CreateFile(fileName);
    public static void WriteFile(string fileName, byte[] data) => FileUtils.WriteFileBytes(fileName, data);

    /// <summary>The names of the records in a folder; null when there is no such folder.</summary>
    public static List<string>? ListDir(string dirName) =>
        Existing(dirName) is { } folder ? [.. RecordsIn(folder).Select(NameOf)] : null;

    public static void DeleteDir(string dirName) => Existing(dirName)?.Delete(recursive: true);

    public static int _GetFileCount(string dir) => Existing(dir)?.GetFiles("*", SearchOption.AllDirectories).Length ?? 0;

    /// <summary>Empties the save folder.</summary>
    public static void ClearAllStorage()
    {
        foreach (var entry in Existing("")?.GetFileSystemInfos() ?? [])
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
    }

    public static void AddUploadFiles(string dir, string fileName) => uploadFileList.TryAdd($"{dir}/{fileName}", true);

    public static string GetTag(string dir, string file) => $"_M_{dir.Replace('/', '_').Replace('\\', '_')}_{file}_";

    public static string EncryOpenId(string openId) => string.Concat(openId.Where(char.IsLetterOrDigit));

    public static string GetOpenId() => EncryOpenId(Device.Id);

    public static string Md5FilePath(string openId, string dir, string fileName) =>
        CodecUtils.Hex(CodecUtils.Md5(StringUtils.StringToBytes(openId + dir + fileName)));

    /// <summary>Packs a folder's records, still encrypted, under hashed names; null when there is no such folder.</summary>
    public static byte[]? ZipDirectory(string dir, string openId)
    {
        if (Existing(dir) is not { } folder)
            return null;

        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
            _ZipDirectory(folder, dir, openId, archive);
        return bytes.ToArray();
    }

    private static void _ZipDirectory(DirectoryInfo dirInfo, string dir, string openId, ZipArchive zipArchive)
    {
        foreach (var file in RecordsIn(dirInfo))
            zipArchive.CreateEntryFromFile(file.FullName, Md5FilePath(openId, dir, NameOf(file)));
        foreach (var child in dirInfo.EnumerateDirectories())
            _ZipDirectory(child, $"{dir}/{child.Name}", openId, zipArchive);
    }

    private static DirectoryInfo? Existing(string dir) =>
        new DirectoryInfo(MakeDir(dir)) is { Exists: true } folder ? folder : null;

    private static IEnumerable<FileInfo> RecordsIn(DirectoryInfo folder) => folder.EnumerateFiles("*" + Ending);

    private static string NameOf(FileInfo file) => Path.GetFileNameWithoutExtension(file.Name);
}
