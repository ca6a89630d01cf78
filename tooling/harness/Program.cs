/*
 * Finds the verbs in its own assembly by reflection, runs the one named by the first argument on a
 * workbench built from the rest, and turns its outcome into a line of JSON and an exit code. Bad
 * usage travels as a UsageException up to Main, which prints the help instead of figures.
 */
using System.Globalization;
using System.Text.Json;

namespace DiamondYears.Harness;

/// <summary>The program behind ./dev: runs one verb and prints its figures as the last line.</summary>
internal static class Program
{
    private const int Passed = 0;
    private const int Failed = 1;
    private const int Misused = 2;

    /// <summary>
    /// Every verb is created, whichever one runs, so each needs a public parameterless constructor.
    /// </summary>
    private static readonly List<IVerb> Verbs =
    [
        .. typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IVerb)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<IVerb>()
            .OrderBy(verb => verb.Name),
    ];

    private static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            // Without arguments this throws before args[1..] below could fail on an empty array.
            var verb = Verbs.Find(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
            return Run(verb, new Options(args[1..], $"{verb.Usage} {Workbench.Usage}"));
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine($"{misuse.Message}\n\nusage: ./dev VERB {Workbench.Usage}");
            foreach (var verb in Verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
            return Misused;
        }
    }

    private static int Run(IVerb verb, Options options)
    {
        Outcome outcome;
        int errors;
        // The bench closes before the figures are printed, so nothing it writes while closing can
        // follow them.
        using (var bench = new Workbench(options))
        {
            outcome = Attempt(verb, bench);
            errors = bench.Errors;
        }

        Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
        // Errors counted by the bench fail the run even when the verb itself passed.
        return outcome.Passed && errors == 0 ? Passed : Failed;
    }

    /// <summary>
    /// A crash still yields figures and exit code 1, while a UsageException passes through to give
    /// 2.
    /// </summary>
    private static Outcome Attempt(IVerb verb, Workbench bench)
    {
        try
        {
            return verb.Run(bench);
        }
        catch (Exception error) when (error is not UsageException)
        {
            Log.Exception(error);
            return new Outcome(new { errors = bench.Errors }, Passed: false);
        }
    }
}
