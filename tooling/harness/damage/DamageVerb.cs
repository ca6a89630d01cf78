using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace DiamondYears.Harness;

/// <summary>
/// Damages one thing that the game reads, starts the game without a window and sees what it made of it, once for each try.
/// A try counts as a hang when the game shows neither a screen that takes input nor a message within 20 seconds, and as
/// a crash when it dies on its own. Careers not listed any more are hidden, a good career whose bytes changed or went is
/// lost, and a failure that the player is not told of is silent: a start that ends without a message, a career left out
/// of the list without a word, or a file set aside that nobody mentions. A start whose wallet or leaderboards cannot answer
/// leaves the wallet dead. A file outside the data folder, which the damage's links lead to, whose bytes or mode changed is
/// touched outside; a refusal that does not name what is wrong is unnamed. Beside the tries, the game starts once on a
/// data folder that every account can write, which it must refuse.
/// </summary>
public sealed class DamageVerb : IVerb
{
    private const int Careers = 2;
    private const int TriesAtOnce = 4;
    private const int TriesPerProgressLine = 25;

    /// <summary>How long a start may take to show a screen that takes input, or a message.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // After that the game signs in and asks its wallet and boards, each of which may wait for its time-out.
    private static readonly TimeSpan WalletPatience = TimeSpan.FromSeconds(40);

    public string Name => "damage";

    public string Usage => "--tries N [--victim] [--template] [--paying]";

    public Outcome Run(Workbench bench)
    {
        if (bench.Options.Has("victim"))
            return DamageVictim.Play();
        if (bench.Options.Has("template"))
            return DamageVictim.MakeCareers(Careers);
        if (bench.Options.Has("paying"))
            return SlowServer.Play();

        var tries = bench.Options.Number("tries") ?? throw new UsageException("--tries is required.");
        var template = Path.Combine(bench.DataFolder, "template");
        if (Launch(template, bench.Seed, "--template") is not { ExitCode: 0 })
            throw new InvalidOperationException("The careers to damage could not be made.");

        // Another account reaches the tries' folders to run the game on its own files.
        if (Damage.CanRunAsAnother && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(bench.DataFolder, File.GetUnixFileMode(bench.DataFolder) | UnixFileMode.OtherExecute);

        var verdicts = new ConcurrentBag<Verdict>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = TriesAtOnce };
        Parallel.For(0, tries + 1, options, number =>
        {
            var verdict = Try(bench, template, number, openToOthers: number == tries);
            verdicts.Add(verdict);
            if (!verdict.Clean)
                Console.WriteLine($"try {number}, {verdict.Damage}: {verdict.Fault}");
            if (verdicts.Count % TriesPerProgressLine == 0)
                Console.WriteLine($"{verdicts.Count} tries");
        });

        var paidWithoutGoods = SlowServer.PaidWithoutGoods(bench, template, tries);
        var figures = new
        {
            tries,
            hangs = verdicts.Count(verdict => verdict.Fault == "hang"),
            crashes = verdicts.Count(verdict => verdict.Fault == "crash"),
            hidden = verdicts.Count(verdict => verdict.Fault == "hidden"),
            lost = verdicts.Count(verdict => verdict.Fault == "lost"),
            silent = verdicts.Count(verdict => verdict.Fault == "silent"),
            walletDead = verdicts.Count(verdict => verdict.Fault == "wallet dead"),
            outsideTouched = verdicts.Count(verdict => verdict.Fault == "outside touched"),
            refusedUnnamed = verdicts.Count(verdict => verdict.Fault == "refused unnamed"),
            openFolderUsed = verdicts.Count(verdict => verdict.Fault == "not refused"),
            redirected = verdicts.Count(verdict => verdict.Fault == "redirected"),
            paidWithoutGoods,
        };
        return new Outcome(figures, Passed: verdicts.All(verdict => verdict.Clean) && paidWithoutGoods == 0);
    }

    private static Verdict Try(Workbench bench, string template, int number, bool openToOthers)
    {
        var folder = Path.Combine(bench.DataFolder, $"try-{number}");
        Copy(template, folder);
        var damage = openToOthers
            ? Damage.OpenToOthers(folder, sticky: true)
            : Damage.Pick(new Random(bench.Seed * 7919 + number), folder);
        var careers = Enumerable.Range(1, Careers).Select(CareerFile).ToDictionary(file => file, file => Bytes(folder, file));
        var asideBefore = Aside(folder);
        var outside = folder + ".outside";
        File.WriteAllText(outside, "another file of the player's");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(outside, OutsideMode);
        if (damage.AsAnotherAccount)
            GiveAway(folder);
        damage.Inflict();
        var good = careers.Where(career => !damage.Hits(career.Key)).ToDictionary();
        var decoy = damage.Decoy is { } copy ? Snapshot(copy) : null;

        var repointing = damage.MidSession ? Task.Run(() => RepointOnceRunning(damage)) : Task.CompletedTask;
        var victim = Launch(damage.DataPath, bench.Seed + number, "--victim", damage.AsAnotherAccount);
        repointing.Wait();
        var verdict = Judge(damage, victim, damage.FilesAt, good, asideBefore);
        if (!IsUntouched(outside))
            return verdict with { Fault = "outside touched" };
        if (decoy is not null && !Snapshot(damage.Decoy!).SequenceEqual(decoy))
            return verdict with { Fault = "redirected" };
        if (verdict.Clean)
        {
            damage.Clear();
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            File.Delete(outside);
        }
        return verdict;
    }

    // Once the game has written to the folder it started on, the link that led it there is led to the decoy.
    private static void RepointOnceRunning(Damage damage)
    {
        var log = Path.Combine(damage.FilesAt, Logger.LOG_FILE_NAME);
        var before = File.Exists(log) ? new FileInfo(log).Length : 0;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(50))
        {
            if (File.Exists(log) && new FileInfo(log).Length != before)
                break;
        }
        Thread.Sleep(500);
        damage.Repoint();
    }

    // Every name in the folder with its bytes, in order.
    private static List<(string, string)> Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => (path, File.Exists(path) ? Convert.ToBase64String(File.ReadAllBytes(path)) : "a folder")),
    ];

    private const UnixFileMode OutsideMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead;

    private static bool IsUntouched(string outside) =>
        File.Exists(outside) && File.ReadAllText(outside) == "another file of the player's"
        && (OperatingSystem.IsWindows() || File.GetUnixFileMode(outside) == OutsideMode);

    // The data folder and everything in it becomes the other account's, which then finds one file it cannot read.
    private static void GiveAway(string folder)
    {
        using var owner = Process.Start("chown", ["-R", "65534:65534", folder]) ?? throw new InvalidOperationException("No chown.");
        owner.WaitForExit();
    }

    private static Verdict Judge(
        Damage damage, Victim? victim, string folder, Dictionary<string, byte[]?> good, HashSet<string> asideBefore)
    {
        if (victim is null)
            return new(damage.Name, "hang");
        if (victim.Report is not { Listed: not null } report)
            return new(damage.Name, "crash");
        if (good.Any(career => career.Value is not null && !career.Value.SequenceEqual(Bytes(folder, career.Key) ?? [])))
            return new(damage.Name, "lost");
        if (report.Refused is not null)
        {
            if (report.Refused == "")
                return new(damage.Name, "silent");
            return new(damage.Name, damage.Names.Any(name => report.Refused.Contains(name, StringComparison.Ordinal)) ? null : "refused unnamed");
        }
        if (damage.Name.StartsWith("the data folder", StringComparison.Ordinal))
            return new(damage.Name, "not refused");
        if (!report.Ready)
            return new(damage.Name, "hang");

        var expected = Enumerable.Range(1, Careers).Where(slot => good.ContainsKey(CareerFile(slot)));
        if (expected.Except(report.Listed).Any())
            return new(damage.Name, "hidden");

        var leftOut = report.Listed.Length < Careers;
        var setAside = Aside(folder).Except(asideBefore).Any(file => !file.StartsWith(GameSave.configPath, StringComparison.Ordinal));
        if ((leftOut || setAside) && report.Told.Length == 0)
            return new(damage.Name, "silent");
        return new(damage.Name, report.WalletAnswers ? null : "wallet dead");
    }

    private static Victim? Launch(string folder, int seed, string role, bool asAnotherAccount = false)
    {
        string[] arguments = [typeof(DamageVerb).Assembly.Location, "damage", role, "--data", folder, "--seed", $"{seed}"];
        var start = asAnotherAccount
            ? new ProcessStartInfo(Damage.SetPriv, ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "dotnet", .. arguments])
            : new ProcessStartInfo("dotnet", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        if (asAnotherAccount)
            start.Environment["HOME"] = Path.GetTempPath();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game does not start.");
        var output = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(role == "--victim" ? Patience + WalletPatience : Patience * 10))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return null;
        }

        var last = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(line => line.StartsWith('{'));
        var report = last is null ? null : JsonSerializer.Deserialize<Report>(last, JsonSerializerOptions.Web);
        return new(game.ExitCode, report);
    }

    private static string CareerFile(int slot) => Path.Combine("GameSave", RecordManager.SlotFileName(slot));

    // Only a plain file is read, whoever owns it: a damage may have put a pipe or a link there.
    private static byte[]? Bytes(string folder, string file) =>
        (DataFile.Problem(Path.Combine(folder, file)) is not { } problem
         || problem.Contains("belongs to another account", StringComparison.Ordinal)) && File.Exists(Path.Combine(folder, file))
            ? File.ReadAllBytes(Path.Combine(folder, file))
            : null;

    private static HashSet<string> Aside(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*.damaged-*", SearchOption.AllDirectories).Select(Path.GetFileName).OfType<string>(),
    ];

    // As the game makes its folders: for the owner alone.
    internal static void Copy(string from, string to)
    {
        PrivateFiles.CreateFolder(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            PrivateFiles.CreateFolder(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    private sealed record Verdict(string Damage, string? Fault)
    {
        public bool Clean => Fault is null;
    }

    private sealed record Victim(int ExitCode, Report? Report);

    /// <summary>The last line of a victim: what the player could see once the game had started, or why it did not.</summary>
    internal sealed record Report(bool Ready, string? Refused, int[] Listed, string[] Told, bool WalletAnswers);
}
