/*
 * Posts the end of the log file to the configured host, with details of the game, device and
 * account in the query. UploadLog checks the setting and the interval, copies the tail under the
 * lock that also guards writing, and sends it after the lock is released.
 */
namespace DiamondYears.Core;

public sealed partial class Logger
{
    /// <summary>
    /// LargestLog is derived from this, so changing it also moves the size at which the log file is
    /// replaced.
    /// </summary>
    private const int UploadBytes = 2 * 1024 * 1024;
    private const int SecondsBetweenUploads = 6;
    private const int UploadTimeoutSeconds = 2;
    private const string UploadHostSetting = "log_upload.address";
    private const string ProductName = "Diamond Years";

    private long uploadLogTime;

    private static string UPLOAD_URL => Settings.Get(UploadHostSetting) + "/api/upload.php";

    /// <summary>Sends the end of the log for inspection. Does nothing unless the settings name an upload host.</summary>
    public void UploadLog()
    {
        var now = TimeUtils.Now();
        if (Settings.Get(UploadHostSetting) == "" || now - uploadLogTime < SecondsBetweenUploads)
            return;

        // Set before the read, so an empty or unreadable log uses up the interval too. After an
        // attempt at second 100, the next can run at 106.
        uploadLogTime = now;
        if (ReadTail() is not { Length: > 0 } content)
            return;

        Log.Info($"Upload Data Size: {content.Length}");
        HttpService.Instance.AsyncPost(
            UploadAddress(), content, (succeeded, _) => Log.Info($"Upload Log result: {succeeded}"), UploadTimeoutSeconds);
    }

    private static string UploadAddress()
    {
        var saves = RecordManager.Instance;
        (string Key, string? Value)[] query =
        [
            ("game", ProductName),
            ("channel_id", Morvane.Environment.GetValue("channel_id", "unknown")),
            ("platform", Morvane.Environment.GetValue("platform", "unknown")),
            ("version", App.Version),
            ("country", SDKLocation.Instance.CountryCode),
            ("language", Platform.GetSystemLanguage()),
            ("account_id", saves.GetAccountId() is { Length: > 0 } id ? id : saves.GetTmpAccountId()),
        ];
        // Escaping keeps a value with & or = from splitting the query; a null value is sent as
        // empty.
        return UPLOAD_URL + "?" + string.Join('&', query.Select(item => $"{item.Key}={Uri.EscapeDataString(item.Value ?? "")}"));
    }

    private byte[]? ReadTail()
    {
        try
        {
            lock (_lock)
            {
                return _fileStream is null ? null : ReadTail(_fileStream);
            }
        }
        catch (IOException e)
        {
            Log.Error("Load Log Content Catch Exception: " + e.Message);
            return null;
        }
    }

    private static byte[] ReadTail(FileStream file)
    {
        try
        {
            // A log of 3 MiB gives its last 2 MiB, which may start in the middle of a line; a
            // shorter one is read whole.
            var tail = new byte[Math.Min(file.Length, UploadBytes)];
            file.Seek(-tail.Length, SeekOrigin.End);
            file.ReadExactly(tail);
            return tail;
        }
        finally
        {
            // The writer appends at the stream's position, so it must return to the end even after
            // a failed read, or the next line would overwrite old ones.
            file.Seek(0, SeekOrigin.End);
        }
    }
}
