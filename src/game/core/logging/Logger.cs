using System.Globalization;
using System.Text;

namespace DiamondYears.Core;

/// <summary>Appends the log lines of every thread to a file in the data folder.</summary>
public sealed partial class Logger : SceneSingleton<Logger>
{
    public const string LOG_FILE_NAME = "tarvexgames.log";

    private const int AllLogTypes = 0b11111;

    // Twice what an upload sends: reached, the file is replaced by one that holds the part that an upload would send.
    private const long LargestLog = 2L * UploadBytes;

    private readonly Lock _lock = new();
    private int enableLogTypes;
    private FileStream? _fileStream;
    private StreamWriter? _streamWriter;

    /// <summary>Writes an error line to the log.</summary>
    public static void Error(string info) => Log.Error(info);

    public static string GetLogPath() => App.DataFolder + "/" + LOG_FILE_NAME;

    public long GetLogSize()
    {
        lock (_lock)
        {
            return _fileStream?.Length ?? 0;
        }
    }

    public void EnableLogType(LogType logType) => enableLogTypes |= Bit(logType);

    public void DisableLogType(LogType logType) => enableLogTypes &= ~Bit(logType);

    public bool IsLogTypeEnabled(LogType logType) => (enableLogTypes & Bit(logType)) != 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;

        Log.Written += OnPlatformLog;
        Log.Info(TryOpen() ? "------- Open Logger Succ" : "--------Open Log Failed");
        enableLogTypes |= AllLogTypes;
    }

    protected override void OnDestroy()
    {
        Log.Written -= OnPlatformLog;
        lock (_lock)
        {
            _fileStream?.Dispose();
            (_fileStream, _streamWriter) = (null, null);
        }
    }

    private static int Bit(LogType logType) => 1 << (int)logType;

    private bool TryOpen()
    {
        try
        {
            OpenFile();
            KeepWithinLimit();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void OnPlatformLog(LogEntry entry)
    {
        if (!IsLogTypeEnabled(entry.Type))
            return;

        lock (_lock)
        {
            try
            {
                if (_streamWriter is not null && _fileStream is not null)
                {
                    Write(_streamWriter, entry);
                    KeepWithinLimit();
                }
            }
            catch (IOException)
            {
                // A full disk must not turn every log call into a failure, and there is nowhere to report it.
            }
        }
    }

    private void OpenFile()
    {
        _fileStream = PrivateFiles.Open(GetLogPath(), FileMode.OpenOrCreate, FileAccess.ReadWrite);
        _fileStream.Seek(0, SeekOrigin.End);
        _streamWriter = new StreamWriter(_fileStream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    /// <summary>
    /// Past <see cref="LargestLog"/> the log is replaced by a new file that holds only the part that an upload sends,
    /// from the first whole line in it, so that a long career's log never fills the disk. The file is never cut where it
    /// stands: the new one takes its name, as a save does, and the old bytes go with the old file.
    /// </summary>
    private void KeepWithinLimit()
    {
        if (_fileStream is not { } file || file.Position <= LargestLog)
            return;

        var tail = ReadTail(file);
        var firstWholeLine = Array.IndexOf(tail, (byte)'\n') + 1;
        AtomicFile.Write(GetLogPath(), tail.AsSpan(firstWholeLine));
        file.Dispose();
        (_fileStream, _streamWriter) = (null, null);
        OpenFile();
    }

    private static void Write(StreamWriter writer, LogEntry entry)
    {
        var time = Clock.UtcNow.ToLocalTime().ToString(CultureInfo.InvariantCulture);
        writer.WriteLine($"{time} {entry.Type} {entry.Message}");
        if (entry.Type != LogType.Log)
            writer.WriteLine(entry.StackTrace);
        writer.Flush();
    }
}
