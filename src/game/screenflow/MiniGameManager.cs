namespace DiamondYears.ScreenFlow;

/// <summary>Picks the mini-game on offer, sets its difficulty and remembers which first-time guides were seen.</summary>
public sealed partial class MiniGameManager : SceneSingleton<MiniGameManager>
{
    public const int MINIGAME_COUNT = 15;
    public const int HIGHSCHOOLLEVEL = 0;
    public const int COLLEGELEVEL = 1;
    public const int LEAGUELEVEL = 2;

    private const int CollegeAge = 18;
    private const int ProfessionalAge = 21;

    // The last place holds the game offered last, which keeps it out of the next draw.
    private readonly int[] miniGameId = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>The id of the current mini-game; 0 until one is chosen.</summary>
    public int curMiniGameIndex { get; set; }

    public int lastMiniGameIndex { get; private set; }

    public int CurMiniGameLevel { get; private set; }

    /// <summary>For each mini-game, one bit for every guide step already shown.</summary>
    public Dictionary<int, ushort> NoviceGuides { get; } = [];

    public static void Swap(ref int a, ref int b) => (a, b) = (b, a);

    /// <summary>Draws the next mini-game, never the same one twice running, and makes it current.</summary>
    public int SelectId()
    {
        Swap(ref miniGameId[Rng.Range(0, miniGameId.Length - 1)], ref miniGameId[^1]);
        return Select(miniGameId[^1]);
    }

    public int SelectSpecificId(int id) => miniGameId.Contains(id)
        ? Select(id)
        : throw new ArgumentOutOfRangeException(nameof(id), $"指定的游戏 ID {id} 不在可用的游戏 ID 列表中。");

    public void SetLevel() => CurMiniGameLevel = User.Instance.GetAge() switch
    {
        < CollegeAge => HIGHSCHOOLLEVEL,
        < ProfessionalAge => COLLEGELEVEL,
        _ => LEAGUELEVEL,
    };

    public bool GetCurNoviceGuide(int step)
    {
        MakeSureItemContains();
        return (NoviceGuides[curMiniGameIndex] & (1 << step)) != 0;
    }

    public void SetGetCurNoviceGuideTrue(int step)
    {
        MakeSureItemContains();
        NoviceGuides[curMiniGameIndex] |= (ushort)(1 << step);
        RecordManager.Instance.SaveRecord(true);
    }

    /// <summary>Forgets the guides seen, so that a new career is shown them again.</summary>
    public void ClearNoviceGuides()
    {
        NoviceGuides.Clear();
        for (var id = 1; id <= MINIGAME_COUNT; id++)
            NoviceGuides[id] = 0;
    }

    public void LoadData(MiniGameSaveData? data)
    {
        if (data?.NoviceGuides is not { Count: > 0 } saved)
        {
            ClearNoviceGuides();
            RecordManager.Instance.SaveRecord();
            return;
        }

        NoviceGuides.Clear();
        foreach (var (id, flags) in saved)
            NoviceGuides[id] = flags;
    }

    public MiniGameSaveData PackData()
    {
        if (NoviceGuides.Count == 0)
            ClearNoviceGuides();
        return new MiniGameSaveData { NoviceGuides = new(NoviceGuides) };
    }

    private int Select(int id)
    {
        SetLevel();
        lastMiniGameIndex = curMiniGameIndex;
        return curMiniGameIndex = id;
    }

    private void MakeSureItemContains() => NoviceGuides.TryAdd(curMiniGameIndex, 0);
}
