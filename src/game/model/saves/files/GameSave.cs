using Newtonsoft.Json;

namespace DiamondYears.Model;

/// <summary>The store of the slot files and the slot list. Files are named within the save folder.</summary>
public sealed class GameSave : Singleton<GameSave>
{
    public const string configPath = "SaveConfig.json";

    private const int BytesThatTellBinary = 10;

    public GameSave() => InitFile();

    public string dirPath { get; private set; } = "";

    public void InitFile()
    {
        dirPath = SaveFile.Folder;
        CreateDirectory(dirPath);
        CreateFile(FullPath(configPath));
    }

    public string FullPath(string fileName) => $"{dirPath}/{fileName}";

    /// <param name="dirName">A full path.</param>
    public void CreateDirectory(string dirName) => FileUtils.CreateDirectory(dirName);

    /// <param name="fileName">A full path.</param>
    public void CreateFile(string fileName) => FileUtils.CreateFile(fileName);

    public void DeleteFile(string fileName) => SaveFile.Delete(FullPath(fileName));

    public void Save(string filePath, object? data) => SaveEncryptedData(filePath, data);

    public void SaveEncryptedData(string filePath, object? obj) => SaveFile.Write(FullPath(filePath), obj);

    /// <summary>Writes a record as plain JSON.</summary>
    public void SaveData(string filePath, object? data) => SaveData(filePath, JsonConvert.SerializeObject(data));

    public void SaveData(string filePath, string data) => AtomicFile.Write(FullPath(filePath), data);

    /// <summary>Reads an encrypted or a plain file, and encrypts a plain one. An empty file gives nothing.</summary>
    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public T? Get<T>(string path) where T : class
    {
        var bytes = Read(path);
        if (SaveFile.TryDecrypt(bytes, out T? record))
            return record;

        record = ParsePlain<T>(bytes);
        if (record is not null)
            WriteBack(path, record);
        return record;
    }

    /// <summary>Reads a plain JSON file.</summary>
    public T? GetData<T>(string path) where T : class => ParsePlain<T>(Read(path));

    /// <summary>Reads an encrypted file; any failure is logged and gives nothing.</summary>
    public T? GetEncrptedData<T>(string path) where T : class
    {
        try
        {
            return SaveFile.Decrypt<T>(SaveFile.Read(FullPath(path)));
        }
        catch (Exception error)
        {
            Log.Error($"{FullPath(path)},Catch Exception: {error.Message}");
            Log.Error(error.StackTrace ?? "");
            return null;
        }
    }

    /// <summary>Picks the reader by the look of the file.</summary>
    public T? Get2<T>(string path) where T : class => IsBinaryFile(path) ? GetEncrptedData<T>(path) : GetData<T>(path);

    public bool IsBinaryFile(string filePath)
    {
        try
        {
            return !SaveFile.Read(FullPath(filePath)).Take(BytesThatTellBinary).All(IsPrintableAsciiByte);
        }
        catch (IOException error)
        {
            var isMissing = error is FileNotFoundException or DirectoryNotFoundException;
            Log.Error(isMissing ? $"File not found: {FullPath(filePath)}" : $"Error reading the file: {error.Message}");
            return false;
        }
    }

    public bool IsPrintableAsciiByte(byte b) => (char)b is (>= ' ' and <= '~') or '\n' or '\r';

    private byte[] Read(string path)
    {
        try
        {
            return SaveFile.Read(FullPath(path));
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            throw new IOException("文件读取失败: " + error.Message, error);
        }
    }

    private static T? ParsePlain<T>(byte[] bytes)
    {
        try
        {
            return SaveFile.ParsePlain<T>(bytes);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("JSON 解析失败: " + error.Message, error);
        }
    }

    private void WriteBack(string path, object record)
    {
        try
        {
            SaveEncryptedData(path, record);
        }
        catch (Exception error)
        {
            CrashReporter.Report(new IOException("GameSave SaveEncryptedData Error", error));
        }
    }
}
