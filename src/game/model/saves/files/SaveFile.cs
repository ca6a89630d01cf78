using System.Globalization;
using System.Security.Cryptography;
using Newtonsoft.Json;

namespace DiamondYears.Model;

/// <summary>The steps that both file stores share, by full path. None of them can cost the bytes already on disk.</summary>
internal static class SaveFile
{
    // Virus scanners and backup tools hold a file for a moment now and then.
    private const int Attempts = 4;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    private static readonly JsonEncyptSerializer Serializer = new();

    public static string Folder => App.DataFolder + "/GameSave";

    public static byte[] Read(string path)
    {
        byte[] bytes = [];
        Persist(() => bytes = FileUtils.ReadFileBytes(path));
        return bytes;
    }

    /// <summary>The file changes only once the new content is whole and on disk.</summary>
    /// <remarks>The record is encrypted on its way to the disk, a block at a time, so a large one costs no large buffers.</remarks>
    public static void Write(string path, object? record) =>
        Persist(() => AtomicFile.Write(path, file => Serializer.Serialize(record, file)));

    public static void Delete(string path)
    {
        if (DataFile.Exists(path))
            Persist(() => DataFile.Delete(path));
    }

    public static T? Decrypt<T>(byte[] bytes) => Serializer.Deserialize<T>(bytes);

    /// <summary>False when the bytes are not the cipher text of such a record.</summary>
    public static bool TryDecrypt<T>(byte[] bytes, out T? record)
    {
        try
        {
            record = Decrypt<T>(bytes);
            return true;
        }
        catch (Exception error) when (error is CryptographicException or JsonException)
        {
            record = default;
            return false;
        }
    }

    public static T? ParsePlain<T>(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return JsonConvert.DeserializeObject<T>(reader.ReadToEnd());
    }

    /// <summary>Keeps a copy of a doubtful file under a name that the game never reads or overwrites.</summary>
    public static void CopyAside(string path) => Persist(() => AtomicFile.Write(AsidePath(path), DataFile.ReadAll(path)));

    /// <summary>Clears the way for a new file in place of an unreadable one. False when that one has to stay.</summary>
    /// <param name="tell">Whether the player is told where the unreadable file is kept.</param>
    public static bool TryMoveAside(string path, bool tell = false)
    {
        try
        {
            if (DataFile.SizeOf(path) > 0 || DataFile.IsFile(path) && DataFile.SizeOf(path) is null)
            {
                var keptAs = AsidePath(path);
                Persist(() => DataFile.Move(path, keptAs));
                if (tell)
                    ErrorTips.FileKeptAside(Path.GetFileName(keptAs));
            }
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(path)} could not be moved aside and will not be written: {error.Message}");
            return false;
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static string AsidePath(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{number}"))
        .First(candidate => !DataFile.Exists(candidate));

    private static void Persist(Action operation)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                operation();
                return;
            }
            catch (Exception error) when (attempt < Attempts && IsFileError(error) && error is not FileNotFoundException)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
