using System.Diagnostics;
using System.Text.Json;
using DiamondYears.Server;
using Newtonsoft.Json;

namespace DiamondYears.Harness;

/// <summary>
/// The damage of time: a server that has charged a million spendings, as years of play or a program of the player's
/// could make it. The game starts on it, enters a career, buys a cash pack, asks for its balance now and then as its
/// screens do, and quits. A spending that the server charged while the career never got its cash was paid without goods.
/// </summary>
internal static class SlowServer
{
    private const int ChargedBefore = 1_000_000;
    private const int TriesPerHundred = 1;
    private const string LongAgo = "LONG_AGO_";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QueryEvery = TimeSpan.FromSeconds(3);

    private static CashPack Cash => IAPConst.CashPackDic[10];

    /// <summary>The spendings paid without goods in a few such starts, one for each hundred tries.</summary>
    public static int PaidWithoutGoods(Workbench bench, string template, int tries)
    {
        var paidWithoutGoods = 0;
        for (var number = 0; number < Math.Max(1, tries * TriesPerHundred / 100); number++)
        {
            var folder = Path.Combine(bench.DataFolder, $"slow-{number}");
            DamageVerb.Copy(template, folder);
            Inflate(folder, new Random(bench.Seed + number));
            var before = CashCharges(folder);
            var handedOut = Launch(folder, bench.Seed + number);
            var charged = CashCharges(folder) - before;
            var unpaid = charged - (handedOut ?? 0);
            Console.WriteLine($"slow server {number}: {charged} charged, {handedOut?.ToString() ?? "the game did not finish, none"} handed out");
            if (handedOut is not null && unpaid <= 0)
                Directory.Delete(folder, recursive: true);
            paidWithoutGoods += Math.Max(unpaid, 0);
        }
        return paidWithoutGoods;
    }

    /// <summary>The game on the slow server: the count of cash packs that reached the career.</summary>
    public static Outcome Play()
    {
        HeadlessGame.Start();
        HeadlessGame.SignIn();
        if (!CareerEntry.Resume(RecordManager.Instance.GetLastPlayerId()))
            return new Outcome(new { handedOut = -1 }, Passed: false);

        var money = User.Instance.Money;
        var cashier = new GemCashier(Cash.cost, Cash.operatoinId, new Goods(SpendGoods.Cash, Cash.count));
        cashier.OnPurchaseSucceed += new CashShipper(Cash.count).Ship;
        cashier.TryProcessTransaction();

        var (waited, asked) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        while (User.Instance.Money < money + Cash.count && waited.Elapsed < Patience)
        {
            Game.Run(0.1f);
            if (asked.Elapsed < QueryEvery)
                continue;
            DiamondServiceManager.Instance.QueryDiamond();
            asked.Restart();
        }

        var handedOut = (int)((User.Instance.Money - money) / Cash.count);
        Runtime.Quit();
        return new Outcome(new { handedOut });
    }

    // Every account of the template gets a million charges more, and the diamonds to buy with.
    private static void Inflate(string folder, Random dice)
    {
        var path = Path.Combine(folder, LocalServer.FileName);
        var state = StateFile.Read(path);
        var bytes = new byte[16];
        foreach (var account in state.Accounts)
        {
            account.Diamonds = Math.Max(account.Diamonds, 100 * Cash.cost);
            for (var charge = 0; charge < ChargedBefore; charge++)
            {
                dice.NextBytes(bytes);
                account.MarkCharged($"{LongAgo}{new Guid(bytes)}");
            }
        }

        // As the server has always written its file: the whole state, indented.
        using (var file = new StreamWriter(path))
            Newtonsoft.Json.JsonSerializer.Create().Serialize(new JsonTextWriter(file) { Formatting = Formatting.Indented }, state);
        File.Delete(Path.Combine(folder, StateFile.ChangesName));
    }

    private static int CashCharges(string folder) =>
        LocalServer.ChargedIds(folder).Count(id => id.StartsWith($"{Cash.operatoinId}_", StringComparison.Ordinal));

    private static int? Launch(string folder, int seed)
    {
        string[] arguments = [typeof(DamageVerb).Assembly.Location, "damage", "--paying", "--data", folder, "--seed", $"{seed}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game does not start.");
        var output = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(DamageVerb.Patience * 6))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return null;
        }

        var last = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(line => line.StartsWith('{'));
        return last is null ? null : JsonDocument.Parse(last).RootElement.TryGetProperty("handedOut", out var count) && count.GetInt32() >= 0 ? count.GetInt32() : null;
    }
}
