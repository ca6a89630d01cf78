/*
 * Loads a sheet under a stopwatch, then times 128 rounds of 10,000 random look-ups and logs each
 * round and the averages. Everything runs inside OnStart, so the frame does not end until all
 * 1,280,000 look-ups are done.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace DiamondYears.Prototypes;

/// <summary>Times the loading of one text sheet, and then a great many random look-ups in it.</summary>
public sealed class ConfigLoader : Component
{
    private const string TableName = "cfg_battleMessage_lang";
    private const int Iterations = 128;
    private const int Accesses = 10_000;
    private const int Keys = 24;

    public static void PerformRandomAccessTests(LocalizationConfigTable<DictionaryConfig> table)
    {
        var sum = 0.0;
        for (var k = 1; k <= Iterations; k++)
        {
            // Ticks are summed before the division, since a single look-up would round down to 0.
            // The result is still whole milliseconds: 25,999 ticks at 10,000,000 a second give 2.
            var ms = Enumerable.Range(0, Accesses).Sum(_ => TimeLookUp(table)) * 1000 / Stopwatch.Frequency;
            Log.Info($"<b>Total random access time for {Accesses} accesses in iteration {k}: {ms} ms</b>");
            // Without the cast this would be an integer division, and any round under 10,000 ms
            // would show 0.
            Log.Info(Invariant($"<b>Average random access time for iteration {k}: {(double)ms / Accesses} ms</b>"));
            sum += ms;
        }
        Log.Info(Invariant($"<b>Average total random access time for {Iterations} iterations: {sum / Iterations} ms</b>"));
        Log.Info(Invariant($"<b>Average random access time per iteration: {sum / Iterations / Accesses} ms</b>"));
    }

    protected override void OnStart()
    {
        Log.Info("Starting ConfigLoader...");
        var watch = Stopwatch.StartNew();
        var table = new LocalizationConfigTable<DictionaryConfig>("Hello World");
        table.LoadData("Baseball/LocalizationConfig/" + TableName);
        Log.Info($"<b>Config loading time: {watch.ElapsedMilliseconds} ms</b>");
        PerformRandomAccessTests(table);
    }

    /// <summary>In stopwatch ticks.</summary>
    private static long TimeLookUp(LocalizationConfigTable<DictionaryConfig> table)
    {
        // The key is built before the clock starts, so that only the look-up is timed.
        var key = $"battleMessage_{Rng.Range(1, Keys + 1)}";
        var start = Stopwatch.GetTimestamp();
        try
        {
            _ = table.Data["en", key];
        }
        catch (Exception e)
        {
            // A failed look-up does not end the run, and its time, this log call included, counts
            // in the total.
            Log.Error($"Error accessing key {key}: {e.Message}");
        }
        return Stopwatch.GetTimestamp() - start;
    }
}
