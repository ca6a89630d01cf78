using System.Diagnostics;

namespace DiamondYears.Harness;

/// <summary>
/// Kills a game that does little else but save, starts it again and sees what is left. A career is lost when it does not
/// load, or is older than the last save that the game had called finished. With --spends it kills the game during
/// purchases instead, holds the goods in the career against the server's charges, and counts the purchases that ended in
/// no callback or two, and wrong goods; --lose-replies also loses or delays the replies of the wallet's requests.
/// </summary>
public sealed class CrashVerb : IVerb
{
    // Long enough to fall anywhere in a round of saves.
    private const int LatestKillMs = 600;
    private const int KillsPerProgressLine = 10;

    public string Name => "crash";

    public string Usage => "--kills N [--spends [--lose-replies]] [--victim]";

    public Outcome Run(Workbench bench)
    {
        var spends = bench.Options.Has("spends");
        if (bench.Options.Has("victim"))
            return spends ? SpendVictim.Play(bench.Options.Has("lose-replies")) : CrashVictim.Play();

        var kills = bench.Options.Number("kills") ?? throw new UsageException("--kills is required.");
        var folder = Path.Combine(bench.DataFolder, $"crash-{Guid.NewGuid():N}");
        if (spends)
            return KillDuringPurchases(folder, bench.Seed, kills, bench.Options.Has("lose-replies"));
        var (lost, midWrite, lastFinished) = (0, 0, 0);

        // One start more than there are kills, to look at what the last kill left.
        for (var life = 0; life <= kills; life++)
        {
            var started = DateTime.UtcNow;
            var (loaded, finished) = LiveAndDie(folder, bench.Seed + life);
            if (loaded is null || loaded < lastFinished)
            {
                lost++;
                Console.WriteLine($"start {life}: finished save {lastFinished}, loaded {loaded?.ToString() ?? "nothing"}");
            }

            lastFinished = finished;
            if (life < kills && HasUnfinishedWrite(folder, started))
                midWrite++;
            if (life > 0 && life % KillsPerProgressLine == 0)
                Console.WriteLine($"{life} kills, {midWrite} with a file half written, {lost} lost");
        }

        return new Outcome(new { kills, lost, midWrite }, Passed: lost == 0);
    }

    private static Outcome KillDuringPurchases(string folder, int seed, int kills, bool loseReplies)
    {
        var run = new SpendKills(folder, seed, loseReplies);
        run.Run(kills);
        var (goodsLost, doubleGrants, lost) = (run.GoodsLost, run.DoubleGrants, run.Lost);
        var (callbacksMissing, wrongGoods) = (run.CallbacksMissing, run.WrongGoods);
        return new Outcome(
            new { kills, goodsLost, doubleGrants, lost, callbacksMissing, wrongGoods },
            Passed: goodsLost + doubleGrants + lost + callbacksMissing + wrongGoods == 0);
    }

    /// <summary>The number of the save that the game came up with, and of the last one that it finished.</summary>
    private static (int? Loaded, int Finished) LiveAndDie(string folder, int seed)
    {
        string[] arguments = [typeof(CrashVerb).Assembly.Location, "crash", "--victim", "--data", folder, "--seed", $"{seed}"];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The game does not start.");

        var loaded = NextNumber(game, CrashVictim.Loaded);
        var finished = NextNumber(game, CrashVictim.Saved);
        Thread.Sleep(Rng.Range(0, LatestKillMs));
        if (game.HasExited)
            Log.Error("The game ended before it was killed.");
        game.Kill();
        game.WaitForExit();

        while (NextNumber(game, CrashVictim.Saved) is { } later)
            finished = later;
        return (loaded, finished ?? 0);
    }

    private static int? NextNumber(Process game, string prefix)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                return int.Parse(line[prefix.Length..]);
        }

        return null;
    }

    private static bool HasUnfinishedWrite(string folder, DateTime since) => new DirectoryInfo(folder)
        .EnumerateFiles("*.json.tmp", SearchOption.AllDirectories).Any(file => file.LastWriteTimeUtc > since);
}
