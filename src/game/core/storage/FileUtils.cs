using System.Text;

namespace DiamondYears.Core;

/// <summary>Whole-file reads and writes by full path. A write replaces the file completely or not at all.</summary>
public static class FileUtils
{
    public static void CreateDirectory(string path) => PrivateFiles.CreateFolder(path);

    public static bool Exists(string path) => DataFile.IsFile(path);

    public static void Delete(string path)
    {
        if (Exists(path))
            DataFile.Delete(path);
    }

    public static void CreateFile(string path)
    {
        if (!Exists(path))
            PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
    }

    /// <summary>Null, and a line in the log, when the file cannot be read.</summary>
    public static string? ReadFile(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(DataFile.ReadAll(path)) is var text && text.StartsWith('\uFEFF') ? text[1..] : text;
        }
        catch (Exception e)
        {
            Log.Error($"Read File: {path} Catch Exception: {e.Message}");
            return null;
        }
    }

    public static byte[] ReadFileBytes(string path) => DataFile.ReadAll(path);

    /// <summary>Writes UTF-8 with a byte-order mark.</summary>
    public static void WriteFile(string path, string data) =>
        WriteFileBytes(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(data)]);

    public static void WriteFileBytes(string path, byte[] data) => AtomicFile.Write(path, data);

    public static void ReplaceFileContent(string path, string source, string target)
    {
        if (ReadFile(path) is { } text)
            WriteFile(path, text.Replace(source, target, StringComparison.Ordinal));
    }
}
