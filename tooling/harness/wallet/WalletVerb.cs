using System.Diagnostics;
using System.Globalization;
using DiamondYears.Server;
using Newtonsoft.Json;

namespace DiamondYears.Harness;

/// <summary>
/// Times the wallet of a server that has charged many spendings already: a player's account with that many charged
/// operation ids is written as the server stores it, and the game's own client then asks for the balance and spends,
/// one request after another, each timed from the ask to the whole reply.
/// </summary>
public sealed class WalletVerb : IVerb
{
    private const string Player = "slugger";
    private const int DefaultIds = 1_000_000;
    private const int DefaultRequests = 20;

    // Long enough to time a slow reply instead of giving up on it.
    private const int PatienceSeconds = 60;

    public string Name => "wallet";

    public string Usage => "[--ids N] [--requests N]";

    public Outcome Run(Workbench bench)
    {
        var ids = bench.Options.Number("ids") ?? DefaultIds;
        var requests = bench.Options.Number("requests") ?? DefaultRequests;
        var folder = PrivateFiles.CreateFolder(Path.Combine(bench.DataFolder, "wallet")).FullName;
        var balance = WriteState(Path.Combine(folder, LocalServer.FileName), ids, new Random(bench.Seed));

        var started = Stopwatch.StartNew();
        bench.Restart("wallet");
        AccountLogin.UserId = Player;
        var first = Time("diamond_query", QueryBody(), out _);
        var firstReply = started.Elapsed.TotalMilliseconds;

        var (queries, spends, failures) = (new List<double>(), new List<double>(), 0);
        for (var request = 0; request < requests; request++)
        {
            queries.Add(Time("diamond_query", QueryBody(), out var queried));
            spends.Add(Time("cost_diamond", SpendBody($"CASH_LOW_{Guid.NewGuid()}"), out var spent));
            failures += Says(queried, balance) ? 0 : 1;
            failures += Says(spent, --balance) ? 0 : 1;
        }

        var figures = new
        {
            ids,
            requests,
            firstReplyMs = Math.Round(firstReply),
            firstQueryMs = Math.Round(first),
            queryP50Ms = Percentile(queries, 0.5),
            queryMaxMs = Percentile(queries, 1),
            spendP50Ms = Percentile(spends, 0.5),
            spendMaxMs = Percentile(spends, 1),
            failures,

            // What the game and its server hold in memory once the requests are done.
            heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6),
        };
        return new Outcome(figures, Passed: failures == 0);
    }

    // Each spending costs one diamond, so that every one of them is charged.
    private static int WriteState(string path, int ids, Random dice)
    {
        const int balance = 1_000_000_000;
        using var file = new StreamWriter(path);
        using var json = new JsonTextWriter(file) { Formatting = Formatting.Indented };
        json.WriteStartObject();
        json.WritePropertyName("Accounts");
        json.WriteStartArray();
        json.WriteStartObject();
        Write(json, ("Id", 1), ("UserId", Player), ("CreateTime", 0), ("Diamonds", balance), ("TokenHash", null));
        json.WritePropertyName("Charged");
        json.WriteStartArray();
        var bytes = new byte[16];
        for (var id = 0; id < ids; id++)
        {
            dice.NextBytes(bytes);
            json.WriteValue($"CASH_LOW_{new Guid(bytes)}");
        }
        json.WriteEndArray();
        json.WriteEndObject();
        json.WriteEndArray();
        json.WritePropertyName("Ranks");
        json.WriteStartArray();
        json.WriteEndArray();
        json.WriteEndObject();
        return balance;
    }

    private static void Write(JsonTextWriter json, params (string Name, object? Value)[] fields)
    {
        foreach (var (name, value) in fields)
        {
            json.WritePropertyName(name);
            json.WriteValue(value);
        }
    }

    // As the game's wallet sends them: every value a text.
    private static string QueryBody() => JsonConvert.SerializeObject(new { account_id = "1", user_id = Player });

    private static string SpendBody(string operateId) => JsonConvert.SerializeObject(new
    {
        user_id = Player,
        cost = "1",
        reason = Invariant((int)IAPOperation.CASH_LOW),
        operate_id = operateId,
        time = Invariant(TimeUtils.Now()),
    });

    private static string Invariant(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static double Time(string command, string body, out string reply)
    {
        var clock = Stopwatch.StartNew();
        if (!HttpService.Instance.Post(BaseballHttpService.AddressOf(command), HttpExchange.Json, body, out reply, PatienceSeconds))
            reply = "";
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Percentile(List<double> times, double share)
    {
        if (times.Count == 0)
            return 0;
        var sorted = times.Order().ToList();
        var at = (int)Math.Ceiling(share * sorted.Count) - 1;
        return Math.Round(sorted[Math.Clamp(at, 0, sorted.Count - 1)], 1, MidpointRounding.AwayFromZero);
    }

    private static bool Says(string reply, int balance) =>
        reply.Contains($"\"Code\":200,\"Msg\":\"{Invariant(balance)}\"", StringComparison.Ordinal);
}
