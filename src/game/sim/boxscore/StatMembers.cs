namespace DiamondYears.Sim;

/// <summary>The per-batter columns of a box score; entry i of every column is the same batter.</summary>
public sealed class BatterStatMembers
{
    public BatterStatMembers(int count)
    {
        if (count < 1)
        {
            Log.Error("Count must be greater than zero.");
            return;
        }

        Count = count;
        AtBats = new int[count];
        Runs = new int[count];
        Hits = new int[count];
        RunsBattedIn = new int[count];
        HomeRuns = new int[count];
        Walks = new int[count];
        Strikeouts = new int[count];
        Average = new float[count];
        OnBasePlusSlugging = new float[count];
    }

    private BatterStatMembers()
    {
    }

    /// <summary>The columns of a box score that nobody has filled yet.</summary>
    public static BatterStatMembers None { get; } = new();

    public int[] AtBats { get; } = [];
    public int[] Runs { get; } = [];
    public int[] Hits { get; } = [];
    public int[] RunsBattedIn { get; } = [];
    public int[] HomeRuns { get; } = [];
    public int[] Walks { get; } = [];
    public int[] Strikeouts { get; } = [];
    public float[] Average { get; } = [];
    public float[] OnBasePlusSlugging { get; } = [];
    public int Count { get; }
}

/// <summary>The per-pitcher columns of a box score; entry i of every column is the same pitcher.</summary>
public sealed class PitcherStatMembers
{
    public PitcherStatMembers(int count)
    {
        if (count < 1)
        {
            Log.Error("Count must be greater than zero.");
            return;
        }

        Count = count;
        InningsPitched = new int[count];
        Hits = new int[count];
        Runs = new int[count];
        EarnedRuns = new int[count];
        Walks = new int[count];
        Strikeouts = new int[count];
        HomeRuns = new int[count];
        EarnedRunAverage = new float[count];
    }

    private PitcherStatMembers()
    {
    }

    /// <summary>The columns of a box score that nobody has filled yet.</summary>
    public static PitcherStatMembers None { get; } = new();

    public int[] InningsPitched { get; } = [];
    public int[] Hits { get; } = [];
    public int[] Runs { get; } = [];
    public int[] EarnedRuns { get; } = [];
    public int[] Walks { get; } = [];
    public int[] Strikeouts { get; } = [];
    public int[] HomeRuns { get; } = [];
    public float[] EarnedRunAverage { get; } = [];
    public int Count { get; }
}
