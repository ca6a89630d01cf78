using System.Diagnostics;
using DiamondYears.Server;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Harness;

/// <summary>
/// Kills the game during purchases, starts it twice, and holds the goods in its career against what the server charged.
/// Goods are lost when the server charged more purchases of a kind than the career holds, and granted twice when it
/// holds more than were charged. It also counts the purchases that ended in no callback or in two, and the goods handed
/// out for an id that was noted with other goods, as the game tells of them before it dies.
/// </summary>
internal sealed class SpendKills(string folder, int seed, bool loseReplies = false)
{
    // Purchases follow one another, so a kill this long after the first tap falls anywhere from a tap to its save.
    private const int LatestKillMs = 300;

    // With lost replies a purchase may wait for seconds, and a second tap, a balance and a new entry come between; one
    // life in four lasts long enough for several rounds, so that the game can tell of purchases that never ended.
    private const int LatestKillWhileLosingMs = 10_000;
    private const int LatestLongLifeMs = 25_000;
    private const int KillsPerProgressLine = 10;

    private readonly Dictionary<string, int> _owed = [];
    private (long Money, int MedalUses) _start;
    private int _lives;

    public int GoodsLost { get; private set; }

    public int DoubleGrants { get; private set; }

    public int Lost { get; private set; }

    public int CallbacksMissing { get; private set; }

    public int WrongGoods { get; private set; }

    public void Run(int kills)
    {
        var buyer = Launch();
        if (buyer.Goods is not { } start)
        {
            Lost++;
            buyer.Dispose();
            return;
        }

        _start = start;
        for (var kill = 1; kill <= kills; kill++)
        {
            var told = buyer.BuyAndDie(!loseReplies ? Rng.Range(0, LatestKillMs)
                : Rng.Range(0, 4) == 0 ? Rng.Range(LatestKillWhileLosingMs, LatestLongLifeMs)
                : Rng.Range(0, LatestKillWhileLosingMs));
            CallbacksMissing += told.Count(line => line is SpendVictim.CallbackMissing or SpendVictim.CallbackTwice);
            WrongGoods += told.Count(line => line.StartsWith(SpendVictim.WrongGoods, StringComparison.Ordinal));
            foreach (var line in told)
                Console.WriteLine($"kill {kill}: {line}");
            using (var settler = Launch())
            {
                if (settler.Goods is null)
                {
                    Lost++;
                    Console.WriteLine($"kill {kill}: the first start after it did not load the career");
                }
            }

            buyer = Launch();
            if (buyer.Goods is not { } goods)
            {
                Lost++;
                Console.WriteLine($"kill {kill}: the career does not load");
                buyer.Dispose();
                return;
            }

            Compare(kill, goods);
            if (kill % KillsPerProgressLine == 0)
                Console.WriteLine($"{kill} kills, {GoodsLost} goods lost, {DoubleGrants} granted twice, {Lost} lost, "
                                  + $"{CallbacksMissing} callbacks missing, {WrongGoods} wrong goods");
        }

        buyer.Dispose();
    }

    // Only what a kill newly lost or granted twice counts: goods lost and delivered later are counted lost once.
    private void Compare(int kill, (long Money, int MedalUses) goods)
    {
        var charged = ServerCharges();
        var granted = new Dictionary<string, long>
        {
            [SpendVictim.Cash.operatoinId.ToString()] = (goods.Money - _start.Money) / SpendVictim.Cash.count,
            [SpendVictim.Medal.operatoinId.ToString()] = (goods.MedalUses - _start.MedalUses) / SpendVictim.Medal.count,
        };

        foreach (var (kind, count) in granted)
        {
            var owed = (int)(charged.GetValueOrDefault(kind) - count);
            var before = _owed.GetValueOrDefault(kind);
            var (newlyLost, newlyDoubled) = (Math.Max(owed, 0) - Math.Max(before, 0), Math.Max(-owed, 0) - Math.Max(-before, 0));
            if (newlyLost > 0 || newlyDoubled > 0)
                Console.WriteLine($"kill {kill}: {kind} charged {charged.GetValueOrDefault(kind)} times, held {count} times");
            GoodsLost += Math.Max(newlyLost, 0);
            DoubleGrants += Math.Max(newlyDoubled, 0);
            _owed[kind] = owed;
        }
    }

    /// <summary>How many operations of each kind the server has charged.</summary>
    private Dictionary<string, int> ServerCharges()
    {
        return LocalServer.ChargedIds(folder)
            .GroupBy(id => id[..id.LastIndexOf('_')])
            .ToDictionary(kind => kind.Key, kind => kind.Count());
    }

    private Life Launch() => new(folder, seed + _lives++, loseReplies);

    /// <summary>One start of the game, which waits to be told to buy once it has counted its goods.</summary>
    private sealed class Life : IDisposable
    {
        private readonly Process _game;

        public Life(string folder, int seed, bool loseReplies)
        {
            string[] arguments =
            [
                typeof(CrashVerb).Assembly.Location, "crash", "--victim", "--spends", "--data", folder, "--seed", $"{seed}",
                .. loseReplies ? ["--lose-replies"] : Array.Empty<string>(),
            ];
            _game = Process.Start(new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardInput = true,
            }) ?? throw new InvalidOperationException("The game does not start.");
            Goods = ReadGoods();
        }

        /// <summary>The money and medal uses of the career entered; null when it did not load.</summary>
        public (long Money, int MedalUses)? Goods { get; }

        /// <summary>Buys until it is killed; returns what the game told of its purchases' callbacks and goods.</summary>
        public List<string> BuyAndDie(int afterMs)
        {
            var told = new List<string>();
            _game.StandardInput.WriteLine(SpendVictim.Go);
            _game.StandardInput.Flush();
            while (_game.StandardOutput.ReadLine() is { } line && line != SpendVictim.Tap)
            {
            }

            // Read while it buys, so that its output never fills the pipe.
            var reading = Task.Run(() =>
            {
                while (_game.StandardOutput.ReadLine() is { } line)
                {
                    if (line is SpendVictim.CallbackMissing or SpendVictim.CallbackTwice
                        || line.StartsWith(SpendVictim.WrongGoods, StringComparison.Ordinal))
                        told.Add(line);
                }
            });
            Thread.Sleep(afterMs);
            Dispose();
            reading.Wait();
            return told;
        }

        public void Dispose()
        {
            if (!_game.HasExited)
                _game.Kill();
            _game.WaitForExit();
            _game.Dispose();
        }

        private (long, int)? ReadGoods()
        {
            while (_game.StandardOutput.ReadLine() is { } line)
            {
                if (!line.StartsWith(SpendVictim.Goods, StringComparison.Ordinal))
                    continue;
                var words = line[SpendVictim.Goods.Length..].Split(' ');
                return (long.Parse(words[0]), int.Parse(words[1]));
            }

            return null;
        }
    }
}
