/*
 * Follows the log file through its life: opening, appending across restarts, trimming and
 * uploading. Logger.Instance opens the file on first use, so a test prepares the disk before
 * touching it, and Restart ends the run before the file is read back. LogLines holds what was
 * logged in the current run, whether or not the file could be opened.
 */
namespace DiamondYears.Tests.Core;

public sealed class LoggerTests : FreshProcess
{
    [Fact]
    public void The_file_grows_across_runs_with_the_enabled_lines_of_any_thread_and_traces_for_errors()
    {
        Logger.Instance.DisableLogType(LogType.Warning);
        GameDebug.LogFormat("average {0}", 0.312);
        GameDebug.LogWarning("left out");
        GameDebug.Assert(false, "left out");
        Restart();
        // Opens the log on this thread before the worker writes to it.
        _ = Logger.Instance;
        var worker = new Thread(() => Logger.Error("wild pitch"));
        worker.Start();
        worker.Join();
        Restart();

        var lines = File.ReadAllLines(Path.Combine(DataFolder, "tarvexgames.log"));

        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d Log average 0\.312$", lines[0]);
        Assert.EndsWith(" Error wild pitch", lines[1]);
        // The stack trace follows its error on further lines, and this class appears in it.
        Assert.Contains(nameof(LoggerTests), string.Concat(lines[2..]));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_does_not_stop_the_game()
    {
        // A directory under the log's name makes opening it as a file fail.
        Directory.CreateDirectory(Logger.GetLogPath());

        _ = Logger.Instance;
        Log.Info("dropped");

        Assert.Equal(["--------Open Log Failed", "dropped"], LogLines);
        Assert.Equal(0, Logger.Instance.GetLogSize());
    }

    [Fact]
    public void Past_four_mebibytes_the_file_keeps_only_its_last_two_from_the_start_of_a_line()
    {
        const int upload = 2 * 1024 * 1024;
        // Each line is 12 bytes, so the file starts 1,204 bytes short of 4 MiB and the second long
        // line below takes it over.
        File.WriteAllText(Logger.GetLogPath(), string.Concat(Enumerable.Repeat("an old line\n", 2 * upload / 12 - 100)));

        _ = Logger.Instance;
        // About 2 MB in all, which added to the 2 MiB kept by a cut stays under the limit.
        for (var i = 0; i < 2_000; i++)
            Log.Info($"line {i} {new string('x', 1_000)}");
        var size = Logger.Instance.GetLogSize();
        Restart();

        var lines = File.ReadAllLines(Path.Combine(DataFolder, "tarvexgames.log"));
        Assert.InRange(size, upload, 2 * upload);
        // A cut in the middle of a line would leave a fragment here that neither form matches.
        Assert.Matches(@"^(an old line|\d\d/\d\d/\d{4} \d\d:\d\d:\d\d Log line \d+ x{1000})$", lines[0]);
        Assert.EndsWith($"line 1999 {new string('x', 1_000)}", lines[^1]);
    }

    // The log is never cut where it stands: past its limit a new file takes its name, as a save does.
    [Fact]
    public void The_log_past_its_limit_is_a_new_file_and_the_old_one_is_not_cut()
    {
        const int upload = 2 * 1024 * 1024;
        File.WriteAllText(Logger.GetLogPath(), string.Concat(Enumerable.Repeat("an old line\n", 2 * upload / 12 - 100)));
        var before = FileNumber(Logger.GetLogPath());

        _ = Logger.Instance;
        for (var i = 0; i < 200; i++)
            Log.Info($"line {i} {new string('x', 1_000)}");
        Restart();

        // Truncating in place would keep the inode number. A replacement written while the old
        // file still exists must have another.
        Assert.NotEqual(before, FileNumber(Logger.GetLogPath()));
        // The 200 lines add about 207,000 bytes to the 2 MiB kept. Without a cut the file would be
        // about 4.4 MB.
        Assert.InRange(new FileInfo(Logger.GetLogPath()).Length, upload / 2, upload + 300_000);
        Assert.EndsWith($"line 199 {new string('x', 1_000)}", File.ReadAllLines(Logger.GetLogPath())[^1]);
    }

    /// <summary>
    /// Asks the stat program for the inode number, with options in the GNU form.
    /// </summary>
    private static string FileNumber(string path)
    {
        using var stat = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%i", path])
        {
            RedirectStandardOutput = true,
        })!;
        // Reads to the end before waiting, so the child cannot block on a full pipe.
        var number = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return number;
    }

    [Fact]
    public void An_upload_sends_the_last_two_mebibytes_at_most_every_six_seconds_and_only_to_a_named_host()
    {
        const int limit = 2 * 1024 * 1024;
        using var host = new ScriptedServer();
        // Three bytes over the limit, so a body of the last 2 MiB starts just after "old".
        File.WriteAllText(Logger.GetLogPath(), "old" + new string('x', limit));
        Clock.UtcNow = new DateTime(2030, 1, 1);
        Morvane.Environment.SetValue("channel_id", "a&b");
        // Without an address nothing is sent, and the attempt does not use up the six seconds: the
        // next call goes out at the same clock time.
        Logger.Instance.UploadLog();
        Assert.DoesNotContain(LogLines, line => line.StartsWith("Upload"));
        Settings.Set("log_upload.address", host.Address);

        Logger.Instance.UploadLog();
        // Five seconds after the first upload the next is still refused. The further second below
        // makes it six, which is enough.
        Runtime.Step(5);
        Logger.Instance.UploadLog();
        WaitFor(() => LogLines.Contains("Upload Log result: True"));

        var upload = Assert.Single(host.Requests);
        Assert.Equal((limit, 'x'), (upload.Body.Length, upload.Body[0]));
        Assert.StartsWith("/api/upload.php?game=Diamond%20Years&channel_id=a%26b&platform=unknown&version=", upload.Target);
        Runtime.Step(1);
        Logger.Instance.UploadLog();
        Assert.Equal(2, LogLines.Count(line => line == $"Upload Data Size: {limit}"));
    }
}
