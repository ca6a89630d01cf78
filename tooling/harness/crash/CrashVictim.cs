using System.Diagnostics;

namespace DiamondYears.Harness;

/// <summary>The game that <see cref="CrashVerb"/> kills: plays a little, then saves in every way until it dies.</summary>
internal static class CrashVictim
{
    public const string Loaded = "loaded ";
    public const string Saved = "saved ";

    // Should its killer have gone away.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);

    private static RecordManager Slots => RecordManager.Instance;

    // A saved member that no rule touches.
    private static int SaveNumber
    {
        get => User.Instance.Model.BackgroundScene;
        set => User.Instance.Model.BackgroundScene = value;
    }

    public static Outcome Play()
    {
        HeadlessGame.Start();
        HeadlessGame.SignIn();
        if (!Enter())
            return new Outcome(new { loaded = false }, Passed: false);

        Console.WriteLine(Loaded + SaveNumber);
        new ScriptedPlayer().Advance();

        // Waits out the advance's own save, behind which an unforced one would be postponed.
        Slots.SaveRecord(true);
        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife;)
        {
            SaveNumber++;
            Save(forced: SaveNumber % 2 == 0);
            Console.WriteLine(Saved + SaveNumber);
        }

        return new Outcome(new { loaded = true });
    }

    private static bool Enter()
    {
        if (Slots.HadPlayer())
            return CareerEntry.Resume(Slots.GetLastPlayerId()) && !HasSetFilesAside();

        HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
        return true;
    }

    // The game gets over a damaged slot list or achievement file, but a kill must not cause one.
    private static bool HasSetFilesAside() => Directory.EnumerateFiles(GameSave.Instance.dirPath, "*.damaged-*").Any();

    private static void Save(bool forced)
    {
        Slots.SaveRecordImpl(forced);
        do
        {
            Slots.SaveConfig();
            Slots.SaveAchievement();
            Runtime.Step(0);
        }
        while (Slots.isSaving);
    }
}
