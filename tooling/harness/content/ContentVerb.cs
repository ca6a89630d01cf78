using DiamondYears.ContentGen;

namespace DiamondYears.Harness;

/// <summary>Loads all content through the game's own readers and checks it; can first rewrite the generated tables.</summary>
public sealed class ContentVerb : IVerb
{
    public string Name => "content";

    public string Usage => "[--generate]";

    public Outcome Run(Workbench bench)
    {
        if (bench.Options.Has("generate"))
            WorldGenerator.WriteTo(Resources.ShippedFolder);

        var problems = Problems();
        foreach (var problem in problems)
            Console.WriteLine(problem);

        var sheets = SheetCheck.AllSheets().ToList();
        var figures = new
        {
            tables = ConfigManager.StartupTables.Count,
            sheets = sheets.Count,
            problems = problems.Count,
            untranslated = sheets.Sum(SheetCheck.Untranslated),
        };
        return new Outcome(figures, Passed: problems.Count == 0);
    }

    /// <summary>Loads the content into a fresh process; one line for each fault found.</summary>
    public static List<string> Problems()
    {
        ContentCheck[] checks =
        [
            new TableFileCheck(), new SheetCheck(), new ScheduleCheck(), new ClubCheck(), new NationalTeamCheck(),
            new PlayerCheck(), new SoundCheck(), new PictureCheck(), new CountWordCheck(),
        ];
        return [.. Load(), .. checks.SelectMany(check => check.Run()), .. CareerContent.Problems()];
    }

    // The readers log what they cannot read, with its row and column.
    private static List<string> Load()
    {
        List<string> faults = [];
        Log.Written += Note;
        ConfigManager.Instance.LoadAll();
        LocalizationConfigManager.Instance.LoadAll();
        _ = ScreenTexts.Instance;
        Log.Written -= Note;
        return faults;

        void Note(LogEntry entry)
        {
            if (entry.IsError)
                faults.Add(entry.Message);
        }
    }
}
